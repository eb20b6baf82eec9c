using Sundrift.Engine.Storage;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;

namespace Sundrift.Garage;

/// <summary>Gives a new player the default settings and the first car.</summary>
internal static class FirstRun
{
    private const string DoneKey = "GameStatus";

    public static void SetUpProfile()
    {
        // Also mends a profile that has lost its first car: there must always be one to drive.
        GameStats catalogue = GameStats.Ins;
        if (!UserCar.IsOwned(catalogue.defaultCar) || Preferences.GetInt(DoneKey) == 0)
        {
            UserCar.Own(catalogue.defaultCar);
            HomeGarage.SetCarPrefs(catalogue[catalogue.defaultCar]);
        }

        string chosen = catalogue.SavedCarId;
        Preferences.SetString(ProfileKeys.CurrentCarID, UserCar.IsOwned(chosen) ? chosen : catalogue.defaultCar);

        // The player may have changed a setting before they ever came here.
        Offer(ProfileKeys.CurrentGraphicsLevel, 1, Preferences.SetInt);
        Offer(ProfileKeys.DistanceUnit, "KM", Preferences.SetString);
        Offer(ProfileKeys.SoundFxVolume, UserSetting.Data.DefaultVolume, Preferences.SetFloat);
        Offer(ProfileKeys.AudioVolume, UserSetting.Data.DefaultVolume, Preferences.SetFloat);
        Offer(ProfileKeys.CarViewDistanceMultiplier, 1f, Preferences.SetFloat);
        Preferences.SetInt(DoneKey, 1);
    }

    private static void Offer<T>(string key, T value, Action<string, T> store)
    {
        if (!Preferences.HasKey(key))
        {
            store(key, value);
        }
    }
}
