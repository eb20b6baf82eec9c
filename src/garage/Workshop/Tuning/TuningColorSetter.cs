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
    public const string MetallicFull = "metallicFull";
    public const string MetallicSingle = "metallicSingle";
    public const string CarLed = "carLed";

    private HsbColor color;

    public required ColorPicker colorSaturation { get; init; }

    public string paintingType { get; set; } = FullBody;

    /// <summary>What the types that paint a single part paint.</summary>
    public Material? materialToSet { get; set; }

    /// <summary>Where the picker starts, and the colour of the metallic types.</summary>
    public Color colorToSet { get; set; }

    /// <summary>The alpha of windows and vinyl.</summary>
    public float transparency { get; set; } = 1;

    public float softness { get; set; } = 1;

    /// <summary>The flake of paint; of a single part, how much more or less metal it shows than its standard.</summary>
    public float metallic { get; set; } = CarShader.StandardMetallic;

    public Action? OnColorChange { get; set; }

    /// <summary>The colour as it is applied.</summary>
    public Color Mix => color.ToColor().WithAlpha(paintingType is Windows or Vinyl ? transparency : 1);

    public void SetThumpPositions() => colorSaturation.Show(color = HsbColor.From(colorToSet));

    public void ApplyColor()
    {
        switch (paintingType)
        {
            case FullBody:
                Paint(TheManager.carMainMaterial, Mix);
                break;
            case MetallicFull:
                Paint(TheManager.carMainMaterial, colorToSet);
                break;
            case MetallicSingle when materialToSet is not null:
                Paint(materialToSet, colorToSet);
                break;
            case SinglePart when materialToSet is not null:
                materialToSet.Color = Mix;
                materialToSet.SetFinish(softness, metallic);
                break;
            case CarLed:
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

    public void SetHue(float hue)
    {
        color = color with { H = hue };
        ApplyColor();
    }

    public void SetSaturationBrightness(Vector2 sb)
    {
        color = color with { S = sb.X, B = sb.Y };
        ApplyColor();
    }

    // The picker follows a drag on the bar or the square itself, from press to release, and tells of each change; a
    // drag's start and end have nothing left to do here.
    public void OnSetHueDown()
    {
    }

    public void OnSetHueUp()
    {
    }

    public void OnSetSaturationBrightnessDown()
    {
    }

    public void OnSetSaturationBrightnessUp()
    {
    }

    // The picker moves one thing at a time: the hue on its bar, or the square's two together.
    protected override void OnCreate() => colorSaturation.Changed += picked =>
    {
        if (picked.H != color.H)
        {
            SetHue(picked.H);
        }
        else
        {
            SetSaturationBrightness(new Vector2(picked.S, picked.B));
        }
    };

    private void Paint(Material surface, Color paint)
    {
        surface.SetPaint(paint);
        surface.SetFinish(softness, metallic);
    }
}
