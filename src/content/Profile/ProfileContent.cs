/*
 * Registers the game's data as named resources, and starts the services that keep the player's
 * progress.
 */
using Sundrift.Engine.Storage;
using Sundrift.State.Catalogue;
using Sundrift.State.Remote;
using Sundrift.State.Saves;
using Sundrift.World.Presets;

namespace Sundrift.Content.Profile;

/// <summary>The catalogue and the presets, and the services that look after the player's progress.</summary>
public static class ProfileContent
{
    public static void AddResources()
    {
        // The catalogue is read when this function is called, whereas the missions and presets
        // below are read at once, because their names come from the data.
        Resources.Add(GameStats.AssetName, () => DataFile.Read<GameStats>("catalogue.json"));
        Resources.AddTemplate(UserDataSave.AssetName, () => new SceneObject("UserDataSave").Add(new UserDataSave()));
        foreach (MissionMileageData mission in DataFile.Read<MissionMileageData[]>("mileage-missions.json"))
        {
            // Each pass of the loop has its own variable, so every function returns its own
            // mission.
            Resources.Add($"{MissionMileageData.Folder}/{MissionMileageData.AssetName(mission.Id)}", () => mission);
        }

        foreach (GraphicData preset in DataFile.Read<GraphicData[]>("graphics.json"))
        {
            Resources.Add($"{GraphicData.Folder}/{preset.Name}", () => preset);
        }
    }

    public static void StartServices()
    {
        UpdateGame.UpdateOnce();
        Stage.Spawn(new SceneObject("Profile") { Components = [new AutoSpawnUserDataSave(), new GameManager()] });
    }
}
