/*
 * Ties the option lists to their tabs, the car's look and the two buy buttons. ToggleCustomize
 * opens the first tab with fresh lists, and OpenTab swaps one list for another. A list reports a
 * press to OnChangeElement, which fits an unlocked option at once or tries a locked one on and
 * sets up the buy buttons. Buying unlocks the selected option for cash or advertisements, and
 * Deliver then fits it.
 */
using Sundrift.Common.Audio;
using Sundrift.Engine.Ui.Navigation;
using Sundrift.Garage.Buying;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Launch;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Saves;
using Sundrift.World.Widgets;
using static Sundrift.State.Catalogue.GameStats.CarProperties;

namespace Sundrift.Garage.Customising;

/// <summary>A tab for each type of option. A press fits one that is owned, and tries on any other.</summary>
public sealed class CustomizeTabManager : Component
{
    /// <summary>
    /// Matches no tab, so _selectManager is null while closed, and OpenTab(0) is not mistaken for a
    /// press on the open tab.
    /// </summary>
    private const int Closed = -1;

    private int _currentTab = Closed;

    public required SceneObject _parent { get; init; }

    public required CustomizeUpdate _customizeUpdate { get; init; }

    public required ButtonBuyMethod _buttonBuyMethodOptionOne { get; init; }

    public required ButtonBuyMethod _buttonBuyMethodOptionTwo { get; init; }

    public required CustomizeCarManager[] _customizeCarManagers { get; init; }

    public required ImageToggle[] _tabBtns { get; init; }

    public required PlayAudioChannelSO BuySound { get; init; }

    private CustomizeCarManager? _selectManager => _customizeCarManagers.ElementAtOrDefault(_currentTab);

    /// <summary>The option that is being tried on.</summary>
    private CustomizeElement? OnSale => _selectManager?.SelectElement is { IsUnlocked: false } element ? element : null;

    public void ToggleCustomize(bool isEnable)
    {
        _parent.IsActive = isEnable;
        // Reset before OpenTab, which would otherwise return early if the first tab had been open
        // last time.
        _currentTab = Closed;
        if (isEnable)
        {
            // Forces a rebuild for the current car, and with it a new record in each element of
            // whether it was worn on opening.
            Array.ForEach(_customizeCarManagers, list => list.RemoveAllCustomizeElement());
            OpenTab(0);
        }
        else
        {
            _customizeUpdate.UpdateCarCustomize(null);
        }
    }

    public void OpenTab(int index)
    {
        // A press on the open tab ends here, before the advertisement call and without replaying
        // the list.
        if (index == _currentTab)
        {
            return;
        }

        CallAdsManager.ShowInter(ConstValue.PositionAds.menu_button);
        _currentTab = index;
        // All lists are hidden first, so it does not matter which one was open.
        Array.ForEach(_customizeCarManagers, list => list.HideCustomize());
        _customizeCarManagers[index].ShowCustomize();
        _customizeUpdate.UpdateCarCustomize(null);
        UpdateTabBtn();
    }

    /// <summary>
    /// Picks the method and its cost as a pair; Buy does the rest for both buttons.
    /// </summary>
    public void BuyOptionOne() => Buy(option => (option.BuyMethodOptionOne, option.BuyCostOptionOne));

    public void BuyOptionTwo() => Buy(option => (option.BuyMethodOptionTwo, option.BuyCostOptionTwo));

    /// <summary>
    /// Hooked to the lists rather than their elements, so it holds when the elements are removed
    /// and built again.
    /// </summary>
    protected override void OnCreate() =>
        Array.ForEach(_customizeCarManagers, list => list.OnChangeElement += OnChangeElement);

    private static int AdsWatched(CustomizeStats option) =>
        UserCustomize.UnlockAdsCount(TheManager.currentCarID, option.OptionType, option.GetId());

