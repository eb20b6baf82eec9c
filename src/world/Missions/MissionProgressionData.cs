using Sundrift.Common.Util;

namespace Sundrift.World.Missions;

/// <summary>A place that a new player is sent to. The missions form one chain, numbered from 0.</summary>
/// <param name="Id">Also the number of its camera flight.</param>
/// <param name="TargetMission">Stands where the player is to go.</param>
/// <param name="Title">The place's name.</param>
/// <param name="Description">A line about it.</param>
/// <param name="CashReward">Paid on arrival.</param>
public sealed record MissionProgressionData(
    int Id, Template<SceneObject> TargetMission, string Title, string Description, float CashReward)
{
    public const string Folder = "missions/progression";

    public static string AssetName(int id) => $"Mission progression data {id}";
}

public static class MissionProgressionResources
{
    extension(ResourcesWarpper)
    {
        /// <summary>None once every mission is done.</summary>
        public static MissionProgressionData? GetMissionProgressionData(int missionId) => ResourcesWarpper
            .GetCache<MissionProgressionData>(
                MissionProgressionData.Folder, MissionProgressionData.AssetName(missionId));
    }
}
