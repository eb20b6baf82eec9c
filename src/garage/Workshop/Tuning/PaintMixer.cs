using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Garage.Buying;
using Sundrift.Garage.Rig;
using Sundrift.State.Cars;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Garage.Workshop.Tuning;

/// <summary>The mode in which any colour can be tried on a part of the car, and kept at a price.</summary>
public sealed class PaintMixer : CustomModeBaseManager
{
    private int current;
    private bool isMixed;

    public required TuningColorSetter Setter { get; init; }

    public required Part[] Parts { get; init; }

    /// <summary>Takes the colour that is being mixed.</summary>
    public required Image Sample { get; init; }

    public required ConfirmationParent Confirmation { get; init; }

    public override void Open()
    {
        // Bare paint has no ink to colour.
        bool hasLivery = Wardrobe.Worn(EOptionType.Skin).GetIndex() > 0;
        Array.ForEach(Parts, part => part.Button.IsInteractable = hasLivery || part.Type != EOptionType.Skin);
        base.Open();
        Select(0);
    }

    /// <summary>Starts from the colour that this part has, and drops any mix that was not paid for.</summary>
    public void Select(int order)
    {
        (current, isMixed) = (order, false);
        HomeGarage.Ins.CustomizeUpdate.UpdateCarCustomize(null);
        foreach ((int index, Part other) in Parts.Index())
        {
            other.Mark.IsActive = index == order;
            other.Finish?.Object.IsActive = index == order;
        }

        Part part = Parts[order];
        Color worn = Wardrobe.Worn(part.Type).Color;
        (Setter.paintingType, Setter.materialToSet, Setter.colorToSet) = (part.PaintingType, part.Material, worn);
        // Only the body's gloss is the player's to set; a part is sprayed in the finish that it was made with.
        float softness = part.Type == EOptionType.MainColor ? UserWorkshop.GetSoftness(CarId) : 1;
        (Setter.transparency, Setter.softness) = (worn.A, softness);
        Setter.SetThumpPositions();
        part.Finish?.SetQuietly(part.Type switch
        {
            EOptionType.MainColor => Setter.softness,
            EOptionType.WindowColor => worn.A * WindowTransparencySetter.Headroom,
            _ => worn.A,
        });
        Sample.Color = worn.WithAlpha(1);
        CameraControl.SetCustomizeCamera(part.Type);
        UpdateBuyBtn();
    }

    public override void UpdateBuyBtn()
    {
        customizeCarPanel.buyBtn.IsActive = isMixed;
        customizeCarPanel.SetBuyCashBtn(GameStats.Ins.mixPrice);
    }

    public override void Callback_OnClickBuyBtn() => Confirmation.ShowConfirmCustomize(GameStats.Ins.mixPrice, Install);

    protected override void OnCreate() => Setter.OnColorChange += () =>
    {
        Sample.Color = Setter.Mix.WithAlpha(1);
        if (!isMixed)
        {
            isMixed = true;
            UpdateBuyBtn();
        }
    };

    private void Install()
    {
        EOptionType type = Parts[current].Type;
        UserWorkshop.SetMix(CarId, type, Setter.Mix);
        if (type == EOptionType.MainColor)
        {
            UserWorkshop.SetSoftness(CarId, Setter.softness);
        }

        customizeCarPanel.paintSound.Play();
        isMixed = false;
        UpdateBuyBtn();
    }

    /// <summary>Something that can be sprayed, with its button and the mark that it is chosen.</summary>
    public sealed record Part(EOptionType Type, string PaintingType, Button Button, SceneObject Mark)
    {
        public Material? Material { get; init; }

        /// <summary>The slider for what it has besides a colour: gloss, or opacity.</summary>
        public Slider? Finish { get; init; }
    }
}
