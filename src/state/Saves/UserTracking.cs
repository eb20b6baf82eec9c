/*
 * Remembers which one-time steps the player has already been through. Most flags live in one
 * record: a Complete method sets its flag there, and Save then has to be called to have the store
 * write it. The first play is kept apart, as a number under a plain preference key, and is saved
 * as part of its own completion. No method here clears a flag, and completing a step twice changes
 * nothing.
 */
using Sundrift.Engine.Storage;

namespace Sundrift.State.Saves;

/// <summary>The things that happen only once in a player's life.</summary>
public static class UserTracking
{
    public const string DATA_ID = "UserTracking";

    private static readonly RecordStore<Data> store = new(DATA_ID);

    public static Data GetData() => store.Record;

    public static void Save() => store.Save();

    public static bool GetTrackFirstUnlockCar() => GetData().TrackFirstUnlockCar;

    public static void CompleteTrackFirstUnlockCar() => GetData().TrackFirstUnlockCar = true;

    public static bool GetTrackFirstCarUnlockAnimation() => GetData().TrackFirstCarUnlockAnimation;

    public static void CompleteTrackFirstCarUnlockAnimation() => GetData().TrackFirstCarUnlockAnimation = true;

    public static bool GetTrackFirstOpenGarage() => GetData().TrackFirstOpenGarage;

    public static void CompleteTrackFirstOpenGarage() => GetData().TrackFirstOpenGarage = true;

    public static bool GetTrackFirstOpenGamePlay() => GetData().TrackFirstOpenGamePlay;

    public static void CompleteTrackFirstOpenGamePlay() => GetData().TrackFirstOpenGamePlay = true;

    public static bool GetTrackClaimFirstCar() => GetData().TrackClaimFirstCar;

    public static void CompleteTrackClaimFirstCar() => GetData().TrackClaimFirstCar = true;

    public static bool GetTrackRate() => GetData().TrackRate;

    public static void CompleteTrackRate() => GetData().TrackRate = true;

    /// <summary>
    /// True once the first play has been completed, not while it is going on; a stored number other
    /// than 1 counts as not yet.
    /// </summary>
    public static bool GetTrackFirstTimePlay() => Preferences.GetInt(ProfileKeys.FirstTimePlay) == 1;

    public static void CompleteTrackFirstTimePlay()
    {
        Preferences.SetInt(ProfileKeys.FirstTimePlay, 1);
        // Written at once, so this flag needs no call to the Save of this class, which covers the
        // record alone.
        Preferences.Save();
    }

    public sealed class Data
    {
        public bool TrackFirstUnlockCar;
        public bool TrackFirstCarUnlockAnimation;
        public bool TrackFirstOpenGarage;
        public bool TrackFirstOpenGamePlay;
        public bool TrackClaimFirstCar;
        public bool TrackRate;
    }
}
