using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Catalogue;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Garage.Workshop.Palettes;

/// <summary>The liveries of the car on show. Bare paint is free.</summary>
public sealed class MainDecalManager(PaletteView view)
    : PaletteManager(view, EOptionType.Skin, GameStats.Ins.decalPrice, "main_decal")
{
    public override void Setup()
    {
        base.Setup();
        foreach ((ColorOptionUI cell, CustomizeStats skin) in options.Zip(AllOf(EOptionType.Skin, CarId)))
        {
            cell.img.Sprite = skin.SkinIcon;
        }
    }

    protected override bool IsUnlocked(int number) => number == 0 || base.IsUnlocked(number);

    protected override void Preview(int number) => TheManager.SetDecal(number);

    public void SetUnlockMainDecal() => Unlock();

    protected override void UnlockStep() => SetUnlockMainDecal();
}
