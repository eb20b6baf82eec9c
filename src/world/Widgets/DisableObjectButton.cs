using Sundrift.Monetisation.Launch;

namespace Sundrift.World.Widgets;

/// <summary>Closes a panel that had stopped the drive.</summary>
public sealed class DisableObjectButton : Component
{
    public required SceneObject objectToDisable { get; init; }

    public void OnClick() => CallAdsManager.ShowInter(
        ConstValue.PositionAds.gameplay_settings, () => (objectToDisable.IsActive, Time.Scale) = (false, 1));
}
