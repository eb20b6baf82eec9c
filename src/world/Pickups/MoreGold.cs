/*
 * Offers a random multiple of a grant that has already been paid, in return for a rewarded
 * advertisement. CashGrant.Give starts it through the published instance, a shrinking bar times
 * it, and Close ends it when the bar's tween completes. The bonus is paid with CashGrant.Pay,
 * which makes no new offer, so one bonus cannot lead to another.
 */
using Sundrift.Common.Tweening;
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Monetisation.Ads;

namespace Sundrift.World.Pickups;

/// <summary>A short offer to multiply a grant of cash by watching an advertisement.</summary>
public sealed class MoreGold : Component
{
    private const float BarDelay = 0.77f;

    private int _xValue;
    private int _currentValue;
    private Tween? _tweener;

    public required float _duration { get; init; }

    public required int _minXGold { get; init; }

    public required int _maxXGold { get; init; }

    public required Label _moreGoldTxt { get; init; }

    public required Button _claimBtn { get; init; }

    public required Image _fill { get; init; }

    public required TweenAnimationBase _moreGoldAnimation { get; init; }

    public bool _isShow { get; private set; }

    public static void ShowAdsMoreGold(int addValue) => Published<MoreGold>.Required.ShowContentMoreGold(addValue);

    public void ShowContentMoreGold(int addValue)
    {
        // A grant during a running offer gets none of its own; the first keeps its amount and
        // time.
        if (_isShow)
        {
            return;
        }

        _isShow = _claimBtn.IsInteractable = true;
        (_currentValue, _xValue) = (addValue, GameRandom.Range(_minXGold, _maxXGold + 1));
        _moreGoldTxt.Text = $"<size=65>x<size=81>{_xValue}";
        _moreGoldAnimation.Show();
        _fill.FillAmount = 1;
        _tweener = _fill.TweenFill(0, _duration).WithDelay(BarDelay).OnComplete(Close);
    }

    /// <summary>
    /// Pays on top of the first grant: x3 on 100 adds 300, for 400 in all.
    /// </summary>
    public void Claim()
    {
        // Worked out now: by the time that the advertisement pays, another offer may have taken this one's place.
        int extra = _xValue * _currentValue;
        AdsManager.ShowRewardVideo("auto_gold", () =>
        {
            // Close hangs on the tween's completion, so finishing the tween early takes the offer
            // down.
            _tweener?.Complete();
            CashGrant.Pay(extra);
        });
    }

    protected override void OnCreate()
    {
        _claimBtn.IsInteractable = false;
        Published<MoreGold>.Instance = this;
    }

    private void Close()
    {
        _isShow = _claimBtn.IsInteractable = false;
        // Reads _isShow when the hiding ends, so an offer opened meanwhile keeps its object
        // active.
        _moreGoldAnimation.Hide(() => _moreGoldAnimation.Object.IsActive = _isShow);
    }
}