    private void OnChangeElement(CustomizeElement element)
    {
        CustomizeStats option = element.CustomizeStats;
        // An unlocked option is recorded as in use, and Fit hides the buy buttons. A locked one
        // changes the look alone: SetUse is not called until it has been bought.
        if (element.IsUnlocked)
        {
            // As the car now wears it: an option that the workshop fitted keeps its tint.
            Fit(option);
            _customizeUpdate.UpdateMaterial(Wardrobe.Worn(option.OptionType));
            return;
        }

        _customizeUpdate.UpdateMaterial(option);
        _buttonBuyMethodOptionOne.Initialized(option.BuyMethodOptionOne, option.BuyCostOptionOne, AdsWatched(option));
        _buttonBuyMethodOptionTwo.Initialized(option.BuyMethodOptionTwo, option.BuyCostOptionTwo, AdsWatched(option));
    }

    private void Buy(Func<CustomizeStats, (BuyMethob Method, int Cost)> way)
    {
        // Does nothing when no tab is open, nothing is selected or the selected option is already
        // unlocked, so an owned option is not paid for twice.
        if (OnSale is not { } element)
        {
            return;
        }

        // Ways other than cash and advertisements are ignored. The advertisement cost is dropped
        // here because IsUnlocked decides when enough have been watched.
        switch (way(element.CustomizeStats))
        {
            case (BuyMethob.Cash, int cost):
                BuyForCash(element, cost);
                break;
            case (BuyMethob.Ads, _):
                BuyForAds(element);
                break;
        }
    }

    private void BuyForCash(CustomizeElement element, int value)
    {
        CustomizeStats option = element.CustomizeStats;
        // The option is unlocked only after the payment succeeds; on a refusal Purse has already
        // informed the player.
        if (Purse.TryPay(CurrencyType.Cash, value))
        {
            UserCustomize.UnlockForCash(TheManager.currentCarID, option.OptionType, option.GetId());
            Deliver(element);
        }
    }

    private void BuyForAds(CustomizeElement element)
    {
        CustomizeStats option = element.CustomizeStats;
        // Taken before the advertisement starts, so that the view is credited to the car it was
        // watched for.
        string carId = TheManager.currentCarID;
        AdsManager.ShowRewardVideo($"customize_{option.OptionType}".ToLowerInvariant(), () =>
        {
            UserCustomize.UnlockForAds(carId, option.OptionType, option.GetId());
            // Asked afresh after the count has gone up. While the option is still locked, the
            // buttons are just redrawn with the new tally, which a cash button ignores.
            if (element.IsUnlocked)
            {
                Deliver(element);
                return;
            }

            _buttonBuyMethodOptionOne.SetupContent(AdsWatched(option));
            _buttonBuyMethodOptionTwo.SetupContent(AdsWatched(option));
        });
    }

    private void Deliver(CustomizeElement element)
    {
        BuySound.Play();
        Fit(element.CustomizeStats);
        // Fit has just hidden the buy buttons, so focus goes to the option that was bought.
        Focus.Set(element._selectBtn);
        // A purchase does not pass through the list's own OnSelected, so the marks are refreshed
        // here, after Fit has changed what is in use.
        _selectManager?.SetupLockAndUse();
    }

    /// <summary>
    /// Shared by a press on an owned option and by a finished purchase; in both cases nothing is
    /// left to buy.
    /// </summary>
    private void Fit(CustomizeStats option)
    {
        UserCustomize.SetUse(TheManager.currentCarID, option.OptionType, option.GetId());
        HideBuyButtons();
    }

    private void UpdateTabBtn()
    {
        foreach ((int tab, ImageToggle button) in _tabBtns.Index())
        {
            button.Toggle(tab == _currentTab);
        }

        // A newly opened tab starts on the worn option, so buttons left from a try-on in the
        // previous tab are removed.
        HideBuyButtons();
    }

    private void HideBuyButtons()
    {
        _buttonBuyMethodOptionOne.Disable();
        _buttonBuyMethodOptionTwo.Disable();
    }
}
