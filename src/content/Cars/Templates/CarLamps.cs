/*
 * Turns the halos of a car body into flare objects, gathered in five groups under the car's parts
 * and handed over in a LensFlaresArray. Each group is shown or hidden as a whole through IsActive.
 * The brake lights are put together in steps: two exhaust nodes first, then the flares moved
 * beneath them, then a glow on the road for each. The head and reversing groups also carry a
 * LampSwitch, which brightens the lamp's glass along with the flares.
 */
using Sundrift.Content.Cars.Bodywork;
using Sundrift.Content.Cars.Shading;
using Sundrift.Content.Shaders;
using Sundrift.Engine.Graphics;
using Sundrift.State.Cars;
using Sundrift.Vehicles;

namespace Sundrift.Content.Cars.Templates;

/// <summary>Builds a car's groups of flares. All but the tail lights start hidden.</summary>
internal static class CarLamps
{
    private const float HeadLampGain = 2.5f;
    private const float ReversingLampGain = 10;

    private static readonly Color HeadGlare = new(0.62f, 0.72f, 0.88f, 0.8f);
    private static readonly Color TailGlare = new(1, 0.08f, 0.04f, 0.4f);
    private static readonly Color BrakeGlare = new(1, 0.1f, 0.05f, 1);
    private static readonly Color RoadGlow = new(1, 0.06f, 0.03f, 0.12f);
    private static readonly Color ReversingGlare = new(0.9f, 0.92f, 1, 0.7f);
    private static readonly Color IndicatorGlare = new(1, 0.55f, 0.05f, 0.9f);

    public static LensFlaresArray Build(
        CarBody body, SceneObject parts, MeshRenderer headLamps, MeshRenderer reversingLamps)
    {
        // One material serves all the flares of this car, since colour and size are set on each
        // Flare.
        Material glare = Materials.Flare();
        var flares = new LensFlaresArray
        {
            headlights = Group("Head lights", Flares<FrontLens>(body.HeadHalos, HeadGlare, 1.25f)),
            backlights = Group("Tail lights", Flares<RearLensFlare>(body.TailHalos, TailGlare, 1)),
            reverselights = Group("Reversing lights", Flares<RearLensFlare>(body.ReversingHalos, ReversingGlare, 1.5f)),
            indicators = Group("Indicators", Flares<RearLensFlare>(body.TailHalos.Take(1), IndicatorGlare, 0.7f)),
            brakelights = Group("Brake lights", [AtExhaust(1), AtExhaust(-1)]),
        };
        // These flares have no parent yet, so their local position is still the halo's own and its
        // sign tells the side: above 0 goes to the first exhaust node, the rest to the second.
        // Keeping the world pose stops the node's offset from shifting them, but it also means
        // that parts must still be at the origin, unturned, when Build runs.
        foreach (SceneObject flare in Flares<RearLensFlare>(body.TailHalos, BrakeGlare, 2))
        {
            flare.SetParent(flares.brakelights.Children[flare.LocalPosition.X > 0 ? 0 : 1], keepWorldPose: true);
        }

        foreach (SceneObject exhaust in flares.brakelights.Children)
        {
            exhaust.AddChild(GlowOnRoad());
        }

        flares.headlights.Add(new LampSwitch { Lamp = headLamps, Gain = HeadLampGain });
        flares.reverselights.Add(new LampSwitch { Lamp = reversingLamps, Gain = ReversingLampGain });
        flares.backlights.IsActive = true;
        return flares;

        SceneObject Group(string name, SceneObject[] members) =>
            parts.AddChild(new SceneObject(name) { IsActive = false, Children = members });

        // Only the first exhaust is read; a side of -1 mirrors it across the car, so an X of 0.5
        // becomes -0.5.
        SceneObject AtExhaust(float side) =>
            new("Exhaust") { LocalPosition = body.Exhausts[0] * new Vector3(side, 1, 1) };

        // Each halo yields two flares, itself and its mirror image, so the single halo taken for
        // the indicators still lights both sides. A half size of 0.1 at size 1.25 gives 0.1 * 2.4
        // * 1.25 = 0.3. The type parameter chooses the dimmer, and each flare gets its own
        // instance.
        SceneObject[] Flares<TDimmer>(IEnumerable<Halo> rightSide, Color colour, float size)
            where TDimmer : LensDimmer, new() =>
        [
            .. rightSide.SelectMany<Halo, Halo>(halo => [halo, halo.Mirrored]).Select(halo => new SceneObject("Flare")
            {
                LocalPosition = halo.Position,
                LocalRotation = Quaternion.Looking(halo.Facing),
                Components =
                [
                    new Flare
                    {
                        Material = glare,
                        Color = colour,
                        Size = halo.HalfSize * 2.4f * size,
                        IsDirectional = true,
                    },
                    new TDimmer(),
                ],
            }),
        ];
    }

    private static SceneObject GlowOnRoad() => new("Glow on the road")
    {
        LocalPosition = new Vector3(0, 0, -0.45f),
        Components =
        [
            new Decal { Material = Materials.GlowDecal(RoadGlow), Size = new(1.9f), GroundLayers = Layers.Scenery },
        ],
    };
}
