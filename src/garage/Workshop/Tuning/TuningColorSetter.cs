using Sundrift.Engine.Graphics;
using Sundrift.State;
using Sundrift.State.Cars;

namespace Sundrift.Garage.Workshop.Tuning;

/// <summary>Puts the picker's colour straight on to one of the car's materials. It saves nothing.</summary>
public sealed class TuningColorSetter : Component
{
    public const string FullBody = "fullBody";
    public const string SinglePart = "singlePart";
    public const string Windows = "windows";
    public const string Vinyl = "vinyl";

    private HsbColor color;

    public required ColorPicker colorSaturation { get; init; }

    public string paintingType { get; set; } = FullBody;

    /// <summary>What <see cref="SinglePart"/> paints.</summary>
    public Material? materialToSet { get; set; }

    /// <summary>Where the picker starts.</summary>
    public Color colorToSet { get; set; }

    /// <summary>The alpha of windows and vinyl.</summary>
    public float transparency { get; set; } = 1;

    public float softness { get; set; } = 1;

    public Action? OnColorChange { get; set; }

    /// <summary>The colour as it is applied.</summary>
    public Color Mix => color.ToColor().WithAlpha(paintingType is Windows or Vinyl ? transparency : 1);

    public void SetThumpPositions() => colorSaturation.Show(color = HsbColor.From(colorToSet));

    public void ApplyColor()
    {
        switch (paintingType)
        {
            case FullBody:
                TheManager.carMainMaterial.SetPaint(Mix);
                TheManager.carMainMaterial.SetSoftness(softness);
                break;
            case SinglePart:
                materialToSet?.Color = Mix;
                break;
            case Windows:
                TheManager.windowMat.Color = Mix;
                break;
            case Vinyl:
                TheManager.carMainMaterial.SetColor(CarShader.DecalColor, Mix);
                break;
        }

        OnColorChange?.Invoke();
    }

    protected override void OnCreate() => colorSaturation.Changed += picked =>
    {
        color = picked;
        ApplyColor();
    };
}
