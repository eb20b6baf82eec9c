namespace Sundrift.Monetisation.Launch;

/// <summary>Names that the game shares with its advertising configuration.</summary>
public static class ConstValue
{
    /// <summary>The interstitial placements. Each is sent as its name.</summary>
    public enum PositionAds
    {
        menu_settings,
        menu_arrowsController,
        menu_openCars,
        menu_openVisual,
        menu_button,
        menu_play,
        menu_back,
        gameplay_main_button,
        gameplay_settings,
        gameplay_repair_car,
        gameplay_event_archievement,
        gameplay_checkpoint,
        gameplay_finish,
        gameplay_eventbtn,
        gameplay_taptoclaim,
    }
}
