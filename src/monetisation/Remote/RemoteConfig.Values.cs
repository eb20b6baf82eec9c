/*
 * Keeps the remote texts in one dictionary, from which the properties read. BuildDefaults prepares
 * what holds before a fetch, preferring cached texts to built-in ones; ReadValues copies the
 * service's values into the dictionary, and SaveData writes them to the preferences for a later
 * run. Which core texts take part depends on the facade's list of cores, so the keys can differ
 * from scene to scene.
 */
using Sundrift.Engine.Storage;
using Sundrift.Monetisation.Ads;

namespace Sundrift.Monetisation.Remote;

public sealed partial class RemoteConfig
{
    /// <summary>
    /// Both base keys and their per-source variants; the empty suffix in front yields the base key
    /// itself. These are saved even when empty, so a text that was cleared remotely also clears the
    /// cached one.
    /// </summary>
    private static readonly string[] alwaysCachedKeys =
    [
        .. from key in new[] { RemoteKeys.AdsConfig, RemoteKeys.CustomConfig }
           from suffix in RemoteKeys.SourceSuffixes.Prepend("")
           select key + suffix,
    ];

    private readonly Dictionary<string, string> texts = [];

    /// <summary>How many of the facade's cores have their texts read: those counted when the defaults were made.</summary>
    public int adCoreLength { get; private set; }

    /// <summary>The cached or built-in text before the fetch; the install source's own once that is applied.</summary>
    public string ads_config
    {
        get => TextOf(RemoteKeys.AdsConfig);
        // Changes only the dictionary. SaveData writes whatever is there, so it has to run before
        // a source's text is set if the cache is to keep the base one.
        set => texts[RemoteKeys.AdsConfig] = value;
    }

    /// <inheritdoc cref="ads_config"/>
    public string custom_config
    {
        get => TextOf(RemoteKeys.CustomConfig);
        set => texts[RemoteKeys.CustomConfig] = value;
    }

    /// <summary>
    /// The property's name is itself the remote key, here and in the ones below, so renaming one
    /// changes which text is read.
    /// </summary>
    public string ads_config_google => TextOf(nameof(ads_config_google));

    public string ads_config_applovin => TextOf(nameof(ads_config_applovin));

    public string ads_config_mtg => TextOf(nameof(ads_config_mtg));

    public string ads_config_vantor => TextOf(nameof(ads_config_vantor));

    public string custom_config_google => TextOf(nameof(custom_config_google));

    public string custom_config_applovin => TextOf(nameof(custom_config_applovin));

    public string custom_config_mtg => TextOf(nameof(custom_config_mtg));

    public string custom_config_vantor => TextOf(nameof(custom_config_vantor));

    /// <summary>A type without a core in the scene has no text.</summary>
    public AdCoreConfigs ad_core_configs => new(
        CoreText(AdCoreType.Core0), CoreText(AdCoreType.Core1), CoreText(AdCoreType.Core2),
        CoreText(AdCoreType.Core3), CoreText(AdCoreType.Core4), TextOf(RemoteKeys.NativeUnits));

    /// <summary>
    /// An undefined type is only warned about; the lookup still runs, and a missing text becomes an
    /// empty one.
    /// </summary>
    public static string GetDefaultCoreConfig(AdCoreType type)
    {
        if (!Enum.IsDefined(type))
        {
            Log.Warning($"No default config found for {type}");
        }

        return NetConfigsSO.Ins.AdCoreConfigsDefault.TextOf(type) ?? "";
    }

    /// <summary>
    /// Null means that no text was read for this core, as distinct from an empty text.
    /// </summary>
    public string? GetAdCoreValueByType(AdCoreType type) => ad_core_configs.TextOf(type);

    /// <summary>An empty core or native-unit text leaves what was cached for it before.</summary>
    public void SaveData()
    {
        // Counted anew, so the next ReadValues covers the cores present now.
        adCoreLength = Cores.Count;
        foreach ((string key, string text) in texts)
        {
            if (text != "" || alwaysCachedKeys.Contains(key))
            {
                Preferences.SetString(key, text);
            }
        }

        Preferences.Save();
    }

    internal string TextOf(string key) => texts.GetValueOrDefault(key, "");

    /// <summary>
    /// Empty while no facade is published; then no core keys are built.
    /// </summary>
    private static IReadOnlyList<AdsCore> Cores => Published<AdsManager>.Instance?.ListAvailableAdCore ?? [];

    private static Dictionary<string, string> BuildDefaults(int coreCount)
    {
        NetConfigsSO asset = NetConfigsSO.Ins;
        var builtIn = new Dictionary<string, string>
        {
            [RemoteKeys.AdsConfig] = asset.AdsConfigsDefault,
            [RemoteKeys.CustomConfig] = asset.CustomConfigsDefault,
        };
        // Without able native advertisements the key is left out altogether, so ReadValues doesn't
        // ask for it either.
        if (AdmobNativeConfigs.Ins?.IsAble == true)
        {
            builtIn[RemoteKeys.NativeUnits] = asset.AdCoreConfigsDefault.AdmobNative ?? "";
        }

        foreach (AdsCore core in Cores.Take(coreCount))
        {
            // Assigned by key, so two cores of one type share an entry instead of failing.
            builtIn[RemoteKeys.CoreConfig(core.Type)] = GetDefaultCoreConfig(core.Type);
        }

        // The built-in text is only the fallback: a text cached under the same key wins.
        return builtIn.ToDictionary(entry => entry.Key, entry => Preferences.GetString(entry.Key, entry.Value));
    }

    private void ReadValues()
    {
        // Only the keys of the defaults matter here. The per-source keys have no built-in text and
        // come from the fixed list; Union drops the base keys' duplicates.
        foreach (string key in alwaysCachedKeys.Union(BuildDefaults(adCoreLength).Keys))
        {
            texts[key] = Service.GetValue(key);
        }
    }

    /// <summary>
    /// Unlike TextOf, gives null for a missing key, which is how a type without a core is told from
    /// an empty text.
    /// </summary>
    private string? CoreText(AdCoreType type) => texts.GetValueOrDefault(RemoteKeys.CoreConfig(type));
}
