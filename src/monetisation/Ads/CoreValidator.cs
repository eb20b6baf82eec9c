/*
 * Compares two configuration records and returns the problems found as one text. Check first looks
 * for missing unit IDs of enabled formats. Only if interstitials are on does it go on to the
 * groups, then to the placements in both directions, and, if break advertisements are used, to
 * their timing. All steps add to the same Findings object, so one problem does not hide those of
 * later steps.
 */
using Sundrift.Common.Util;
using Sundrift.Monetisation.MobileAds;
using Sundrift.Monetisation.Native;

namespace Sundrift.Monetisation.Ads;

/// <summary>Checks the routing core's record against "ads_config", for the testers' menu.</summary>
internal static class CoreValidator
{
    /// <summary>
    /// In seconds, and itself too short: 40 is reported, 41 passes.
    /// </summary>
    private const int ShortestBreakTime = 40;

    public static string Check(Game3DCore2.Configs core, AdsManager.StructAdsConfig ads)
    {
        var findings = new Findings();
        // An empty ID counts as an error only while its format is enabled.
        findings.ErrorIf(ads.openApp.isEnable && core.Admob_IdAO == "", "AppOpen bật nhưng thiếu admob_idAO.");
        findings.ErrorIf(ads.rewarded.isEnable && core.Admob_IdRW == "", "Rewarded bật nhưng thiếu admob_idRW.");
        findings.ErrorIf(ads.banner.isEnable && core.Admob_IdBN == "", "Banner bật nhưng thiếu admob_idBN.");
        findings.ErrorIf(ads.mrec.isEnable && core.Admob_IdMREC == "", "MREC bật nhưng thiếu admob_idMREC.");
        if (ads.interstitial.isEnable)
        {
            // The placements that the core's groups can serve, as opposed to those listed in
            // posInfos.
            string[] served = [.. core.GetFSNAUsageMap().Keys];
            CheckGroups(core, findings);
            CheckPlacements(served, [.. ads.interstitial.posInfos.Select(entry => entry.pos)], findings);
            if (ads.interstitial.breakAd.isUse)
            {
                CheckBreak(served, ads.interstitial.breakAd, findings);
            }
        }

        return findings.ToString();
    }

    private static void CheckGroups(Game3DCore2.Configs core, Findings findings)
    {
        // The index in the messages counts from zero within its own list, so it points to the
        // entry in the record.
        foreach ((int index, FSNAInfo group) in core.Fsna_Infos.Index())
        {
            findings.ErrorIf(!Master.IsValidStringArray(group.Ids), $"group: {group.GroupName} error IDs");
            CheckUse($"fsna_infos[{index}]", group, group.ReloadAfterShow);
        }

        foreach ((int index, InterstitialInfo group) in core.InterstitialInfos.Index())
        {
            findings.ErrorIf(group.Id == "", $"interstitialInfos[{index}] thiếu ID.");
            CheckUse($"interstitialInfos[{index}]", group, group.ReloadAfterShow);
        }

        void CheckUse(string entry, IAdGroup group, bool reloadsAfterShow)
        {
            findings.ErrorIf(group.Pos.Count == 0, $"{entry} không có pos nào.");
            findings.WarnIf(!reloadsAfterShow, $"{entry} đang tắt reloadAfterShow.");
        }
    }

    private static void CheckPlacements(string[] served, string[] configured, Findings findings)
    {
        // A configured placement that no group serves is an error; the reverse, below, is only a
        // warning. With a and b configured and b and c served, a gives the error and c the
        // warning.
        foreach (string pos in configured)
        {
            findings.ErrorIf(
                !served.Contains(pos),
                $"Pos `{pos}` trong AdsConfig không được map trong bất kỳ fsna/interstitialInfos nào.");
        }

        foreach (string pos in served)
        {
            // The break placement is exempt because ShowInterstitial lets it through without an
            // interval, so it needs no entry in posInfos.
            findings.WarnIf(
                pos != BreakAdsInterstitial.Placement && !configured.Contains(pos),
                $"Pos `{pos}` có trong group nhưng không tồn tại trong AdsConfig.Interstitial.PosInfos.");
        }
    }

    private static void CheckBreak(string[] served, InterstitialInfor.BreakAdsFA breakAd, Findings findings)
    {
        (int period, int warning) = (breakAd.breakTime, breakAd.notiTimeBeforeBreakAd);
        findings.ErrorIf(
            !served.Contains(BreakAdsInterstitial.Placement),
            "BreakAd.IsUse = true nhưng không có pos `qx_break_ads` trong bất kỳ fsna/interstitialInfos nào.");
        // Stops here on unusable numbers, so a period of 0 is not reported a second time as too
        // short.
        if (findings.ErrorIf(
            period <= 0 || warning < 0, "BreakAd bật nhưng breakTime hoặc notiTime chưa được cấu hình hợp lệ."))
        {
            return;
        }

        findings.ErrorIf(period <= ShortestBreakTime, $"breakTime = {period}s quá thấp. Nên > {ShortestBreakTime}s.");
        findings.WarnIf(warning is < 2 or > 5, $"notiTimeBeforeBreakAd = {warning}s nên nằm trong khoảng 2–5s.");
        // BreakAdsInterstitial warns once its timer reaches period minus warning: at 55 for 60 and
        // 5. With a warning as long as the period that point is 0, and the notice would come in
        // the first frame.
        findings.ErrorIf(warning >= period, $"notiTime ({warning}s) phải < breakTime ({period}s).");
    }
}
