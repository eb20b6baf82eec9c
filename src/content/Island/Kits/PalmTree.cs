/*
 * Draws one palm from a foot, a height and a sideways lean. The trunk ends at Crown and the fronds
 * start there, so the two parts stay joined although separate calls draw them, in either order.
 * Variation comes from the noise passed in, not from dice. PlantKit sizes the palm's bounds by
 * LongestFrond, so longer fronds need that constant raised.
 */
using Sundrift.Content.Island.Geometry;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Kits;

/// <summary>A leaning trunk under a spiral of arching fronds.</summary>
internal sealed class PalmTree(Vector3 foot, float height, Vector3 lean, Noise noise)
{
    public const float LongestFrond = 4.1f;
    private const int Fronds = 13;

    private Vector3 Crown => foot + lean + Up(height);

    public void DrawTrunk(Pen pen) => pen.Tube(
        [foot - Up(0.3f), foot + lean * 0.12f + Up(height * 0.35f), foot + lean * 0.48f + Up(height * 0.7f), Crown],
        0.23f, 0.14f, new Surface(0xBFA07C, Tile.Bark), 5);

    public void DrawCrown(Pen pen)
    {
        for (int i = 0; i < Fronds; i++)
        {
            // Age runs from 0 to 1: the first frond starts at a steep 1.25 radians, the last
            // slightly below level. Steps of 2.4 radians, about 137 degrees, keep successive
            // fronds from lining up.
            float age = i / (Fronds - 1f), length = Mix(3.3f, LongestFrond, noise.Cell(i, 1));
            var leaf = new Surface(Mix(Rgb(0x8CC546), Rgb(0x4F9440), age), Tile.Frond);
            Frond(pen, Crown, Heading(noise.Cell(0, 0) * Tau + i * 2.4f), Mix(1.25f, -0.15f, age), length, leaf);
        }
    }

    private static void Frond(Pen pen, Vector3 spine, Vector2 heading, float pitch, float length, Surface leaf)
    {
        const int Segments = 3;
        Vector3 across = heading.RightOf.AtHeight(0) * 0.62f;
        for (int i = 0; i <= Segments; i++)
        {
            float t = (float)i / Segments, openness = Mix(0.7f, 1, t);
            Vector3 normal = (heading * 0.5f).AtHeight(0.8f);
            pen.Add(spine - across - Up(0.36f), (normal - across).Normalised, new(0, 1 - t, 0, 0), leaf, openness);
            pen.Add(spine, normal.Normalised, new(0.5f, 1 - t, 0, 0), leaf, openness);
            pen.Add(spine + across - Up(0.36f), (normal + across).Normalised, new(1, 1 - t, 0, 0), leaf, openness);
            spine += (heading * Cos(pitch)).AtHeight(Sin(pitch)) * length / Segments;
            // Lowering the pitch after each segment makes the arch: 1.25, then 0.67, then 0.09.
            pitch -= 0.58f;
        }

        pen.JoinGrid(Segments + 1, 3);
    }
}
