using Sundrift.Common.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.State.Saves;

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

    public required SceneObject _lock { get; init; }

    public required SceneObject _complete { get; init; }

    public required SceneObject[] _canClaims { get; init; }

    public required Graphic[] _changeToBlackColors { get; init; }

    /// <summary>What they turn once the day is claimed.</summary>
    public required Color _color { get; init; }

    /// <summary>Says whether the day can be claimed.</summary>
    public bool UpdateContent()
    {
        int day = DailyLoginStats.Day;
        int today = UserDaily.GetCurrentDay();
        bool isClaimed = UserDaily.IsClaim(day);
        bool isClaimable = day <= today && !isClaimed;

        (_lock.IsActive, _complete.IsActive) = (day > today, isClaimed);
        Array.ForEach(_canClaims, mark => mark.IsActive = isClaimable);
        _title.Text = isClaimable ? "TODAY" : day == today + 1 ? "TOMORROW" : $"DAY {day}";
        ContentReward.LocalScale = new Vector3(isClaimable ? ClaimableScale : RestingScale);
        if (isClaimed)
        {
            Array.ForEach(_changeToBlackColors, graphic => graphic.Color = _color);
        }

        return isClaimable;
    }
}
