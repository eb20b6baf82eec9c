namespace Sundrift.Content.Common;

/// <summary>The canvases that lie over a scene's own, from the back to the front.</summary>
public static class SortOrders
{
    public const int Coins = 90;
    public const int Overlay = 100;
    public const int Curtain = 110;
    public const int LoadingScreen = 120;
    public const int StoreReview = 130;
    public const int DebugConsole = 1000;
}
