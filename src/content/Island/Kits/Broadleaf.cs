/*
 * Draws one tree as a forked trunk and a crown of leaf sprites. Its variation comes from noise
 * cells and not from rolled dice, so the trunk and crown can be drawn separately, in either order,
 * and still agree.
 */
using Sundrift.Content.Island.Geometry;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Kits;

/// <summary>A tree whose crown is a few leafy sprites, lit as one ball.</summary>
internal sealed class Broadleaf(Vector3 foot, float height, Vector3 colour, Noise noise)
{
    private const int Clumps = 13;
    private const int Bark = 0x7A5B44;

    private Vector3 Centre => foot + Up(height * 0.66f);

    private float Radius => height * 0.26f;

    /// <summary>
    /// Both methods read this afresh, so the cell has to give the same value each time.
    /// </summary>
    private float Twist => noise.Cell(0, 0) * Tau;

    public void DrawTrunk(Pen pen)
    {
        Vector3 fork = foot + Up(height * 0.35f), spread = Heading(Twist).AtHeight(0) * Radius;
        pen.Tube([foot - Up(0.4f), fork, Centre + spread * 0.5f], height * 0.032f, height * 0.012f, Bark);
        pen.Tube([fork - Up(0.3f), Centre - spread * 0.7f], height * 0.017f, height * 0.008f, Bark, 3);
    }

    public void DrawCrown(Pen pen)
    {
        for (int i = 0; i < Clumps; i++)
        {
            // Heights run evenly from about 0.94 down to -0.59, leaving the underside bare. The
            // turn of 2.4 radians, near the golden angle, keeps successive clumps from lining up.
            float y = 1 - 1.65f * (i + 0.5f) / Clumps;
            Vector3 outward = (Heading(Twist + i * 2.4f) * Sqrt(1 - y * y)).AtHeight(y);
            Vector3 position = Centre + outward * new Vector3(1, 0.8f, 1) * Radius * Mix(0.8f, 1.1f, noise.Cell(i, 1));
            var surface = new Surface(colour * Mix(0.92f, 1.06f, noise.Cell(i, 2)), Tile.Leaves);
            var half = new Vector2(Radius * Mix(0.62f, 0.8f, noise.Cell(i, 3)));
            pen.Sprite(position, half, outward, surface, 0.62f + y * 0.25f, 0.9f + y * 0.1f, noise.Cell(i, 4) - 0.5f);
        }
    }
}
