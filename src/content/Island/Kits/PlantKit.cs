using Sundrift.Content.Island.Geometry;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Kits;

/// <summary>Plants. Crowns are a few leafy sprites lit as one ball; far away a whole tree is one sprite.</summary>
internal sealed class PlantKit(Scenery scenery, Dice dice)
{
    private static readonly int[] greens = [0x7DB33F, 0x66A642, 0x94BC42, 0x559A4A];
    private static readonly int[] blossoms = [0xF58FB8, 0xC39AEA, 0xF07AA0];

    public void Tree(Vector3 foot, float height, bool flowering = false)
    {
        const int Clumps = 13;
        Vector3 colour = Rgb(dice.Pick(flowering ? blossoms : greens)) * dice.Range(0.9f, 1.05f);
        Vector3 centre = foot + Up(height * 0.66f), fork = foot + Up(height * 0.35f);
        float radius = height * 0.26f, twist = dice.Next() * Tau;
        Pen wood = scenery.Pen(SceneryLayer.Trunks, foot.Flat), leaves = scenery.Pen(SceneryLayer.Foliage, foot.Flat);
        scenery.Solids.Post(foot, height * 0.03f);
        wood.Tube([foot - Up(0.4f), fork, centre + Heading(twist).AtHeight(0) * radius * 0.5f], height * 0.032f,
            height * 0.012f, 0x7A5B44);
        wood.Tube([fork - Up(0.3f), centre - Heading(twist).AtHeight(0) * radius * 0.7f], height * 0.017f, height * 0.008f,
            0x7A5B44, 3);
        for (int i = 0; i < Clumps; i++)
        {
            float y = 1 - 1.65f * (i + 0.5f) / Clumps;
            Vector3 outward = (Heading(twist + i * 2.4f) * Sqrt(1 - y * y)).AtHeight(y);
            Vector3 position = centre + outward * new Vector3(1, 0.8f, 1) * radius * dice.Range(0.8f, 1.1f);
            var surface = new Surface(colour * dice.Range(0.92f, 1.06f), Tile.Leaves);
            leaves.Sprite(position, new(radius * dice.Range(0.62f, 0.8f)), outward, surface, 0.62f + y * 0.25f,
                0.9f + y * 0.1f, dice.Spread(0.5f));
        }
        Far(foot, new(height * 0.5f), new Surface(colour, Tile.FarTree));
    }

    public void Cypress(Vector3 foot, float height)
    {
        var surface = new Surface(Rgb(0x477F45) * dice.Range(0.85f, 1.1f), Tile.Cypress);
        scenery.Solids.Post(foot, 0.4f);
        var half = new Vector2(height * 0.15f, height * 0.5f);
        scenery.Pen(SceneryLayer.Foliage, foot.Flat).Sprite(foot + Up(half.Y - 0.2f), half, Up(0.4f), surface, 0.65f);
        Far(foot, half, surface);
    }

    public void Palm(Vector3 foot, float height)
    {
        const int Fronds = 13;
        Vector3 lean = dice.InDisc(height * 0.13f).AtHeight(0), crown = foot + lean + Up(height);
        scenery.Pen(SceneryLayer.Trunks, foot.Flat).Tube(
            [foot - Up(0.3f), foot + lean * 0.12f + Up(height * 0.35f), foot + lean * 0.48f + Up(height * 0.7f), crown],
            0.23f, 0.14f, new Surface(0xBFA07C, Tile.Bark), 5);
        Pen pen = scenery.Pen(SceneryLayer.Foliage, foot.Flat);
        float twist = dice.Next() * Tau;
        scenery.Solids.Post(foot, 0.23f);
        for (int i = 0; i < Fronds; i++)
        {
            float age = i / (Fronds - 1f);
            var leaf = new Surface(Mix(Rgb(0x8CC546), Rgb(0x4F9440), age), Tile.Frond);
            Frond(pen, crown, Heading(twist + i * 2.4f), Mix(1.25f, -0.15f, age), dice.Range(3.3f, 4.1f), leaf);
        }
        Far(foot, new(4, (height + 2.5f) / 2), new Surface(0xFFFFFF, Tile.FarPalm));
    }

    public void Bush(Vector3 foot, float radius, bool flowering)
    {
        Surface surface = flowering ? new(0xFFFFFF, Tile.Blossom) : new(dice.Pick(greens), Tile.Leaves);
        scenery.Pen(SceneryLayer.Undergrowth, foot.Flat)
            .Sprite(foot + Up(radius * 0.55f), new(radius * 1.15f, radius), Up(0.6f), surface, 0.5f, 1, dice.Spread(0.4f));
    }

    public void Tuft(Vector3 foot)
    {
        float size = dice.Range(0.25f, 0.48f);
        Surface surface = dice.Chance(0.22f)
            ? new(0xFFFFFF, Tile.Wildflowers) : new(dice.Pick(0x9DB84A, 0xBDBC5E, 0x86AE46), Tile.Tuft);
        scenery.Pen(SceneryLayer.Undergrowth, foot.Flat)
            .Sprite(foot + Up(size * 0.85f), new(size * 1.5f, size), Up(1), surface, 0.7f);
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
            pitch -= 0.58f;
        }
        pen.JoinGrid(Segments + 1, 3);
    }

    private void Far(Vector3 foot, Vector2 half, Surface surface) =>
        scenery.Pen(SceneryLayer.FarFoliage, foot.Flat).Sprite(foot + Up(half.Y - 0.2f), half, Up(0.4f), surface, 0.6f);
}
