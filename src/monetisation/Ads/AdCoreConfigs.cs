/*
 * Holds the configuration texts side by side and picks a core's own by its type.
 */
namespace Sundrift.Monetisation.Ads;

/// <summary>Each core's configuration text, and that of the native units.</summary>
public sealed record AdCoreConfigs(
    string? AdConfigCore0 = null, string? AdConfigCore1 = null, string? AdConfigCore2 = null,
    string? AdConfigCore3 = null, string? AdConfigCore4 = null, string? AdmobNative = null)
{
    /// <summary>
    /// A known core whose text was not given yields null, while a type outside the five yields an
    /// empty string.
    /// </summary>
    public string? TextOf(AdCoreType type) => type switch
    {
        AdCoreType.Core0 => AdConfigCore0,
        AdCoreType.Core1 => AdConfigCore1,
        AdCoreType.Core2 => AdConfigCore2,
        AdCoreType.Core3 => AdConfigCore3,
        AdCoreType.Core4 => AdConfigCore4,
        _ => "",
    };
}
