/*
 * Checks which painting types of the colour setter write gloss and metal values, and into which
 * material. Each row first gives its material a known finish of 0.25, applies a setter with 0.5
 * and 0.3, and reads the shader values back. Rows without a finish must still read 0.25.
 */
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Garage.Workshop.Tuning;
using Sundrift.State;
using Sundrift.State.Cars;
using static Sundrift.Garage.Workshop.Tuning.TuningColorSetter;

namespace Sundrift.Tests.Garage;

public sealed class PaintFinishTests
{
    /// <summary>
    /// Four decimals absorb float noise, as the tuples below are compared for exact equality.
    /// </summary>
    private static float Round(float value) => MathF.Round(value, 4);

    [Fact]
    public void Each_painting_type_writes_the_finish_of_what_it_paints_and_no_other()
    {
        using HeadlessHost host = Garages.Start();
        (string Type, Material Painted, bool HasFinish)[] types =
        [
            (FullBody, TheManager.carMainMaterial, true),
            (MetallicFull, TheManager.carMainMaterial, true),
            (SinglePart, TheManager.rimMat, true),
            (MetallicSingle, TheManager.rimMat, true),
            (CarLed, TheManager.rimMat, false),
            (Windows, TheManager.windowMat, false),
            (Vinyl, TheManager.carMainMaterial, false),
        ];

        foreach ((string type, Material painted, bool hasFinish) in types)
        {
            painted.SetFinish(0.25f, 0.25f);
            // The setter is handed the rim material in each row, yet the body, vinyl and window
            // rows look at another one: the painting type decides the target there.
            new TuningColorSetter
            {
                colorSaturation = new ColorPicker
                {
                    Ground = new Image(),
                    Thumb = new Element("Thumb"),
                    Hue = new Slider(),
                    Saturation = new Slider(),
                    Brightness = new Slider(),
                },
                paintingType = type,
                materialToSet = TheManager.rimMat,
                softness = 0.5f,
                metallic = 0.3f,
            }.ApplyColor();

            (float softness, float metallic) = hasFinish ? (0.5f, 0.3f) : (0.25f, 0.25f);
            // The glossiness is stored scaled by the multiplier, the reflection's is not. The type
            // is part of the tuple so that a failure names its row.
            Assert.Equal(
                (type, Round(TheManager.softnessMultiplier * softness), softness, metallic),
                (type, Read(CarShader.Glossiness), Read(CarShader.ReflectionGlossiness), Read(CarShader.Metallic)));

            float Read(string property) => Round(painted.GetVector(property).X);
        }
    }
}
