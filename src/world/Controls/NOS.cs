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

    private float burnLeft;

    public required Label _nitroCount { get; init; }

    public required SceneObject _adsIcon { get; init; }

    public float _regenNitroTime { get; init; } = 45;

    private NitroData _nitroData => field ??= UserPlay.GetNitroData(TheManager.currentCarID);

    public void OnUseNitro()
    {
        if (TheManager.carController.Speed < 1)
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
            if (_nitroData.Nitro == MAX_NITRO)
            {
                _nitroData.CurrentRegenTime = _regenNitroTime;
            }

            AddNitro(-1);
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

    public void RegenFullForAds() => AdsManager.ShowRewardVideo("regen_full_nitro", () => AddNitro(MAX_NITRO));

    protected override void OnCreate()
    {
        _nitroData.CurrentRegenTime = MathF.Min(_nitroData.CurrentRegenTime, _regenNitroTime);
        AddNitro(0);
        ShowCountdowns();
    }

    protected override void OnPhysicsStep()
    {
        // A burn also ends when the game takes the controls away.
        burnLeft -= Time.Delta;
        if (TheManager.boosting && (burnLeft <= 0 || TheManager.carController.BoostInput == CarController.NoBoost))
        {
            UseNitro(false);
        }

        if (_nitroData.Nitro < MAX_NITRO && (_nitroData.CurrentRegenTime -= Time.Delta) <= 0)
        {
            AddNitro(1);
            _nitroData.CurrentRegenTime = _nitroData.Nitro < MAX_NITRO ? _regenNitroTime : 0;
        }

        ShowCountdowns();
    }

    private void ShowCountdowns()
    {
        Burn.Show(TheManager.boosting, burnLeft, TheManager.nitroToSet);
        Regeneration.Show(
            !TheManager.boosting && _nitroData.Nitro < MAX_NITRO, _nitroData.CurrentRegenTime, _regenNitroTime);
    }
}
