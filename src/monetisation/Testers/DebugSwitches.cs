using Sundrift.Common.Root;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Monetisation.Ads;

namespace Sundrift.Monetisation.Testers;

/// <summary>Removes its object from any build but the testers'.</summary>
public sealed class DebugToggle : Component
{
    protected override void OnCreate()
    {
        if (QX_SETUP.Ins?.IsHack != true)
        {
            Object.DestroyNow();
        }
    }
}

/// <summary>While its switch is off, every interstitial is refused.</summary>
public sealed class ToggleFA : Component
{
    public required Toggle t { get; init; }

    protected override void OnCreate() => t.Changed += isOn => AdsManager.ignoreInterstitial = !isOn;

    protected override void OnEnable() => t.SetQuietly(!AdsManager.ignoreInterstitial);
}

/// <summary>While its switch is off, rewards are granted without an advertisement.</summary>
public sealed class ToggleRW : Component
{
    public required Toggle t { get; init; }

    protected override void OnCreate() => t.Changed += isOn => AdsManager.ignoreReward = !isOn;

    protected override void OnEnable() => t.SetQuietly(!AdsManager.ignoreReward);
}

/// <summary>Marks a panel for native advertisements. It has no behaviour.</summary>
public sealed class NADebugRealtime : Component
{
    // The native library keeps no debugging mode that a tester could switch.
    public void Callback_OnClickEnableDebugBtn()
    {
    }

    public void Callback_OnClickDisableDebugBtn()
    {
    }
}
