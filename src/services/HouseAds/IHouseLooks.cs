namespace Sundrift.Services.HouseAds;

/// <summary>How the advertising stand-ins look. Each operation builds a dormant canvas.</summary>
public interface IHouseLooks
{
    const string AssetName = "House advertisements";

    SceneObject Advertisement(AdShowing showing);

    /// <param name="answer">Called with whether the player agrees.</param>
    SceneObject ConsentForm(Action<bool> answer);

    /// <summary>The native-ad library's account of itself, for testers.</summary>
    SceneObject Inspector(string report, Action close);
}
