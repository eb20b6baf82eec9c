namespace Sundrift.Services.Analytics;

/// <summary>The events and parameters to which the analytics service gives a meaning of its own.</summary>
public static class StandardNames
{
    public const string ScreenView = "screen_view";
    public const string ScreenName = "screen_name";
    public const string ScreenClass = "screen_class";
    public const string AdImpression = "ad_impression";
    public const string AdFormat = "ad_format";
    public const string AdPlatform = "ad_platform";
    public const string AdSource = "ad_source";
    public const string Value = "value";
    public const string Currency = "currency";
}
