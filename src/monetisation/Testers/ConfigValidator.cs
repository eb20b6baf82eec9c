/*
 * Builds a text report on the advertising configuration in force and on the cores that AdsManager
 * lists. RecheckOverviewWithMediation joins the basic checks, the presence of the chosen core, the
 * core checks and the native configuration's own report, then picks a heading by searching the
 * finished text for error and warning marks. The checks only read: they change no setting.
 */
using Sundrift.Monetisation.Ads;

namespace Sundrift.Monetisation.Testers;

/// <summary>Looks the whole advertising configuration over. Its report is in Vietnamese, for the testers.</summary>
public static class ConfigValidator
{
    /// <summary>
    /// The highest mediation type accepted, with 0 as the lowest. A new core type above 3 is
    /// reported as invalid until this is raised.
    /// </summary>
    private const int LastCheckedCore = 3;
    private const float ShortestInterval = 3;
    private const float ShortestNativeReload = 30;

    /// <summary>
    /// Read from AdsManager at each use, so a report reflects the configuration at the time of the
    /// call.
    /// </summary>
    private static AdsManager.StructAdsConfig Config => AdsManager.Config;

    private static AdCoreType ChosenType => (AdCoreType)Config.typeMediation;

    private static IReadOnlyList<AdsCore> Cores => AdsManager.Ins.ListAvailableAdCore;

    public static string RecheckOverviewWithMediation()
    {
        var findings = new Findings();
        findings.Add("🧠 **Tổng quan AdsConfig:**");
        findings.Include(CheckBasicConfig());
        findings.Add(CheckMediationCorePresence());
        findings.Add("\n🔍 **Kiểm tra logic của tất cả AdsCore:**");
        CheckCores(findings);
        findings.Add("\n🔍 **Kiểm tra Native Admob**");
        // With no native configuration component, the section has its title and nothing under it.
        findings.Include(AdmobNativeConfigs.Ins?.DebugRecheckNativeConfigs() ?? "");

        string report = findings.ToString();
        // The verdict rests on the text alone, including the parts written by the core and the
        // native configuration. A new check must carry one of the two marks, or the report will
        // end as if nothing had been found.
        return report.Contains(Findings.ErrorMark) || report.Contains(Findings.WarningMark)
            ? $"🚨 Phát hiện một số lỗi hoặc cảnh báo trong cấu hình:\n\n{report}"
            : $"{report}\n✅ Không có lỗi nào được phát hiện.\n";
    }

    public static string CheckBasicConfig()
    {
        var findings = new Findings();
        findings.Add(Config.typeMediation is < 0 or > LastCheckedCore
            ? $"❌ TypeMediation không hợp lệ. Giá trị phải trong khoảng [0..{LastCheckedCore}]."
            : $"✅ TypeMediation = {Config.typeMediation}");
        // A disabled interstitial section skips all of its checks, the break advertisement's among
        // them.
        if (Config.interstitial.isEnable)
        {
            CheckInterstitials(Config.interstitial, findings);
        }

        findings.WarnIf(!Config.rewarded.isEnable, "Rewarded Ads bị tắt.");
        findings.WarnIf(Config.banner is { isEnable: true, isAutoShow: false }, "Banner bật nhưng isAutoShow = false.");
        // Warns only when both ways of showing are off. Either one being on is enough to pass.
        findings.WarnIf(
            Config.openApp is { isEnable: true, isShowWhenLaunch: false, isShowWhenResume: false },
            "Open App bật nhưng không cấu hình show khi launch/resume.");
        // An empty list of placements warns too, since Exists finds nothing in it.
        findings.WarnIf(
            Config.mrec.isEnable && !Config.mrec.posInfos.Exists(entry => entry.isEnable),
            "MREC bật nhưng không có pos nào được enable.");
        // A disabled native section gives an empty list, so its entries are not looked at. In an
        // enabled one, an entry can earn both warnings; a reload time of exactly 30 passes the
        // second.
        foreach (NativeInfor.PosInfo entry in Config.native.isEnable ? Config.native.posInfos : [])
        {
            findings.WarnIf(!entry.isEnable, $"Native `{entry.pos}` bị tắt trong khi Native bật.");
            findings.WarnIf(
                entry.reloadTime < ShortestNativeReload,
                $"Native `{entry.pos}` có reloadTime < {ShortestNativeReload}s.");
        }

        return findings.ToString();
    }

    /// <summary>The facade always has a list of cores, so an empty one is a list without the chosen core.</summary>
    public static string CheckMediationCorePresence() =>
        Cores.Any(core => core.Type == ChosenType) ? $"✅ Có AdsCore phù hợp: `{ChosenType}`."
        : $"❌ Không tìm thấy AdsCore.Type = `{ChosenType}` trong ListAvailableAdCore.";

    private static void CheckInterstitials(InterstitialInfor interstitial, Findings findings)
    {
        // Entries that are not to be shown are left out, so their times may hold anything.
        foreach (InterstitialInfor.PosInfo entry in interstitial.posInfos.Where(entry => entry.isShow))
        {
            findings.ErrorIf(entry.timeShow < 0, $"Interstitial `{entry.pos}` có timeShow âm.");
            // The lower bound keeps a negative time from being reported twice: -1 gives only the
            // error above, 2 gives this warning, and 3 gives neither.
            findings.WarnIf(
                entry.timeShow is >= 0 and < ShortestInterval,
                $"Interstitial `{entry.pos}` có timeShow quá ngắn ({entry.timeShow}s).");
        }

        findings.ErrorIf(interstitial.minTimeInterstitialShow < 0, "minTimeInterstitialShow < 0.");
        findings.ErrorIf(interstitial.decreaseInterTPI < 0, "decreaseInterTPI < 0.");
        // A break time of 0 is an error as well, but only while the break advertisement is in use.
        findings.ErrorIf(
            interstitial.breakAd is { isUse: true, breakTime: <= 0 }, "breakAd được bật nhưng breakTime không hợp lệ.");
    }

    private static void CheckCores(Findings findings)
    {
        // Duplicates are sought among all types, not just the chosen one. Two cores of one type
        // give a single error with the count 2.
        foreach ((AdCoreType type, int count) in Cores.CountBy(core => core.Type))
        {
            findings.ErrorIf(count > 1, $"Có nhiều hơn 1 AdsCore với Type `{type}`. Số lượng: {count}");
        }

        AdsCore[] chosen = [.. Cores.Where(core => core.Type == ChosenType)];
        // Only the first core of the chosen type is asked. With none, the answer is empty and the
        // switch reports the missing core.
        string answer = chosen.FirstOrDefault()?.DebugRecheckLogic() ?? "";
        // Chooses only the line that introduces the answer, which is added after it. The guarded
        // case must stay above the plain 1, or a core with nothing to report would be announced as
        // having errors.
        findings.Add(chosen.Length switch
        {
            0 => $"⚠️ AdsCore `{ChosenType}` chưa được khởi tạo (null).",
            1 when string.IsNullOrWhiteSpace(answer) => $"✅ AdsCore `{ChosenType}` không có lỗi cấu hình.",
            1 => $"\n🔸 **AdsCore `{ChosenType}` báo lỗi:**",
            _ => $"\n⚠️ Có {chosen.Length} AdsCore với Type `{ChosenType}`, chỉ lấy logic của phần tử đầu:",
        });
        findings.Include(answer);
    }
}
