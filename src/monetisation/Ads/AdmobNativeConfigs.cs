/*
 * Keeps the units read from a remote text and pairs them with the placements in the ads
 * configuration by comparing their pos. InitConfigs has to run before GetNativeInfo can return
 * anything, and each run replaces the settings of the last. DebugRecheckNativeConfigs compares the
 * same two lists in both directions and reports what does not match.
 */
using Sundrift.Monetisation.Remote;

namespace Sundrift.Monetisation.Ads;

/// <summary>Which units serve each native placement of the mobile-ads service.</summary>
public sealed class AdmobNativeConfigs : Component
{
    private Configs? configs;

    public static AdmobNativeConfigs? Ins => Published<AdmobNativeConfigs>.Instance;

    /// <summary>While off, the settings are neither fetched nor cached.</summary>
    public bool IsAble { get; init; }

    /// <summary>
    /// Read from the ads configuration at each use, so no copy here can fall behind it.
    /// </summary>
    private static List<NativeInfor.PosInfo> Placements => AdsManager.Config.native.posInfos;

    /// <summary>An empty or unreadable text leaves no settings at all, so that no placement has a unit.</summary>
    public void InitConfigs(string? configSt) =>
        configs = string.IsNullOrEmpty(configSt) ? null : RemoteJson.Read<Configs>(configSt, RemoteKeys.NativeUnits);

    /// <summary>
    /// Without settings both halves are null. Otherwise each list is searched separately, so one
    /// half can be null while the other is found; callers must check both. When a pos is repeated,
    /// the first entry wins.
    /// </summary>
    public (Configs.UnitInfo? Unit, NativeInfor.PosInfo? Placement) GetNativeInfo(string pos) => configs is null
        ? default
        : (configs.UnitInfos.Find(unit => unit.Pos == pos), Placements.Find(placement => placement.pos == pos));

    /// <summary>One line for each flaw in the settings.</summary>
    public string DebugRecheckNativeConfigs()
    {
        var findings = new Findings();
        List<Configs.UnitInfo> units = configs?.UnitInfos ?? [];
        // With no units the comparisons below would only report every placement as missing, so
        // this one finding is returned alone.
        if (findings.ErrorIf(units.Count == 0, "Native Configs chưa được khởi tạo hoặc rỗng."))
        {
            return findings.ToString();
        }

        foreach ((int index, Configs.UnitInfo unit) in units.Index())
        {
            // A missing pos is replaced by this text both in the messages and in the search among
            // the placements.
            string pos = unit.Pos ?? "(null)";
            string entry = $"unitInfos[{index}] (pos = `{pos}`):";
            // An empty idAllPrice is reported whichever way the flag stands; the flag only chooses
            // the wording.
            findings.ErrorIf(
                unit.IdAllPrice == "",
                unit.IsUseAllPrice
                    ? $"{entry} isUseAllPrice = true nhưng idAllPrice rỗng."
                    : $"{entry} isUseAllPrice = false nhưng thiếu idAllPrice.");
            // The medium and high ids are required only when the unit does not use one id for all
            // prices.
            findings.ErrorIf(unit is { IsUseAllPrice: false, IdMediumPrice: "" }, $"{entry} thiếu idMediumPrice.");
            findings.ErrorIf(unit is { IsUseAllPrice: false, IdHighPrice: "" }, $"{entry} thiếu idHighPrice.");
            findings.ErrorIf(
                !Placements.Exists(placement => placement.pos == pos),
                $"Pos `{pos}` trong unitInfos không tồn tại trong AdsConfig.Native.PosInfos.");
        }

        // The other direction: a placement that no unit names would get a null unit from
        // GetNativeInfo.
        foreach (NativeInfor.PosInfo placement in Placements)
        {
            findings.ErrorIf(
                !units.Exists(unit => unit.Pos == placement.pos),
                $"Pos `{placement.pos}` trong AdsConfig không được cấu hình trong unitInfos.");
        }

        return findings.ToString();
    }

    /// <summary>
    /// The first instance created is kept, and a later one does not replace it while it is set.
    /// </summary>
    protected override void OnCreate() => Published<AdmobNativeConfigs>.Instance ??= this;

    /// <summary>The "admob_native_config" record.</summary>
    public sealed class Configs
    {
        public List<UnitInfo> UnitInfos { get; init; } = [];

        public static Configs GetDefault() => new() { UnitInfos = [new UnitInfo()] };

        /// <summary>One unit for every price level, or one each for the medium and the high.</summary>
        public sealed class UnitInfo
        {
            public string? Pos { get; init; }

            public bool IsUseAllPrice { get; init; }

            public string IdAllPrice { get; init; } = "";

            public string IdMediumPrice { get; init; } = "";

            public string IdHighPrice { get; init; } = "";

            public static UnitInfo CreateDefault() => new() { Pos = "test", IsUseAllPrice = true };
        }
    }
}
