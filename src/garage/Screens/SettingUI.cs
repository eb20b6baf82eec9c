using Sundrift.Monetisation.Launch;
using Sundrift.World.Settings;

namespace Sundrift.Garage.Screens;

public sealed class SettingUI : UIBase
{
    public required GarageSetting Panel { get; init; }

    protected override void OnUIOpen() => Panel.Open();
}

/// <summary>The garage's settings.</summary>
public sealed class GarageSetting : SettingsPanel
{
    public static void Close()
    {
        CallAdsManager.ShowInter(ConstValue.PositionAds.menu_settings);
        UIAnyWhere.BackToPreviousUIBase();
    }

    public void Open() => Refresh();
}
