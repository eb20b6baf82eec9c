using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Kits;
using Sundrift.Content.Island.Land;
using Sundrift.Content.Island.Roads;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui;
using Sundrift.Vehicles;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Island.Districts;

/// <summary>What the driver sees closest outside town: rails, signs, lamps and planted verges.</summary>
internal sealed class Roadside(Scenery scenery, Dice dice, Terrain ground, RoadNetwork network)
{
    private const float Step = 7;
    private const float RailGap = 1.2f;
    private const float SharpBend = 1 / 170f;
    private readonly StreetKit street = new(scenery, dice);
    private readonly PlantKit plants = new(scenery, dice);

    public void Build()
    {
        foreach (Carriageway way in network.Carriageways.Where(way => way.Style.IsRural))
        {
            for (int i = 3; i < way.Line.Length / Step - 3; i++)
            {
                Verges(way, i * Step);
                Furniture(way, i);
            }

            GuardRails(way, side: 1);
            GuardRails(way, side: -1);
            Signposts(way, way.Start, way.End);
            Signposts(way, way.End, way.Start);
        }
    }

    /// <summary>Whether a spot so far from its own road is as far from all other tarmac, and from any junction.</summary>
    private bool IsClear(Vector3 spot, float gap) =>
        ground.ClearanceAt(spot.Flat) > gap - 0.6f && Layout.TownPaving.DistanceTo(spot.Flat) > 0
        && network.Mouths.All(mouth => Vector3.Distance(mouth.Position + mouth.Outward.AtHeight(0) * 9, spot) > 17);

    /// <summary>Puts something beside the road, unless it would be in the way.</summary>
    private void Place(Carriageway way, float along, float gap, Action<Vector3> place)
    {
        Vector3 spot = ground.OnGround(way.Line.Beside(along, CopySign(way.HalfWidth, gap) + gap).Flat);
        if (IsClear(spot, Abs(gap)))
        {
            place(spot - Up(Terrain.Sink));
        }
    }

    private void Furniture(Carriageway way, int i)
    {
        float along = i * Step, bend = way.Line.CurvatureAt(along);
        Vector2 ahead = way.Line.DirectionAt(along);
        if (i % 6 == 0)
        {
            // Lamps stand on the inside of a bend, where a car that runs wide does not meet them.
            float side = bend > SharpBend / 3 ? 1 : -1;
            Place(way, along, side * 2.2f, foot => street.Lamp(new Placement(foot, ahead.RightOf * side), banner: false));
        }

        if (i % 70 == 25 && way.HasTraffic)
        {
            Place(way, along, -11, foot => street.Billboard(new Placement(foot, ahead), 4));
        }

        if (way.Style == RoadStyle.Coast && i % 5 == 2 && dice.Chance(0.6f))
        {
            Place(way, along, dice.Pick(-1, 1) * dice.Range(5, 7), foot => plants.Palm(foot, dice.Range(7, 11)));
        }

        if (Abs(bend) > SharpBend && i % 2 == 0)
        {
            // They face each way in turn, so that the bend is signed for both.
            bool facesUs = i % 4 == 0;
            Place(way, along, -Sign(bend) * 2,
                foot => street.Chevron(new Placement(foot, facesUs ? ahead : -ahead), bend > 0 == facesUs));
        }
    }

    /// <summary>Names a side road to the traffic that comes up to its mouth from either way.</summary>
    private void Signposts(Carriageway way, RoadEnd end, RoadEnd farEnd)
    {
        if (end.Joins is not { Style.IsRural: true } bigger || !Signs.Notices.Contains(way.Name))
        {
            return;
        }

        string[] lines = Layout.Town.Contains(farEnd.Position.Flat) ? [way.Name, "Town Centre"] : [way.Name];
        float side = Sign(Vector2.Dot(end.Outward, bigger.Line.DirectionAt(end.Along).RightOf));
        foreach (float direction in (float[])[-1, 1])
        {
            float along = end.Along - direction * 38;
            Vector2 ahead = bigger.Line.DirectionAt(along) * direction;
            Place(bigger, along, side * 5, foot => street.Signpost(new Placement(foot, ahead), lines));
        }
    }

