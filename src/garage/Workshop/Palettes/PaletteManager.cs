using Sundrift.Common.Audio;
using Sundrift.Engine.Ui.Navigation;
using Sundrift.Garage.Customising;
using Sundrift.Garage.LineUp;
using Sundrift.Garage.Rig;
using Sundrift.Monetisation.Launch;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Saves;
using static Sundrift.Monetisation.Launch.ConstValue;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Garage.Workshop.Palettes;

/// <summary>A list to step through, and the cells and caption that show it.</summary>
/// <param name="Scroll">Its current number is the option picked out.</param>
/// <param name="Caption">Names that option.</param>
/// <param name="Cell">Builds the cell of an option at a price.</param>
public sealed record PaletteView(
    SnapScroll Scroll, OptionCaption Caption, Func<CustomizeStats, int, ColorOptionUI> Cell);

/// <summary>A mode that sells the options of one type at one price, and tries on each that is picked.</summary>
/// <param name="view">Its controls.</param>
/// <param name="type">What it sells.</param>
/// <param name="price">Of each option.</param>
/// <param name="placement">Of the advertisement that is offered when the cash is short.</param>
public abstract class PaletteManager(PaletteView view, EOptionType type, int price, string placement)
    : CustomModeBaseManager
{
    protected ColorOptionUI[] options { get; private set; } = [];

    protected int currentNumber
    {
        get => view.Scroll.currentNumber;
        private set => view.Scroll.currentNumber = Math.Clamp(value, 0, options.Length - 1);
    }

    /// <summary>Whether the player has picked anything since the mode opened. A mere look changes nothing.</summary>
    protected bool HasPicked { get; private set; }

    /// <summary>
    /// What the car wore as the workshop opened, chosen here, on the customise screen or given as a reward: it is the
    /// player's, so it is never offered for sale.
    /// </summary>
    private int wornOnOpening;

    protected virtual PlayAudioChannelSO UnlockSound => customizeCarPanel.paintSound;

    private int DefaultNumber => TheManager.carProperties.DefaultOption(type).GetIndex();

    private int WornNumber => Math.Max(0, Array.IndexOf(AllOf(type, CarId), Wardrobe.Worn(type)));

    public override void Setup()
    {
        if (options.Length == 0)
        {
            Init();
        }

        wornOnOpening = WornNumber;
        foreach ((int number, ColorOptionUI cell) in options.Index())
        {
            cell.UpdateUnlock(IsUnlocked(number));
        }
    }

    public override void Open()
    {
        HasPicked = false;
        currentNumber = WornNumber;
        base.Open();
        SetSelection(isMove: false);
    }

    public override void Close()
    {
        Keep();
        base.Close();
    }

    public void Callback_OnClickArrow(int delta) =>
        CallAdsManager.ShowInter(PositionAds.menu_arrowsController, () => Pick(currentNumber + delta));

    public void Callback_OnClickOption(int order)
    {
        if (order != currentNumber)
        {
            CallAdsManager.ShowInter(PositionAds.menu_button);
        }

        Pick(order);
    }

    public override void UpdateBuyBtn() => Offer(!IsUnlocked(currentNumber), price);

    public override void Callback_OnClickBuyBtn() => Sell(price, placement, UnlockStep);

    protected abstract void Preview(int number);

    /// <summary>Unlocks the option picked out, once it is paid for.</summary>
    protected abstract void UnlockStep();

    protected override void AimCamera() => CameraControl.SetCustomizeCamera(type);

    protected virtual bool IsUnlocked(int number) =>
        number == DefaultNumber || IsWornOnOpening(number) || UserWorkshop.IsUnlocked(CarId, type, number);

    protected bool IsWornOnOpening(int number) => number == wornOnOpening;

    /// <summary>The option that is picked out is the player's, and is being left or kept.</summary>
    protected virtual void SaveAdjustments() { }

    protected void Pick(int number)
    {
        if (HasPicked && IsUnlocked(currentNumber))
        {
            SaveAdjustments();
        }

        (currentNumber, HasPicked) = (number, true);
        SetSelection(isMove: true);
        Preview(currentNumber);
    }

    private void Init()
    {
        options = Array.ConvertAll(AllOf(type, CarId), option => view.Cell(option, price));
        foreach ((int number, ColorOptionUI cell) in options.Index())
        {
            view.Scroll.listContent.AddChild(cell).btn.Clicked += () => Callback_OnClickOption(number);
        }

        view.Scroll.maxItem = options.Length;
    }

    /// <summary>The selection frame moves into this cell.</summary>
    protected void SetSelectionTrans(ColorOptionUI parent)
    {
        foreach (ColorOptionUI cell in options)
        {
            cell.SelectFrame.IsActive = cell == parent;
        }
    }

    /// <summary>Plays the unlock sound, and keeps the option picked out as the car's choice.</summary>
    protected void Unlock()
    {
        UnlockSound.Play();
        UserWorkshop.Unlock(CarId, type, currentNumber);
        options[currentNumber].UpdateUnlock(true);
        Focus.Set(options[currentNumber].btn);
        Keep();
        UpdateBuyBtn();
    }

    private void SetSelection(bool isMove)
    {
        SetSelectionTrans(options[currentNumber]);
        view.Scroll.UpdateScroll(isMove);
        view.Scroll.SetActiveArrowBtn(true);
        view.Caption.Show(AllOf(type, CarId)[currentNumber], currentNumber, options.Length);
        UpdateBuyBtn();
    }

    private void Keep()
    {
        if (HasPicked && IsUnlocked(currentNumber))
        {
            UserWorkshop.Choose(CarId, type, currentNumber);
            SaveAdjustments();
        }
    }
}
