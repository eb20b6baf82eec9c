using Sundrift.Engine.Graphics;

namespace Sundrift.Monetisation.Ads;

public enum AdCoreType
{
    Core0,
    Core1,
    Core2,
    Core3,
    Core4,
}

/// <summary>
/// Whatever serves the facade's requests. FA is an interstitial, RW rewarded, AO app-open, BN banner.
/// </summary>
public abstract class AdsCore : Component
{
    public AdCoreType Type { get; init; }

    public abstract void InitStats(string configSt);

    /// <summary>Starts the services and then the flagged formats; AO is the launch app-open, AR the resume.</summary>
    public abstract void InitializeMediation(
        bool initFA, bool initRW, bool initAO, bool initAR, bool initBN, bool initMRec);

    /// <summary>One line for each flaw in the configuration.</summary>
    public abstract string DebugRecheckLogic();

    public abstract void InitializeFAAds(string groupName);

    public abstract bool IsFAReady(string pos);

    public abstract void ShowFA(string pos);

    public abstract void InitializeRWAds();

    public abstract bool IsRWReady();

    public abstract void ShowRewarded();

    public abstract void InitializeBNAds();

    public abstract bool IsBNReady();

    public abstract void ShowBanner();

    public abstract void ShowBannerCollapsible();

    public abstract void HiddenBanner();

    public abstract void DestroyBanner();

    public abstract void InitializeLaunchAOAds();

    public abstract bool IsLaunchAOReady();

    public abstract void ShowLaunchAppOpen();

    public abstract void InitializeResumeAOAds();

    public abstract bool IsResumeAOReady();

    public abstract void ShowResumeAppOpen();

    public abstract void InitializeMRECAds();

    public abstract bool IsMRECReady();

    public abstract void ShowMrec(SceneObject targetObj, Camera? camera = null);

    public virtual void ShowMrec(int adPosition) { }

    public abstract Vector2 GetMrecSize();

    public abstract void HiddenMrec();

    public abstract void DestroyMrec();

    public abstract void UpdateMrecPos(SceneObject targetObj, Camera? camera = null);

    public virtual void UpdateMrecPos(int adPosition) { }
}
