/*
 * Keeps one record of nested lists: cars, then option types, then the unlocks of single options.
 * GetCustomizeData and GetCustomizeUnlock add what they do not find, so even a question such as
 * IsUnlock can make the record grow. Changes are made to the record in memory and reach the
 * profile when Save runs, which UserDataSave does together with the other records.
 */
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.State.Saves;

/// <summary>Which options each car wears and has unlocked, and which the player has looked at.</summary>
public static class UserCustomize
{
    public const string DATA_ID = "UserCustomize";

    private static readonly RecordStore<Data> store = new(DATA_ID);
    private static readonly AppLocal<Action<EOptionType>?> clickChanged = new();

    /// <summary>
    /// Returned by reference, so callers can add and remove handlers on the stored delegate itself.
    /// </summary>
    public static ref Action<EOptionType>? ClickChanged => ref clickChanged.Value;

    public static Data GetData() => store.Record;

    public static void Save() => store.Save();

    /// <summary>
    /// Returns the live entry, not a copy: what a caller changes in it is part of the next save.
    /// </summary>
    public static CustomizeData GetCustomizeData(string carId, EOptionType optionType) => GetData()
        .CarCustomizeDatas.FindOrAdd(car => car.carId == carId, () => new() { carId = carId })
        .CustomizeDatas.FindOrAdd(data => data.optionType == optionType, () => new() { optionType = optionType });

    public static CustomizeUnlock GetCustomizeUnlock(string carId, EOptionType optionType, string id) =>
        GetCustomizeData(carId, optionType)
            .unlocks.FindOrAdd(unlock => unlock.customizeId == id, () => new() { customizeId = id });

    public static string GetUseId(string carId, EOptionType optionType) => GetCustomizeData(carId, optionType).useId;

    public static bool HasUse(string carId, EOptionType optionType) => GetUseId(carId, optionType).Length > 0;

    /// <summary>
    /// The HasUse test keeps an empty id from matching a car that wears its default, whose useId is
    /// empty too.
    /// </summary>
    public static bool IsUse(string carId, EOptionType optionType, string id) =>
        HasUse(carId, optionType) && GetUseId(carId, optionType) == id;

    public static void SetUse(string carId, EOptionType optionType, string id)
    {
        GetCustomizeData(carId, optionType).useId = id;

        // Choosing again what the workshop fitted keeps it as it was fitted there, with its tint.
        if (!UserWorkshop.IsFitted(carId, optionType, id))
        {
            UserWorkshop.TakeOff(carId, optionType);
        }
    }

    /// <summary>
    /// Either way of paying is enough. With an adsCount of 3, two advertisements leave the option
    /// locked and the third opens it; with 0 it is open from the start.
    /// </summary>
    public static bool IsUnlock(string carId, EOptionType optionType, string id, int adsCount) =>
        GetCustomizeUnlock(carId, optionType, id).unlockForCash || UnlockAdsCount(carId, optionType, id) >= adsCount;

    public static int UnlockAdsCount(string carId, EOptionType optionType, string id) =>
        GetCustomizeUnlock(carId, optionType, id).unlockCountForAds;

    public static void UnlockForCash(string carId, EOptionType optionType, string id) =>
        GetCustomizeUnlock(carId, optionType, id).unlockForCash = true;

    public static void UnlockForAds(string carId, EOptionType optionType, string id) =>
        GetCustomizeUnlock(carId, optionType, id).unlockCountForAds++;

    /// <summary>
    /// Ids are kept without car or option type, so an id shared by two types counts as looked at
    /// for both.
    /// </summary>
    public static bool IsClick(string id) => GetData().clicks.Contains(id);

    public static void Click(EOptionType optionType, string id)
    {
        // Added before the event is raised, so that handlers already find the id in IsClick.
        GetData().clicks.Add(id);
        ClickChanged?.Invoke(optionType);
    }

    public sealed class Data
    {
        public List<CarCustomizeData> CarCustomizeDatas = [];
        public List<string> clicks = [];
    }

    public sealed class CarCustomizeData
    {
        /// <summary>
        /// Starts as an empty string because RecordStore rejects a saved text containing any null,
        /// and the whole record would then start afresh.
        /// </summary>
        public string carId = "";
        public List<CustomizeData> CustomizeDatas = [];
    }

    public sealed class CustomizeData
    {
        public EOptionType optionType;

        /// <summary>Empty while the car wears its default.</summary>
        public string useId = "";

        public List<CustomizeUnlock> unlocks = [];
    }

    public sealed class CustomizeUnlock
    {
        public string customizeId = "";
        public int unlockCountForAds;
        public bool unlockForCash;
    }
}
