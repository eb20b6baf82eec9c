using Sundrift.Common.Audio;
using Sundrift.Common.Util;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.Vehicles;
using Sundrift.World.Widgets;

namespace Sundrift.World.Pickups;

/// <summary>
/// A cash pickup on the map. Once taken it sleeps for half an hour, whether or not the game is running.
/// </summary>
public sealed class Gold : Component, ITriggerListener
{
    /// <summary>In milliseconds.</summary>
    public const long TIME_DELAY = 1_800_000;

    private const float MessageSeconds = 5;
    private const float ShrinkSeconds = 0.12f;
    private const float ReturnDelay = 0.25f;
    private const float ReturnSeconds = 0.4f;

    private int _id;
    private GoldClaimData _goldClaimData = new();

    public required int _cashValue { get; init; }

    public required MeshRenderer _goldRenderer { get; init; }

    public required Material _hideMaterial { get; init; }

    public required Material _showMaterial { get; init; }

    /// <summary>The beam and the map marker of a pickup that is available.</summary>
    public required SceneObject _flash { get; init; }

    public required SceneObject _countDownParent { get; init; }

    public required Label _countDownTxt { get; init; }

    public required PlayAudioChannelSO _earnCoin { get; init; }

    public required Template<SceneObject> Burst { get; init; }

    public bool _canClaim => MillisecondsLeft <= 0;

    private long MillisecondsLeft => _goldClaimData.dateTimeClaimCash - TimeWrapper.GetCurrentMilliseconds();

    // A stored time can be anything, and a time span cannot.
    private string TimeLeft => $@"{TimeSpan.FromMilliseconds(Math.Min(MillisecondsLeft, int.MaxValue)):hh\:mm\:ss}";

    public void Initialized(int id)
    {
        (_id, _goldClaimData) = (id, UserGold.GetGoldClaimData(id));
        ToggleView(_canClaim);
    }

    public void ToggleView(bool isClaim)
    {
        (_flash.IsActive, _countDownParent.IsActive) = (isClaim, !isClaim);
        _goldRenderer.Material = isClaim ? _showMaterial : _hideMaterial;
    }

    public void UpdateData()
    {
        if (!_canClaim)
        {
            _countDownTxt.Text = TimeLeft;
        }
        else if (!_flash.IsActive)
        {
            ToggleView(true);
        }
    }

    /// <summary>
    /// Turns the beam and the countdown to the car's heading. Ours stand upright and face the view by themselves, which
    /// is what the turning was for, so there is nothing to do.
    /// </summary>
    public void SetFlashRotation(float x, float y, float z)
    {
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer != Layers.PlayerCar)
        {
            return;
        }

        if (_canClaim)
        {
            Claim();
        }
        else
        {
            MessageBoard.ShowMessage($"The gold will be available soon! {TimeLeft}", MessageSeconds);
        }
    }

    private void Claim()
    {
        CashGrant.Give(_cashValue);
        UserGold.ClaimGold(_id, TIME_DELAY);
        UpdateData();
        _earnCoin.Play();

        SceneObject model = _goldRenderer.Object;
        Burst.Instantiate(model.Position, Quaternion.Identity, TheManager.carObject);
        model.TweenScale(0, ShrinkSeconds).OnComplete(() =>
        {
            ToggleView(_canClaim);
            model.TweenScale(1, ReturnSeconds).WithDelay(ReturnDelay).WithEase(Ease.OutBack);
        });
    }
}
