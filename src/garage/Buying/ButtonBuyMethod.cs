/*
 * Fills one buy button with either a cash price or a tally of advertisements. Initialized stores
 * the way to buy and its price, starts the animation and hands over to SetupContent. SetupContent
 * can also be called alone when just the tally has moved, since the way and the price are kept
 * from before. A way that is neither cash nor advertisements hides the button.
 */
using Sundrift.Common.Tweening;
using Sundrift.Engine.Ui;
using static Sundrift.State.Catalogue.GameStats.CarProperties;

namespace Sundrift.Garage.Buying;

/// <summary>One way to buy an option: its price in cash, or how many of its advertisements have been watched.</summary>
public sealed class ButtonBuyMethod : Component
{
    private BuyMethob _buyMethob;
    private int _price;
    private int _currentValue;

    public required TweenAnimationBase _animation { get; init; }

    public required SceneObject _cashParent { get; init; }

    public required Label _cashPrice { get; init; }

    public required SceneObject _adsParent { get; init; }

    public required Label _adsPrice { get; init; }

    public void Initialized(BuyMethob buyMethob, int price, int currentAdsValue)
    {
        (_buyMethob, _price) = (buyMethob, price);
        // Started before the content is set, so that for a way with no face here Disable comes
        // last and the button stays hidden.
        _animation.Show();
        SetupContent(currentAdsValue);
    }

    public void SetupContent(int currentAdsValue)
    {
        _currentValue = currentAdsValue;
        switch (_buyMethob)
        {
            case BuyMethob.Cash:
                SetupCash();
                break;
            case BuyMethob.Ads:
                SetupAds();
                break;
            default:
                Disable();
                break;
        }
    }

    public void SetupAds()
    {
        (Object.IsActive, _adsParent.IsActive, _cashParent.IsActive) = (true, true, false);
        // A price of 0 or 1 needs no tally. With a price of 3 and one watched, the text ends in
        // (1/3).
        _adsPrice.Text = _price < 2 ? "WATCH AD" : $"WATCH AD <color=white>({_currentValue}/{_price})";
    }

    public void SetupCash()
    {
        (Object.IsActive, _adsParent.IsActive, _cashParent.IsActive) = (true, false, true);
        _cashPrice.Text = $"<sprite=0> {_price}";
    }

    public void Disable() => Object.IsActive = false;
}
