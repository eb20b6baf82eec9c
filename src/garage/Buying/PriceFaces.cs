using Sundrift.Engine.Ui;
using static Sundrift.State.Catalogue.GameStats.CarProperties;

namespace Sundrift.Garage.Buying;

/// <summary>The three faces of a price, of which the way to buy shows one.</summary>
public sealed record PriceFaces(PriceFaces.Face Cash, PriceFaces.Face Diamond, PriceFaces.Face Ads)
{
    public void Show(BuyMethob method, string text)
    {
        Cash.Show(method == BuyMethob.Cash, text);
        Diamond.Show(method == BuyMethob.Diamond, text);
        Ads.Show(method == BuyMethob.Ads, text);
    }

    public sealed record Face(SceneObject Parent, Label Label)
    {
        internal void Show(bool isShown, string text) => (Parent.IsActive, Label.Text) = (isShown, text);
    }
}
