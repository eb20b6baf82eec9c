using Sundrift.Common.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;
using Sundrift.World.Widgets;

namespace Sundrift.Garage.Daily;

/// <summary>One day's card.</summary>
public sealed class DailyLoginElement : Component
{
    private const float ClaimableScale = 1.05f;
    private const float RestingScale = 0.9f;

    public required DailyLoginStats DailyLoginStats { get; init; }

    public required Label _title { get; init; }

    public required SceneObject ContentReward { get; init; }

    public required TweenAnimation AnimationShow { get; init; }

    public required Image _carIcon { get; init; }

    /// <summary>The amount of cash, or the name of the car or of the skin.</summary>
    public required Label _rewardValue { get; init; }

    /// <summary>What kind of reward it is.</summary>
    public required Label _rewardKind { get; init; }

    public required SceneObject _lock { get; init; }

    public required SceneObject _complete { get; init; }

    public required SceneObject[] _canClaims { get; init; }

    public required Graphic[] _changeToBlackColors { get; init; }

    /// <summary>What they turn once the day is claimed.</summary>
    public required Color _color { get; init; }

    /// <summary>Fills the card in by the kind of its reward.</summary>
    public void SetupContent()
    {
        _carIcon.Sprite = DailyLoginStats.Icon;
        if (DailyLoginStats.IsGoldReward)
        {
            SetupGoldReward();
        }
        else if (DailyLoginStats.IsSkinReward)
        {
            SetupSkinReward();
        }
        else
        {
            SetupCarReward();
        }
    }

    public void SetupGoldReward() =>
        (_rewardValue.Text, _rewardKind.Text) = (DailyLoginStats.gold.ToString(CurrencyDisplay.CounterFormat), "CASH");

    public void SetupCarReward() =>
        (_rewardValue.Text, _rewardKind.Text) = (GameStats.Ins[DailyLoginStats.carId].nameCar, "NEW CAR");

    public void SetupSkinReward() => (_rewardValue.Text, _rewardKind.Text) = (DailyLoginStats.RewardSkin.Title, "SKIN");

    /// <summary>Says whether the day can be claimed.</summary>
    public bool UpdateContent()
    {
        int day = DailyLoginStats.Day;
        int today = UserDaily.GetCurrentDay();
        bool isClaimed = UserDaily.IsClaim(day);
        bool isClaimable = day <= today && !isClaimed;

        (_lock.IsActive, _complete.IsActive) = (day > today, isClaimed);
        ToggleClaim(isClaimable);
        _title.Text = isClaimable ? "TODAY" : day == today + 1 ? "TOMORROW" : $"DAY {day}";
        ContentReward.LocalScale = new Vector3(isClaimable ? ClaimableScale : RestingScale);
        if (isClaimed)
        {
            Array.ForEach(_changeToBlackColors, graphic => graphic.Color = _color);
        }

        return isClaimable;
    }

    public void ToggleClaim(bool isClaimable) => Array.ForEach(_canClaims, mark => mark.IsActive = isClaimable);

    /// <summary>
    /// Puts the card away while it lies wholly beyond an edge of the screen, and brings it in with its pop as it
    /// scrolls back.
    /// </summary>
    public void UpdateScale()
    {
        Rect card = ((Element)Object).ScreenRect;
        float fromMiddle = MathF.Abs(card.Centre.X - Screen.Size.X / 2);
        bool isOutside = fromMiddle >= (Screen.Size.X + card.Width * ContentReward.LocalScale.X) / 2;
        if (isOutside)
        {
            ContentReward.IsActive = false;
        }
        else if (!ContentReward.IsActive)
        {
            ContentReward.IsActive = true;
            AnimationShow.Show();
        }
    }

    /// <summary>Sets the card up for its day, as the list is built.</summary>
    public void Initialized() => SetupContent();
}
