namespace Sundrift.Monetisation.Ads;

/// <summary>The formats that either back-end can serve.</summary>
internal interface IFullScreenBackEnd
{
    /// <summary>Says whether it has such a group, whatever comes of starting it.</summary>
    bool InitializeInterstitial(string groupName);

    bool IsInterstitialReady(string pos);

    void ShowInterstitial(string pos);

    void InitializeRewarded();

    bool IsRWReady();

    void ShowRewarded();
}
