/*
 * Defines three colour palettes that differ only in option type, price, advertisement placement
 * and the TheManager call that tries a colour on. PaletteManager does the rest: Pick calls
 * Preview, and a completed sale calls UnlockStep, which leads back to the shared Unlock.
 */
using Sundrift.State;
using Sundrift.State.Catalogue;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Garage.Workshop.Palettes;

/// <summary>The palette of body paints.</summary>
public sealed class MainColorManager(PaletteView view)
    : PaletteManager(view, EOptionType.MainColor, GameStats.Ins.mainColorPrice, "main_color")
{
    /// <summary>
    /// Receives a number already clamped to the list. It only tries the paint on; PaletteManager
    /// saves the choice separately, once the option is unlocked.
    /// </summary>
    protected override void Preview(int number) => TheManager.SetBodyColor(number);

    /// <summary>
    /// Unlocks whichever option is picked out at the time and takes no payment itself; on the buy
    /// button's path, Sell has dealt with that first.
    /// </summary>
    public void SetUnlockMainColor() => Unlock();

    protected override void UnlockStep() => SetUnlockMainColor();
}

/// <summary>The palette of rim colours.</summary>
public sealed class RimColorManager(PaletteView view)
    : PaletteManager(view, EOptionType.RimColor, GameStats.Ins.rimColorPrice, "rim_color")
{
    protected override void Preview(int number) => TheManager.SetRimColor(number);

    public void SetUnlockRimColor() => Unlock();

    protected override void UnlockStep() => SetUnlockRimColor();
}

/// <summary>The palette of brake caliper colours.</summary>
public sealed class CaliperColorManager(PaletteView view)
    : PaletteManager(view, EOptionType.CaliperColor, GameStats.Ins.caliperColorPrice, "caliper_color")
{
    protected override void Preview(int number) => TheManager.SetCaliperColor(number);

    public void SetUnlockCaliperColor() => Unlock();

    protected override void UnlockStep() => SetUnlockCaliperColor();
}
