/*
 * Builds and runs the list of options of one type. The elements are made on the first
 * ShowCustomize and kept until RemoveAllCustomizeElement, after which the next showing builds them
 * again. A press on an element, or Step, arrives at OnSelected, which marks the element, tells the
 * listener in OnChangeElement and then refreshes the lock and fitted marks. Positions in
 * _allElements double as the scroll list's current number, so the two orders must agree.
 */
using Sundrift.Garage.LineUp;
using Sundrift.Garage.Rig;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Catalogue;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Garage.Customising;

/// <summary>The list of one type of option for the car on show, with the car's own first.</summary>
public sealed class CustomizeCarManager : Component
{
    /// <summary>
    /// Multiplied by the position, so the first element starts at once and the fourth after 0.15.
    /// </summary>
    private const float ShowStep = 0.05f;

    private readonly List<CustomizeElement> _allElements = [];

    public required EOptionType OptionType { get; init; }

    public required SnapScroll _scrollRect { get; init; }

    public required Func<CustomizeStats, CustomizeElement> _customizeElementPrefab { get; init; }

    public required OptionCaption Caption { get; init; }

    /// <summary>The element last pressed, or else the one that the car wears.</summary>
    public CustomizeElement? SelectElement { get; private set; }

    public Action<CustomizeElement>? OnChangeElement { get; set; }

    public static CustomizeStats[] GetStats(EOptionType type) => GetStatsForCarId(type, TheManager.currentCarID);

    public static CustomizeStats[] GetStatsForCarId(EOptionType type, string carId) => AllOf(type, carId);

    public static CustomizeStats GetDefaultRefCustomizeStats(EOptionType type) =>
        TheManager.carProperties.DefaultOption(type);

    /// <summary>
    /// Gives null for an id that the catalogue does not know, where the version above works on the
    /// current car.
    /// </summary>
    public static CustomizeStats? GetDefaultRefCustomizeStatsByCarId(EOptionType type, string carId) =>
        GameStats.Ins.GetCarPropertiesById(carId)?.DefaultOption(type);

    public void ShowCustomize()
    {
        // Elements are reused when the tab is opened again. They belong to the car they were built
        // for, so a change of car needs RemoveAllCustomizeElement first.
        if (_allElements.Count == 0)
        {
            Initialized();
        }

        Object.IsActive = true;
        foreach ((int order, CustomizeElement element) in _allElements.Index())
        {
            element.Animation.BaseOptions.StartDelay = ShowStep * order;
            element.Animation.Show();
        }

        CameraControl.SetCustomizeCamera(OptionType);
        SetupLockAndUse();
        CustomizeStats worn = Wardrobe.Worn(OptionType);
        // PickOut marks the worn option without raising OnChangeElement, so opening a list neither
        // fits nor tries on anything. First throws if no element matches, so the worn option has
        // to be among those from GetStats.
        PickOut(_allElements.First(element => element.CustomizeStats == worn));
        _scrollRect.UpdateScroll(0, isMove: false);
    }

    public void HideCustomize() => Object.IsActive = false;

    public void RemoveAllCustomizeElement()
    {
        // The objects are destroyed before the list forgets them, and the selection is cleared so
        // that it does not point at a destroyed element.
        _allElements.ForEach(element => element.Object.DestroyNow());
        _allElements.Clear();
        SelectElement = null;
    }

    public void SetupLockAndUse() => _allElements.ForEach(element => element.SetupUnlockAndUse());

    /// <summary>Presses the element beside the selected one, and brings it into view.</summary>
    public void Step(int delta)
    {
        // At the ends the clamp presses the same element again: in a list of 5, a step of 1 from
        // position 4 stays at 4. The list must have been built, as an empty one gives an upper
        // bound of -1, which Math.Clamp rejects. Selected updates the current number before the
        // scroll below.
        _allElements[Math.Clamp(_scrollRect.currentNumber + delta, 0, _allElements.Count - 1)].Selected();
        _scrollRect.UpdateScroll(isMove: true);
    }

    /// <summary>The car's own option, first in the list.</summary>
    public void SetupDefaultCustomize(CustomizeStats stats)
    {
        CustomizeElement element = Place(stats, isDefault: true);
        // Moved to the front on screen and in _allElements alike, which keeps the positions in
        // step.
        element.Object.SiblingIndex = 0;
        _allElements.Insert(0, element);
    }

    public void CreateCustomize(CustomizeStats stats) => _allElements.Add(Place(stats, isDefault: false));

    private void Initialized()
    {
        CustomizeStats standard = GetDefaultRefCustomizeStats(OptionType);
        // The car's own option may come anywhere in index order and is still put first: with
        // indices 0, 1, 2 and the standard at 2, the list runs 2, 0, 1.
        foreach (CustomizeStats option in GetStats(OptionType).OrderBy(option => option.GetIndex()))
        {
            if (option == standard)
            {
                SetupDefaultCustomize(option);
            }
            else
            {
                CreateCustomize(option);
            }
        }

        _scrollRect.maxItem = _allElements.Count;
    }

    private CustomizeElement Place(CustomizeStats stats, bool isDefault)
    {
        CustomizeElement element = _scrollRect.listContent.AddChild(_customizeElementPrefab(stats));
        element.Initialized(isDefault, OnSelected);
        return element;
    }

    private void OnSelected(CustomizeElement element)
    {
        // Selection comes first so that the listener already finds the new SelectElement. The
        // marks are refreshed last because the listener may have fitted the option.
        PickOut(element);
        OnChangeElement?.Invoke(element);
        SetupLockAndUse();
    }

    private void PickOut(CustomizeElement selected)
    {
        SelectElement = selected;
        // Told to all elements, so the one selected before drops its mark.
        _allElements.ForEach(element => element.ReloadSelected(selected));
        _scrollRect.currentNumber = _allElements.IndexOf(selected);
        _scrollRect.SetActiveArrowBtn(true);
        Caption.Show(selected.CustomizeStats, _scrollRect.currentNumber, _allElements.Count);
    }
}
