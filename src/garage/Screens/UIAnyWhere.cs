namespace Sundrift.Garage.Screens;

/// <summary>Opens and closes the garage's screens by name, and remembers the way back.</summary>
public static class UIAnyWhere
{
    private static readonly NameRegistry<EUIName, UIBase> _allAvailableUIInGames = new();
    private static readonly AppLocal<UIBase?> _previousUIBase = new();
    private static readonly AppLocal<UIBase?> _currentUIBase = new();

    public static bool IsOpen(EUIName uiName) => _allAvailableUIInGames[uiName].IsShow;

    public static void RegisterPopup(UIBase uiBase) => _allAvailableUIInGames.Add(uiBase.UIName, uiBase);

    public static void UnRegisterPopup(UIBase uiBase) => _allAvailableUIInGames.Remove(uiBase.UIName, uiBase);

    public static void OpenPopup(EUIName uiName)
    {
        if (_allAvailableUIInGames[uiName] is { IsShow: false } screen)
        {
            screen.Open();
            _currentUIBase.Value = screen;
        }
    }

    public static void ClosePopup(EUIName uiName)
    {
        if (_allAvailableUIInGames[uiName] is { IsShow: true } screen)
        {
            screen.Close();

            // Back is the only way out of these, so going back from one to another, or to itself, would be a trap.
            if (uiName is not (EUIName.SETTING or EUIName.DAILY_LOGIN or EUIName.VIEW_CAR))
            {
                _previousUIBase.Value = screen;
            }
        }
    }

    public static void OpenPopupAndCloseAllPopup(EUIName uiName)
    {
        Array.ForEach(_allAvailableUIInGames.Names, ClosePopup);
        OpenPopup(uiName);
    }

    /// <summary>Swaps the current screen for the previous one, or for the home screen when there is none.</summary>
    public static void BackToPreviousUIBase()
    {
        UIBase? leaving = _currentUIBase.Value.IfAlive;
        UIBase returning = _previousUIBase.Value.IfAlive ?? _allAvailableUIInGames[EUIName.HOME];
        leaving?.Close();
        returning.Open();
        (_currentUIBase.Value, _previousUIBase.Value) = (returning, leaving);
    }

    public static void SetPreviousUI(EUIName uiName) => _previousUIBase.Value = _allAvailableUIInGames[uiName];

    public static void RegisterCallBackUIOpen(EUIName uiName, Action callback) =>
        _allAvailableUIInGames[uiName].OnOpenComplete += callback;

    public static void UnRegisterCallBackUIOpen(EUIName uiName, Action callback) =>
        _allAvailableUIInGames[uiName].OnOpenComplete -= callback;

    public static void RegisterCallBackUIClose(EUIName uiName, Action callback) =>
        _allAvailableUIInGames[uiName].OnCloseComplete += callback;

    public static void UnRegisterCallBackUIClose(EUIName uiName, Action callback) =>
        _allAvailableUIInGames[uiName].OnCloseComplete -= callback;
}
