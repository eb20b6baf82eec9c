using Sundrift.Common.Audio;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Remote;
using Sundrift.Services.Analytics;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;
using Sundrift.World.Garages;
using Sundrift.World.Hud;
using Sundrift.World.Markers;
using Sundrift.World.Pickups;
using Sundrift.World.Presets;
using Sundrift.World.Triggers;

namespace Sundrift.World;

/// <summary>
/// Starts a drive on the island, and holds the parts of the scene that the rest of the drive reaches for. It must wake
/// first: everything after it counts on the player's car being there.
/// </summary>
public sealed class GamePlayManager : Component
{
    public static GamePlayManager Ins => Published<GamePlayManager>.Required;

    public required CustomizeUpdate customizeUpdate { get; init; }

    public required MenuController menuController { get; init; }

    public required SceneObject carStartPositionMain { get; init; }

    /// <summary>A building's index here is its id in the profile.</summary>
    public required GarageGamePlay[] GarageGamePlays { get; init; }

    public required SceneObject trafficManager { get; init; }

    public required GoldManager GoldManager { get; init; }

    /// <summary>Holds the loose cash, the diamonds and the other finds.</summary>
    public required SceneObject cashParent { get; init; }

    /// <summary>Holds the speed cameras, and the markers of the checkpoint challenges.</summary>
    public required SceneObject eventsParent { get; init; }

    /// <summary>Holds the props.</summary>
    public required SceneObject detailAreasParent { get; init; }

    public required PlayListAudioChannelSO bgMusic { get; init; }

    /// <summary>The gates that close the parkour's ground while it runs; made when first needed.</summary>
    public SceneObject? allGatesLockedParent { get; set; }

    /// <summary>Has the next drive start in this building.</summary>
    public void BackToGarage(GarageGamePlay garageGamePlay) =>
        UserPlay.SetCurrentGarageId(Array.IndexOf(GarageGamePlays, garageGamePlay));

    /// <summary>The challenge nearest to the car; a speed camera only if there is nothing else.</summary>
    public EventProperties? GetTargetMissionSignal()
    {
        List<EventProperties> markers = eventsParent.GetAllInChildren<EventProperties>();
        return markers
            .Where(marker => marker.eventType != EventProperties.SpeedCamera)
            .MinBy(marker => Vector3.Distance(marker.Object.Position, TheManager.carObject.Position))
            ?? markers.FirstOrDefault();
    }

    protected override void OnCreate()
    {
        Published<GamePlayManager>.Instance ??= this;
        (TheManager.menu, TheManager.driftExtremeMode, TheManager.driftMode) = (false, false, false);
        TheManager.currentCarID = GameStats.Ins.SavedCarId;
        Time.Scale = 1;

        TheManager.CreateCarForGamePlay(TakeStart(), customizeUpdate);
        TheManager.carObject.Add(new CarCollision());
        TheManager.mainGamePlayCam.Object.Add(new CameraRegisterGraphic());
        TheManager.EnableCarSounds(true);
        TheManager.RefillNOSTank();
        if (!TheManager.trafficMode)
        {
            trafficManager.Destroy();
        }

        menuController.InitAwake();
    }

    protected override void OnFirstFrame()
    {
        if (!UserTracking.GetTrackFirstOpenGamePlay())
        {
            FirebaseEvent.LogEvent("gamestep_firstplay", new Parameter("value", $"{AdsManager.GetInterstitialCount}"));
            UserTracking.CompleteTrackFirstOpenGamePlay();
        }

        bgMusic.Play();
    }

    /// <summary>The garage that the player last drove into counts for one start only.</summary>
    private SceneObject TakeStart()
    {
        int id = UserPlay.GetCurrentGarageId();
        UserPlay.SetCurrentGarageId(PlayData.MainStart);
        if (GarageGamePlays.ElementAtOrDefault(id) is not { } garage)
        {
            TheManager.CacheGarageStart = PlayData.MainStart;
            return carStartPositionMain;
        }

        TheManager.CacheGarageStart = id;
        garage.ToggleGarageEnter(false);
        return garage.StartPosition;
    }
}
