/*
 * Builds the showroom hall as one mesh when Hall is first read, and keeps it. Build lays down the
 * floor, the wall, the light strips and then the sun; this order must hold, because without depth
 * later triangles cover earlier ones. Apart from the streaks on the floor, the pieces are sheets
 * from Gradient, which takes a function for the shape and stops for the colours. Around turns a
 * share of a circle into a place: 0 is +Z, 0.25 is +X and 0.5 is -Z.
 */
using Sundrift.Content.Cars.Modelling;
using Sundrift.Engine.Graphics;
using static System.MathF;

namespace Sundrift.Content.Showroom;

/// <summary>
/// A round, dark hall with light strips, a turntable and the game's setting sun at -Z. Nothing in it is lit or writes
/// depth: its triangles are in the order in which they are painted.
/// </summary>
internal static class ShowroomMeshes
{
    /// <summary>
    /// ShowroomSet derives the camera's range and the size of the floor's collider from this, so
    /// both change with it.
    /// </summary>
    public const float Radius = 10;

    private const float Height = 6;
    private const float Turntable = 3.2f;
    private const float FloorOpacity = 0.68f;
    private const int Sides = 72;
    private const int Bays = 36;

    private static readonly Lazy<Mesh> hall = new(Build);

    public static Mesh Hall => hall.Value;

    private static Mesh Build()
    {
        var mesh = new WeldedMesh();
        // Stops run outwards by radius. Where two lie close together, as at 0.12 and 0.11 inside
        // the turntable's edge, the colour jumps instead of fading.
        Gradient(
            mesh, Sides, (turn, radius) => Around(turn, radius, 0),
            Polished(0, 0x464a53), Polished(2, 0x363942), Polished(Turntable - .12f, 0x25282f),
            Polished(Turntable - .11f, 0x101114), Polished(Turntable - .015f, 0x101114),
            Polished(Turntable - .01f, 0xffd9a8), Polished(Turntable + .012f, 0xffc27a),
            Polished(Turntable + .02f, 0x6b4122), Polished(Turntable + .12f, 0x34271f),
            Polished(Turntable + .45f, 0x191a1f), Polished(6.5f, 0x101217), Polished(9, 0x141820),
            Polished(Radius, 0x222a38));
        Gradient(
            mesh, Sides, (turn, y) => Around(turn, Radius, y),
            (0, Tone(0x07080a)), (.1f, Tone(0x07080a)), (.105f, Tone(0x303b4f)), (.6f, Tone(0x1a202b)),
            (2, Tone(0x101319)), (Height, Tone(0x000000)));
        for (int bay = 0; bay < Bays; bay++)
        {
            float turn = (bay + 0.5f) / Bays, fromSun = Abs(turn - 0.5f);
            // Bays 17 and 18, 0.014 of a turn from the sun's middle, get no strip; 16 and 19, at
            // 0.042, get warm ones.
            if (fromSun > 0.03f)
            {
                AddLightStrip(mesh, turn, isWarm: fromSun < 0.05f);
            }
        }

        AddSun(mesh);
        return mesh.ToMesh();

        static (float, Vector4) Polished(float radius, int colour) => (radius, Tone(colour, FloorOpacity));
    }

    private static void AddLightStrip(WeldedMesh mesh, float turn, bool isWarm)
    {
        Vector4 core = Tone(isWarm ? 0xffe2bd : 0xdcebff), halo = Tone(isWarm ? 0x5a3010 : 0x203650, 0);
        Gradient(mesh, 1, Across, (-.17f, Tone(0x090a0d)), (.17f, Tone(0x090a0d)));
        Gradient(
            mesh, 1, Across, (-.5f, default), (-.12f, halo / 4), (-.028f, halo), (-.012f, core), (.012f, core),
            (.028f, halo), (.12f, halo / 4), (.5f, default));

        // Its streak on the floor is its own mirror image, so it follows the camera all round the car.
        Vector4 streak = (core with { W = 0 }) * .12f + halo * .3f;
        foreach (float side in (float[])[-.16f, .16f])
        {
            mesh.Add(Under(0, 0, streak), Under(side, 0, default), Under(0, 1.5f, default));
        }

        // Here x is a length along the wall: 0.5 becomes 0.5 / 62.8, about 0.008 of a turn.
        Vector3 Across(float up, float x) => Around(turn + x / (Tau * Radius), Radius, float.Lerp(.1f, Height, up));

        Vertex Under(float x, float depth, Vector4 colour) =>
            new(Across(0, x) with { Y = -depth }, Vector3.UnitY, default, colour);
    }

    // The game's emblem, built from horizontal bars of light.
    private static void AddSun(WeldedMesh mesh)
    {
        const int Bars = 10;
        const float Size = 1.75f, Horizon = 0.75f, Z = 0.4f - Radius;
        // The glow behind the bars. Points that would sink below 0.1 are flattened on to that
        // height, so it ends in a straight line above the floor.
        Gradient(
            mesh, 40, (t, r) => new Vector3(Cos(t * Tau) * r, Max(0.1f, Horizon + Sin(t * Tau) * r), Z),
            (0, Tone(0x4a1c08, 0)), (Size, Tone(0x33140a, 0)), (Size * 1.4f, Tone(0x120704, 0)),
            (Size * 1.9f, default));
        for (int bar = 0; bar < Bars; bar++)
        {
            float share = bar / (Bars - 1f), y = bar * Size / Bars;
            // Bars start 0.175 apart but thicken upwards: the lowest is 0.026 thick, the top one
            // 0.175, reaching from 1.575 to exactly Size.
            float thickness = Size / Bars * float.Lerp(0.15f, 1, share * share);
            Vector4 colour = Vector4.Lerp(Tone(0xe0382a), Tone(0xffcf6a), share);
            // Half the width is that of a circle at height h. Max keeps a rounding error at the
            // very top from asking for the root of a negative number.
            Gradient(
                mesh, 1, (t, h) => new Vector3((t * 2 - 1) * Sqrt(Max(0, Size * Size - h * h)), Horizon + h, Z),
                [.. ((float[])[0, 0.4f, 0.7f, 0.9f, 1]).Select(step => (y + thickness * step, colour))]);
        }
    }

    // A sheet of quads over (0..1, stops), shaded between the colours of the stops.
    private static void Gradient(
        WeldedMesh mesh, int steps, Func<float, float, Vector3> position, params (float At, Vector4 Colour)[] stops)
    {
        // Each pair of neighbouring stops makes one band, so a single stop would draw nothing.
        for (int stop = 0; stop + 1 < stops.Length; stop++)
        {
            for (int i = 0; i < steps; i++)
            {
                mesh.Add(At(i, stop), At(i + 1, stop), At(i + 1, stop + 1));
                mesh.Add(At(i, stop), At(i + 1, stop + 1), At(i, stop + 1));
            }
        }

        Vertex At(int i, int stop) =>
            new(position((float)i / steps, stops[stop].At), Vector3.UnitY, default, stops[stop].Colour);
    }

    private static Vector4 Tone(int colour, float alpha = 1) => Color.Hex(colour, alpha).ToVector4();

    private static Vector3 Around(float turn, float radius, float y) =>
        new(Sin(turn * Tau) * radius, y, Cos(turn * Tau) * radius);
}
