using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Ads;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.Vehicles;
using Sundrift.World.Widgets;

namespace Sundrift.World.Controls;

/// <summary>
/// The nitro's charges: each press burns one, and they grow back one at a time. It belongs on an object that stays
/// active for the whole drive, so that hiding the button can leave no burn stuck on.
/// </summary>
public sealed class NOS : NitroControl
{
    public const int MAX_NITRO = 2;

    private const float MessageSeconds = 3;

    // A car standing still reads a few thousandths of a km/h, as its body settles but never quite stops, and so never
    // 0: anything below this is at rest.
    private const float StillSpeed = 0.1f;

    private float burnLeft;
    private bool _isRegenNitro;

    /// <summary>True while a boost runs.</summary>
    public static bool pressed => TheManager.boosting;

    public required Label _nitroCount { get; init; }

    public required SceneObject _adsIcon { get; init; }

    public float _regenNitroTime { get; init; } = 45;

    private NitroData _nitroData => field ??= UserPlay.GetNitroData(TheManager.currentCarID);

    public void OnUseNitro()
    {
        if (TheManager.carController.Speed < StillSpeed)
        {
            MessageBoard.ShowMessage("Cant use NITRO when you're not press gar button", MessageSeconds);
        }
        else if (TheManager.boosting)
        {
            MessageBoard.ShowMessage("You're using NITRO already", MessageSeconds);
        }
        else if (_nitroData.Nitro == 0)
        {
            RegenFullForAds();
        }
        else
        {
            AddNitro(-1);
            CheckOnRegenNitro(true);
            ToggleParentUseNitro(true);
            burnLeft = TheManager.nitroToSet;
            UseNitro(true);
        }
    }

    public void AddNitro(int amount)
    {
        _nitroData.Nitro = Math.Clamp(_nitroData.Nitro + amount, 0, MAX_NITRO);
        _nitroCount.Text = $"{_nitroData.Nitro}";
        _adsIcon.IsActive = _nitroData.Nitro == 0;
    }

    /// <summary>Starts a charge growing back, unless one already is or the car has all its charges.</summary>
    /// <param name="updateCurrentTime">Whether it takes the whole wait, rather than what was left of it.</param>
    public void CheckOnRegenNitro(bool updateCurrentTime)
    {
        if (!_isRegenNitro && _nitroData.Nitro < MAX_NITRO)
        {
            _isRegenNitro = true;
            if (updateCurrentTime)
            {
                _nitroData.CurrentRegenTime = _regenNitroTime;
            }

            ToggleParentRegenNitro(true);
        }
    }

    public void RegenFullForAds() => AdsManager.ShowRewardVideo("regen_full_nitro", () =>
    {
        AddNitro(MAX_NITRO);
        ToggleParentRegenNitro(false);
        _isRegenNitro = false;
    });

    /// <summary>The wait for a charge is shown only outside a boost, whose own countdown stands in its place.</summary>
    public void ToggleParentRegenNitro(bool isEnable) =>
        Regeneration.Parent.IsActive = isEnable && !TheManager.boosting;

    public void ToggleParentUseNitro(bool isEnable)
    {
        Burn.Parent.IsActive = isEnable;
        Regeneration.Parent.IsActive = !isEnable && _isRegenNitro;
    }

    protected override void OnCreate()
    {
        Burn.Parent.IsActive = Regeneration.Parent.IsActive = false;
        _nitroData.CurrentRegenTime = MathF.Min(_nitroData.CurrentRegenTime, _regenNitroTime);
        CheckOnRegenNitro(false);
        AddNitro(0);
        ShowCountdowns();
    }

    protected override void OnPhysicsStep()
    {
        // A burn also ends when the game takes the controls away.
        burnLeft -= Time.Delta;
        if (TheManager.boosting && (burnLeft <= 0 || TheManager.carController.BoostInput == CarController.NoBoost))
        {
            ToggleParentUseNitro(false);
            UseNitro(false);
        }

        if (_isRegenNitro && (_nitroData.CurrentRegenTime -= Time.Delta) <= 0)
        {
            _isRegenNitro = false;
            AddNitro(1);
            ToggleParentRegenNitro(false);
            CheckOnRegenNitro(true);
        }

        ShowCountdowns();
    }

    private void ShowCountdowns()
    {
        Burn.Show(Burn.Parent.IsActive, burnLeft, TheManager.nitroToSet);
        Regeneration.Show(Regeneration.Parent.IsActive, _nitroData.CurrentRegenTime, _regenNitroTime);
    }
}
