namespace Sundrift.Content.Common;

/// <summary>The canvases that lie over a scene's own, from the back to the front.</summary>
public static class SortOrders
{
    public const int Rating = 80;
    public const int Coins = 90;
    public const int TestersMenu = 92;

    /// <summary>Under every advertisement, so that what its buttons call up can be seen.</summary>
    public const int AdsDebugMenu = 93;

    public const int RewardQuestion = 94;

    /// <summary>Banners, rectangles and overlays: whatever shares the screen with the game.</summary>
    public const int InsetAd = 95;

    public const int AdNotice = 96;
    public const int Overlay = 100;
    public const int Curtain = 110;
    public const int LoadingScreen = 120;
    public const int StoreReview = 130;
    public const int FullScreenAd = 200;
    public const int AdDialog = 210;
    public const int DebugConsole = 1000;
}
