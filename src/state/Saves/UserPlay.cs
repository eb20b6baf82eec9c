namespace Sundrift.State.Saves;

/// <summary>What one drive leaves for the next: where it starts, and each car's nitro.</summary>
public static class UserPlay
{
    public const string DATA_ID = "UserPlayData";

    private static readonly RecordStore<PlayData> store = new(DATA_ID);

    public static PlayData GetPlayData() => store.Record;

    public static void Save() => store.Save();

    public static int GetCurrentGarageId() => GetPlayData().currentGarageId;

    public static void SetCurrentGarageId(int garageId) => GetPlayData().currentGarageId = garageId;

    public static void CompleteIntro() => GetPlayData().isCompleteIntro = true;

    public static NitroData GetNitroData(string carId) =>
        GetPlayData().NitroDatas.FindOrAdd(data => data.CarId == carId, () => new() { CarId = carId });
}

public sealed class PlayData
{
    /// <summary>Stands for the world's main start point, where no garage is meant.</summary>
    public const int MainStart = -1;

    public int currentGarageId = MainStart;
    public bool isCompleteIntro;
    public List<NitroData> NitroDatas = [];
}

public sealed class NitroData
{
    public string CarId = "";
    public int Nitro = 2;
    public float CurrentRegenTime;
}
