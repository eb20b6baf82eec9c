namespace Sundrift.Services.HouseAds;

/// <summary>The shapes in which a house advertisement appears.</summary>
public enum AdForm
{
    Interstitial,
    Rewarded,
    AppOpen,
    NativeFullScreen,

    /// <summary>A card over the dimmed game.</summary>
    NativeTransparent,

    /// <summary>Several advertisements side by side, filling the screen.</summary>
    NativeGallery,

    /// <summary>A strip along the bottom.</summary>
    Banner,

    /// <summary>A banner opened up to a panel; closing it leaves the strip.</summary>
    ExpandedBanner,

    /// <summary>300 by 250 points.</summary>
    Rectangle,

    /// <summary>A small card that floats over the game.</summary>
    Overlay,

    /// <summary>A panel at the top or the bottom, 35% as high as the screen.</summary>
    OverlayPanel,

    /// <summary>The same, 45% as high.</summary>
    TallOverlayPanel,
}