    private void Verges(Carriageway way, float along)
    {
        const int Plants = 26, Bushes = 4;
        for (int n = 0; n < Plants; n++)
        {
            float offset = dice.Pick(-1, 1) * (way.HalfWidth + 1.7f + 14 * dice.Next() * dice.Next());
            Vector2 p = way.Line.Beside(along + dice.Spread(4), offset).Flat;
            float clearance = ground.ClearanceAt(p);
            if (clearance < 1.2f || ground.SurfaceAt(p) == SurfaceKind.Sand)
            {
                continue;
            }

            Vector3 foot = ground.OnGround(p) - Up(Terrain.Sink);
            if (n < Bushes && clearance > 3.5f)
            {
                plants.Bush(foot, dice.Range(0.7f, 1.6f), dice.Chance(0.3f));
            }
            else
            {
                plants.Tuft(foot);
            }
        }
    }

    /// <summary>Long runs of rail wherever the ground falls away. Both ends of a run flare away from the road.</summary>
    private void GuardRails(Carriageway way, float side)
    {
        const int Overrun = 4;
        const float Drop = 3, Flare = 1.8f;
        float[] stations = way.Line.Stations(Step * 0.6f);
        bool[] falls = [.. stations.Select(along => way.Line.Beside(along, side * (way.HalfWidth + 22)) is var below
            && below.Y > Layout.TownLevel + 2 && ground.HeightAt(below.Flat) < below.Y - Drop)];
        bool[] railed = [.. stations.Select((along, i) =>
            falls.AsSpan()[Math.Max(0, i - 3 * Overrun)..Math.Min(falls.Length, i + 3 * Overrun)].Contains(true)
            && IsClear(way.Line.Beside(along, side * (way.HalfWidth + RailGap)), RailGap))];
        for (int first = 0, last; first < railed.Length; first = last + 1)
        {
            last = Array.IndexOf(railed, false, first) is >= 0 and var gap ? gap : railed.Length;
            Vector3 Post(int i) => ground.OnGround(way.Line.Beside(stations[i], side
                * (way.HalfWidth + RailGap + Flare * Pow(InverseLerp(Overrun, 0, Math.Min(i - first, last - 1 - i)), 2))).Flat);
            for (int i = first; i < last - 1 && last - first > 2 * Overrun; i++)
            {
                Rail(Post(side > 0 ? i : i + 1), Post(side > 0 ? i + 1 : i));
            }
        }
    }

    /// <summary>A length of rail with the road on its left.</summary>
    private void Rail(Vector3 near, Vector3 far)
    {
        var steel = new Surface(0xE4E6E6, Tile.Ribs);
        var corrugation = new Vector4(0, 0, 0.25f, 0);
        var at = new Placement(near, (far - near).Flat.Normalised);

        // Leaning back, the beam catches the sky.
        Vector3 top = Up(0.8f), bottom = at.Direction(new(-0.13f, 0.47f, 0));
        Pen beam = scenery.Pen(SceneryLayer.Trimmings, near.Flat), pen = scenery.Pen(SceneryLayer.Detail, at);
        beam.Quad(far + top, far + bottom, near + bottom, near + top, steel, corrugation);
        beam.Quad(near + top, near + bottom, far + bottom, far + top, steel, corrugation);
        pen.Tube([new(0.1f, -0.3f, 0), new(0.1f, 0.78f, 0)], 0.09f, 0.09f, 0x8D949B, 3);
        pen.Box(Up(0.8f), new(0.1f, 0.1f, 0.04f), new Surface(0xFF7A2E, glow: 1));
        scenery.Solids.Fence(near, far, 1.4f);
    }
}
