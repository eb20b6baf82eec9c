using Sundrift.Engine.Ui;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Catalogue;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Garage.Workshop.Palettes;

/// <summary>The liveries of the car on show. Bare paint is free.</summary>
public sealed class MainDecalManager(PaletteView view)
    : PaletteManager(view, EOptionType.Skin, GameStats.Ins.decalPrice, "main_decal")
{
    /// <summary>A picture of the car on show in a livery, over a body colour.</summary>
    public required Func<CustomizeStats, Color, Sprite> SkinIn { get; init; }

    // Every livery is shown over the paint that the car wears, wherever it was chosen.
    public override void Open()
    {
        base.Open();
        Color body = Wardrobe.Worn(EOptionType.MainColor).Color;
        foreach ((ColorOptionUI cell, CustomizeStats skin) in options.Zip(AllOf(EOptionType.Skin, CarId)))
        {
            cell.img.Sprite = SkinIn(skin, body);
        }
    }

    protected override bool IsUnlocked(int number) => number == 0 || base.IsUnlocked(number);

    protected override void Preview(int number) => TheManager.SetDecal(number);

    public void SetUnlockMainDecal() => Unlock();

    protected override void UnlockStep() => SetUnlockMainDecal();
}
