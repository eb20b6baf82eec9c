/*
 * Copies car settings from keys that begin with the car's id and number to keys that begin with
 * the player's name as well. UpdateOnce decides whether a save needs it; the walk then goes from
 * the list of players to each player's cars, and CopySettings handles one car. The old keys are
 * left in place.
 */
using System.Text.Json;
using Sundrift.Engine.Storage;

namespace Sundrift.State.Saves;

/// <summary>Updates saves from the days of named players, by filing each car's settings under its owner.</summary>
public static class UpdateGame
{
    private const string PlayerNamesKey = "PlayerNames";
    private const string DoneKey = "CareerCarsUpdated";
    private const string NoColour = "[0,0,0,0]";
    private const string NoSticker = "000";

    /// <summary>Updates an older save the first time it is met.</summary>
    public static void UpdateOnce()
    {
        if (Preferences.HasKey(PlayerNamesKey) && !Preferences.HasKey(DoneKey))
        {
            UpdateCareerCurrentCarBug();
            // Set only after the copy has returned, so an update that is cut short runs again.
            Preferences.SetInt(DoneKey, 1);
        }
    }

    public static void UpdateCareerCurrentCarBug()
    {
        foreach (string player in ReadList(PlayerNamesKey))
        {
            // The two lists run in parallel, and Zip stops at the end of the shorter one.
            foreach ((string id, string number) in ReadList(player + "MyCarsID").Zip(ReadList(player + "MyCarsNo")))
            {
                // For player "P" with car "x" and number "2", "x2CurrentRimID" is copied to
                // "Px2CurrentRimID".
                CopySettings(id + number, player + id + number);
            }
        }
    }

    private static void CopySettings(string from, string to)
    {
        Copy(OldCarSettings.Texts, key => Preferences.GetString(key), Preferences.SetString);
        Copy(OldCarSettings.Integers, key => Preferences.GetInt(key), Preferences.SetInt);
        Copy(OldCarSettings.Floats, key => Preferences.GetFloat(key), Preferences.SetFloat);
        // A colour that was never saved becomes four zeros, so the new key still holds a JSON
        // array.
        Copy(OldCarSettings.Colours, key => Preferences.GetString(key, NoColour), Preferences.SetString);
        Copy(OldCarSettings.WindowStickers, _ => NoSticker, Preferences.SetString);

        void Copy<T>(string[] settings, Func<string, T> read, Action<string, T> write) =>
            Array.ForEach(settings, setting => write(to + setting, read(from + setting)));
    }

    private static string[] ReadList(string key)
    {
        // A missing key reads as "[]" and an unreadable one is logged and counts as empty, so one
        // bad list does not stop the other players' cars.
        try
        {
            return RecordJson.Read<string[]>(Preferences.GetString(key, "[]"));
        }
        catch (JsonException error)
        {
            Log.Warning($"The saved list {key} cannot be read: {error.Message}");
            return [];
        }
    }
}
