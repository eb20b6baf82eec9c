/*
 * Keeps a registry of live popups keyed by EPopupName and forwards open and close calls to them.
 * PopupBase adds and removes itself as it is created and destroyed, so a popup must exist before
 * its name is used here.
 */
namespace Sundrift.Garage.Screens;

/// <summary>Opens and closes the garage's popups by name.</summary>
public static class PopupAnyWhere
{
    private static readonly NameRegistry<EPopupName, PopupBase> _allAvailablePopupInGames = new();

    public static void RegisterPopup(PopupBase popupBase) =>
        _allAvailablePopupInGames.Add(popupBase.PopupName, popupBase);

    public static void UnRegisterPopup(PopupBase popupBase) =>
        _allAvailablePopupInGames.Remove(popupBase.PopupName, popupBase);

    public static void OpenPopup(EPopupName popupName) => _allAvailablePopupInGames[popupName].Open();

    public static void ClosePopup(EPopupName popupName) => _allAvailablePopupInGames[popupName].Close();

    public static void OpenPopupAndCloseAllPopup(EPopupName popupName)
    {
        // ClosePopup checks no state, so Close also runs on popups that are not showing, and on
        // the requested one just before it opens.
        Array.ForEach(_allAvailablePopupInGames.Names, ClosePopup);
        OpenPopup(popupName);
    }
}
