using Sundrift.Services.Hosting;

namespace Sundrift.Services.HouseAds;

/// <summary>One house advertisement while it is on screen: what its view draws, and what its buttons call.</summary>
public sealed class AdShowing
{
    public const float Never = float.PositiveInfinity;

    private readonly double start = ServiceLoop.Now;
    private float nextReload = Never;

    public required AdForm Form { get; init; }

    public AdSpot Spot { get; set; } = AdSpot.Centre;

    /// <summary>Seconds after which the player may close it.</summary>
    public float CloseableAfter { get; init; } = Never;

    /// <summary>Seconds after which it closes by itself.</summary>
    public float Duration { get; init; } = Never;

    /// <summary>Which of the house's advertisements is on show; the view wraps it round those it has.</summary>
    public int Creative { get; private set; } = AdSupply.Current.NextCreative();

    /// <summary>How many stand side by side in a gallery.</summary>
    public int Count { get; init; } = 1;

    public bool IsTest { get; } = AdSupply.Current.IsTestDevice;

    /// <summary>The game stands still under it.</summary>
    public bool IsFullScreen => Form <= AdForm.NativeGallery;

    public float Elapsed => (float)(ServiceLoop.Now - start);

    public bool CanClose => Elapsed >= CloseableAfter;

    public bool HasRunItsCourse => Elapsed >= Duration;

    public bool IsOver { get; private set; }

    /// <summary>Seconds between two fresh advertisements in the same place.</summary>
    internal float ReloadInterval
    {
        get;
        init => nextReload = field = value > 0 ? value : Never;
    } = Never;

    /// <summary>Seconds from a click to a fresh advertisement, where that is sooner than the interval.</summary>
    internal float ReloadAfterClick { get; init; } = Never;

    internal Action? Clicked { get; init; }

    internal Action? Reloaded { get; init; }

    internal Action<AdShowing>? Closed { get; init; }

    /// <summary>A house advertisement has no shop to lead to: it turns to the next one.</summary>
    public void Click()
    {
        Creative = AdSupply.Current.NextCreative();
        nextReload = MathF.Min(nextReload, Elapsed + ReloadAfterClick);
        Clicked?.Invoke();
    }

    /// <summary>The player's close, which only works once <see cref="CanClose"/>.</summary>
    public void Close()
    {
        if (CanClose)
        {
            Finish();
        }
    }

    /// <summary>Takes it off the screen and reports the close.</summary>
    internal void Finish()
    {
        if (!IsOver)
        {
            Withdraw();
            Closed?.Invoke(this);
        }
    }

    /// <summary>Takes it off the screen without a word.</summary>
    internal void Withdraw() => IsOver = true;

    internal void Advance()
    {
        if (HasRunItsCourse)
        {
            Finish();
        }
        else if (Elapsed >= nextReload)
        {
            nextReload = Elapsed + ReloadInterval;
            Creative = AdSupply.Current.NextCreative();
            Reloaded?.Invoke();
        }
    }
}
