/*
 * Passes health through one shared delegate: a new value is reported by invoking OnPointChange,
 * and Event_OnPointChange stores it, saves it under the current car's key and redraws the display.
 * The manager subscribes on creation and reports full health on its first frame. Repair mends the
 * body and reports full health too, whereas RepairButton only mends the body.
 */
using System.Runtime.CompilerServices;
using Sundrift.Common.Tweening;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Saves;
using Sundrift.World.Hud;

namespace Sundrift.World.Condition;

/// <summary>Shows and saves the driven car's health. Every drive starts in full health.</summary>
public sealed class HealthPointManager : Component
{
    public const int maxHealth = 99;

    private const int GreatestUnnoticedLoss = 3;
    private const float BlinkSeconds = 0.4f;

    private int lastHealth;

    private static readonly AppLocal<StrongBox<int>> health = new(() => new StrongBox<int>(maxHealth));

    /// <summary>The health that the display last showed, from 0 to 99.</summary>
    public static int healthPoint => health.Value.Value;

    public static ref Action<int>? OnPointChange => ref BrokenCarSmk.HealthChanged;

    public required Image carImgIc { get; init; }

    public required Label healthPointText { get; init; }

    public required Image healthPointFill { get; init; }

    private static string SavedKey => TheManager.currentCarID + ProfileKeys.OfCar.Health;

    public static void Callback_OnClickRepaireAdsMain() => HudButton.Press(Repair);

    public static void Repair()
    {
        TheManager.RepairCarBody();
        OnPointChange?.Invoke(maxHealth);
    }

    public void Event_OnPointChange(int _healthPoint)
    {
        // A report of -5 is kept as 0, but nothing here caps a value above maxHealth.
        health.Value.Value = Math.Max(_healthPoint, 0);
        Preferences.SetInt(SavedKey, healthPoint);
        healthPointText.Text = $"{healthPoint}";
        healthPointFill.FillAmount = (float)healthPoint / maxHealth;
        // Each report is compared with the one before: 80 to 76 blinks, 80 to 77 does not, and
        // small losses in a row do not add up.
        if (lastHealth - healthPoint > GreatestUnnoticedLoss)
        {
            Tweens.Kill(carImgIc);
            TweenManager.Ins.TweenColorImage(carImgIc, Color.White, new Color(1, 0, 0), BlinkSeconds)
                .WithLoops(2, LoopType.Yoyo);
        }

        lastHealth = healthPoint;
    }

    protected override void OnCreate() => OnPointChange += Event_OnPointChange;

    protected override void OnFirstFrame()
    {
        // Read before the report below overwrites it. Full health is no loss against it, so a
        // drive does not open with a blink.
        lastHealth = Preferences.GetInt(SavedKey, maxHealth);
        OnPointChange?.Invoke(maxHealth);
    }

    /// <summary>
    /// The delegate is static and outlives the component, so the handler must be taken out here.
    /// </summary>
    protected override void OnDestroy() => OnPointChange -= Event_OnPointChange;
}

/// <summary>Takes the dents out, and leaves the health as it is.</summary>
public sealed class RepairButton : Component
{
    public void OnClick() => TheManager.RepairCarBody();
}
