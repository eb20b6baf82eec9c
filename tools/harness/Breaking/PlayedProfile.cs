using System.Text.Json;
using System.Text.Json.Nodes;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Storage;
using Sundrift.State;
using Sundrift.State.Saves;

namespace Sundrift.Harness.Breaking;

/// <summary>A profile that has been through the shops and an event, its records unfolded into objects.</summary>
public static class PlayedProfile
{
    public static JsonObject Play()
    {
        using HeadlessHost host = Garages.Start(cash: 50_000, diamonds: 100, UserTracking.CompleteTrackFirstTimePlay);
        host.Choose("GARAGE", "TOP SPEED/Upgrade", "ENGINE/Upgrade", "NITRO/Upgrade", "HANDLING/Upgrade");
        host.Choose("CUSTOMISE", "Emerald", "Buy", "Back");
        host.Choose("WORKSHOP", "TURBO", "Buy", "TYRES", "Buy", "RIMS", "Turbine", "Buy", "WINDOWS", "Ocean", "Buy");
        host.Slide("TINT", 0.7f);
        host.Choose("COLOUR MIXER");
        host.Slide("GLOSS", 0.5f);
        host.Choose("Buy", "CONFIRM", "Back", "DRIVE");
        host.WaitForDrive();
        string type = Events.All.First().Type;
        host.VisitEvent(type);
        host.AcceptEvent();

        // Straight on until something is hit, for the dents.
        host.Hold(Key.W);
        host.RunSeconds(20);
        AddRareKeys();
        JsonObject profile = [];
        host.Restart(() => profile = Unfold(File.ReadAllText(Preferences.FilePath)));
        return profile;
    }

    /// <summary>The text of the profile's file.</summary>
    public static string Fold(JsonObject profile) => JsonSerializer.Serialize(profile.ToDictionary(
        entry => entry.Key, entry => entry.Value is JsonObject record ? record.ToJsonString() : entry.Value));

    private static JsonObject Unfold(string file)
    {
        JsonObject profile = JsonSerializer.Deserialize<JsonObject>(file) ?? [];

        // The cached remote values stay texts: their members are damaged where they are fetched.
        foreach ((string key, JsonNode? value) in profile.Where(entry => !entry.Key.Contains("_config")).ToList())
        {
            if (value?.ToString() is ['{', ..] record)
            {
                profile[key] = JsonNode.Parse(record);
            }
        }

        return profile;
    }

    /// <summary>What the game reads, but only a long career or an older version would have written.</summary>
    private static void AddRareKeys()
    {
        string car = TheManager.currentCarID;
        string[] integers =
        [
            ProfileKeys.Cup, ProfileKeys.LevelPoint, ProfileKeys.CurrentEventLevel, ProfileKeys.CurrentControllerType,
            "TimeTrialLevel1", "ParkourLevel1", "050watchedAds", car + UserCar.TRANSMISSION_LEVEL_ID,
            car + UserCar.SUSPENSION_LEVEL_ID, car + ProfileKeys.OfCar.LedEnabled, car + ProfileKeys.OfCar.MainColor,
            car + ProfileKeys.OfCar.RimColor, car + ProfileKeys.OfCar.CaliperColor, car + ProfileKeys.OfCar.MainDecal,
        ];
        Array.ForEach(integers, key => Preferences.Add(key, 0));
        string[] floats = ["ArrowSensitivity", car + ProfileKeys.OfCar.Attraction];
        Array.ForEach(floats, key => Preferences.SetFloat(key, 0));
        string[] texts = [ProfileKeys.CurrentPlayerName, ProfileKeys.ShowingCar, "PlayerNames"];
        Array.ForEach(texts, key => Preferences.SetString(key, ""));
    }
}
