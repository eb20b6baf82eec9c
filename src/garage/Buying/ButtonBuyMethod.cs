using Sundrift.Common.Tweening;
using Sundrift.Engine.Ui;
using static Sundrift.State.Catalogue.GameStats.CarProperties;

namespace Sundrift.Garage.Buying;

/// <summary>One way to buy an option: its price in cash, or how many of its advertisements have been watched.</summary>
public sealed class ButtonBuyMethod : Component
{
    private BuyMethob _buyMethob;
    private int _price;

    public required TweenAnimationBase _animation { get; init; }

    public required SceneObject _cashParent { get; init; }

    public required Label _cashPrice { get; init; }

    public required SceneObject _adsParent { get; init; }

    public required Label _adsPrice { get; init; }

    public void Initialized(BuyMethob buyMethob, int price, int currentAdsValue)
    {
        (_buyMethob, _price) = (buyMethob, price);
        _animation.Show();
        SetupContent(currentAdsValue);
    }

    public void SetupContent(int currentAdsValue)
    {
        _cashParent.IsActive = _buyMethob == BuyMethob.Cash;
        _adsParent.IsActive = _buyMethob == BuyMethob.Ads;
        _cashPrice.Text = $"<sprite=0> {_price}";
        _adsPrice.Text = _price < 2 ? "WATCH AD" : $"WATCH AD <color=white>({currentAdsValue}/{_price})";
        Object.IsActive = _cashParent.IsActive || _adsParent.IsActive;
    }

    public void Disable() => Object.IsActive = false;
}
