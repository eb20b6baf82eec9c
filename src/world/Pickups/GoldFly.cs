using Sundrift.Common.Overlays;
using Sundrift.Engine.Ui;
using Sundrift.State.Saves;
using Sundrift.World.Hud;

namespace Sundrift.World.Pickups;

/// <summary>The amount that flies up the screen after a grant of cash.</summary>
public sealed class GoldFly : Component
{
    public required Label _valueTxt { get; init; }

    public required SceneObject Banner { get; init; }

    public static void Show(int value)
    {
        GoldFly fly = Published<GoldFly>.Required;
        fly._valueTxt.Text = $"{value}";
        fly.Banner.Replay();
    }

    protected override void OnCreate() => Published<GoldFly>.Instance = this;
}

/// <summary>How pickups, missions and events pay.</summary>
public static class CashGrant
{
    /// <summary>Pays, shows it, and offers to multiply it.</summary>
    public static void Give(int cash)
    {
        Pay(cash);
        MoreGold.ShowAdsMoreGold(cash);
    }

    public static void Pay(int cash)
    {
        UserInventory.ChangeCurrency(CurrencyType.Cash, cash);
        GoldFly.Show(cash);
        MagnetCoinControl.Ins.Play();
    }
}
