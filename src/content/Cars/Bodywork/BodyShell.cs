/*
 * Turns a car design into the faces of the lower body, from the centre line out to one side. Build
 * lays out plan stations from nose to tail, makes the deck over them, and hangs the wall from the
 * deck's rim, so the deck has to come first. A plan point holds x as a share of the half width and
 * an unshaped z, which ShapedZ and HalfWidth turn into real positions. The coarse version runs
 * through the same steps with fewer rows, columns and stations.
 */
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using static System.MathF;
using static Sundrift.Content.Cars.Modelling.Shaping;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Cars.Bodywork;

/// <summary>The body below the windows: a wall that runs from nose centre to tail centre, and a deck on top.</summary>
internal sealed class BodyShell(CarDesign car, bool coarse)
{
    /// <summary>
    /// How far from the nose the end shaping fades out; the tail uses 0.6 of it, which is 0.9.
    /// </summary>
    private const float EndReach = 1.5f;

    /// <summary>
    /// The coarse rows must finish on the last row of a section, because the deck is shaped by row
    /// RowCount - 1 and the wall has to meet it.
    /// </summary>
    private readonly int[] rows = coarse ? [0, 3, 6, 9] : [.. Enumerable.Range(0, Section.RowCount)];
    /// <summary>
    /// Runs from the centre line at 0 to the rim at 1. The gap between 0.47 and 0.56 is the flank
    /// of the bonnet bulge, and Deck finds it by its index 2.
    /// </summary>
    private readonly float[] deckColumns = coarse ? [0, 1] : [0, .25f, .47f, .56f, .8f, 1];

    /// <summary>Half the width of the deck, where the wall's shoulder ends.</summary>
    public float DeckEdge(float z) => HalfWidth(z) - car.Side[Section.RowCount - 1].Inset;

    public float DeckHeight(float x, float z) => DeckHeightAt(Min(1, x / DeckEdge(z)), z);

    /// <summary>
    /// Flat at the clearance between the axles, then rising evenly to the full ramp at the end of
    /// the overhang. With an overhang of 0.8 and a ramp of 0.1, a point 0.4 past the axle is raised
    /// by 0.05.
    /// </summary>
    public float Floor(float z) => car.Clearance
        + car.Ramp.Front * Saturate((z - car.Axle) / car.Overhang.Front)
        + car.Ramp.Rear * Saturate((-z - car.Axle) / car.Overhang.Rear);

    public void Build(Skin skin)
    {
        List<Vector2> stations = Stations();
        Point[][] deck = Deck(stations, skin);

        // Each wall column hangs from a point on the deck's rim and takes its normal, so the two shade as one.
        List<(Vector2 Plan, Point Rim)> columns =
        [
            .. deckColumns[..^1].Select((a, j) => (stations[0] with { X = stations[0].X * a }, deck[0][j])),
            .. stations.Select((plan, i) => (plan, deck[i][^1])),
            .. deckColumns[..^1].Select((a, j) => (stations[^1] with { X = stations[^1].X * a }, deck[^1][j]))
                .Reverse(),
        ];
        Wall(columns, skin);
    }

    private float HalfWidth(float z)
    {
        float beyondAxle = Max(0, Abs(z) - car.Axle);
        // The step's edges are given in falling order, so the pinch is full within 0.15 of the
        // middle and gone from 0.1 before each axle outwards.
        float pinch = car.Waist * SmoothStep(car.Axle - 0.1f, 0.15f, Abs(z));
        return car.HalfWidth - pinch - 0.085f * beyondAxle * beyondAxle;
    }

    private float DeckHeightAt(float across, float z)
    {
        const float Camber = 0.045f;
        float centre = car.Belt[z] + car.Crown[z];
        // Dividing by the step's value at 1 makes this term exactly Camber - Crown at the rim.
        // There the height comes to Belt + Crown - Camber + Camber - Crown, so the rim stays on
        // the belt line whatever the crown.
        float wing = (Camber - car.Crown[z]) * SmoothStep(0.4f, 1.05f, across) / SmoothStep(0.4f, 1.05f, 1);
        return centre - Camber * across * across + wing;
    }

    // Plan points down one side of a rounded rectangle: x as a share of the half width, z before shaping.
    private List<Vector2> Stations()
    {
        int cornerSteps = coarse ? 1 : 4, sideSteps = coarse ? 5 : 17;
        float across = car.CornerRadius / car.HalfWidth, along = car.CornerRadius * 1.35f;
        var stations = new List<Vector2>();
        // This loop stops one step short, and the tail's loop starts at 1, because the side loop
        // already includes both points where a corner meets the side. The full version gives 4 +
        // 18 + 4 stations, the coarse one 1 + 6 + 1.
        for (int i = 0; i < cornerSteps; i++)
        {
            Vector2 arc = Polar(PI / 2 * i / cornerSteps);
            stations.Add(new Vector2(1 - across * (1 - arc.Y), car.NoseZ - along * (1 - arc.X)));
        }

        for (int i = 0; i <= sideSteps; i++)
        {
            stations.Add(new Vector2(1, float.Lerp(car.NoseZ - along, car.TailZ + along, (float)i / sideSteps)));
        }

        for (int i = 1; i <= cornerSteps; i++)
        {
            Vector2 arc = Polar(PI / 2 * i / cornerSteps);
            stations.Add(new Vector2(1 - across * (1 - arc.X), car.TailZ + along * (1 - arc.Y)));
        }

        return stations;
    }

    /// <summary>
    /// Pulls both ends towards the middle, more so at the outer edge because the sweep grows with
    /// the square of x. The pull is full at the tip and fades evenly: 0.75 behind the nose, half of
    /// the nose's inset applies.
    /// </summary>
    private float ShapedZ(Vector2 plan, int row)
    {
        float nose = Saturate(1 - (car.NoseZ - plan.Y) / EndReach);
        float tail = Saturate(1 - (plan.Y - car.TailZ) / (EndReach * 0.6f));
        float bow = plan.X * plan.X;
        return plan.Y
            - nose * (car.Nose[row].Inset + car.Sweep.Front * bow)
            + tail * (car.Tail[row].Inset + car.Sweep.Rear * bow);
    }

    private Vector3 DeckPoint(Vector2 plan)
    {
        float z = ShapedZ(plan, Section.RowCount - 1);
        return new Vector3(plan.X * DeckEdge(z), DeckHeightAt(plan.X, z), z);
    }

    private Point[][] Deck(List<Vector2> stations, Skin skin)
    {
        Point[][] deck = [.. stations.Select(station => deckColumns.Select(column => At(station, column)).ToArray())];
        for (int i = 0; i + 1 < deck.Length; i++)
        {
            for (int j = 0; j + 1 < deckColumns.Length; j++)
            {
                Point[] quad = [deck[i][j], deck[i][j + 1], deck[i + 1][j + 1], deck[i + 1][j]];
                // Only the full version has a column 2. The bulge lifts the columns up to 0.47 and
                // leaves 0.56 alone, so this quad is the slope between them.
                if (j == 2)
                {
                    // The flank of the bonnet bulge gets its own normals, which draws two crisp lines.
                    quad =
                        [.. quad.Select(p => p with { Normal = p.Normal + Vector3.UnitX * Bulge(p.Position.Z) * 11 })];
                }

                skin.Add(new Face(quad, Panel.Deck, Finish.Paint));
            }
        }

        return deck;

        // Grows from nothing at the bonnet's front lip to its full height near the front axle,
        // then fades to nothing by z = 0, so the rear deck never gets it.
        float Bulge(float z) =>
            car.BonnetBulge * SmoothStep(car.NoseZ - car.Nose[9].Inset - 0.08f, car.Axle - 0.1f, z)
            * SmoothStep(0, 0.4f, z);

        Point At(Vector2 station, float column)
        {
            Vector2 plan = station with { X = station.X * column }, dx = new(0.02f, 0), dz = new(0, 0.02f);
            Vector3 position = DeckPoint(plan);
            // The slope is measured across small steps on each side of the point, in an order that
            // makes the normal face up. It leaves out the bulge, which is added to the position
            // only afterwards.
            Vector3 normal = Vector3.Cross(
                DeckPoint(plan + dz) - DeckPoint(plan - dz), DeckPoint(plan + dx) - DeckPoint(plan - dx));
            position.Y += column < 0.5f ? Bulge(position.Z) : 0;
            return new Point(position, Unit(normal) + Vector3.UnitX * 0.1f * SmoothStep(0.8f, 1, plan.X));
        }
    }

    private (Vector3 Position, float Height, float Crease) WallPoint(Vector2 plan, Vector3 rim, int row)
    {
        Section end = plan.Y > 0 ? car.Nose : car.Tail;
        // Goes from 0 at 0.75 from the nearer end to 1 at 0.05 from it, so the middle of the car
        // follows the side section alone.
        float toEnd = SmoothStep(0.75f, 0.05f, Min(car.NoseZ - plan.Y, plan.Y - car.TailZ));
        float z = ShapedZ(plan, row);
        float height = float.Lerp(car.Side[row].Height, end[row].Height, toEnd);
        // The end sections' insets are missing here on purpose: ShapedZ applies them along z,
        // while this one narrows x.
        float inset = car.Side[row].Inset;

        // A scallop in the lower door that climbs towards the rear wheel gives the flank a light-catching line.
        float door = SmoothStep(car.Axle - 0.25f, car.Axle - 0.8f, Abs(z));
        if (row is 2 or 3)
        {
            float scallop = door * Min(car.Waist, 0.04f);
            inset += scallop * (row == 2 ? 0.6f : 0.35f);
            height += scallop * SmoothStep(0.9f, -1, z) * (row == 2 ? 2.2f : 1.4f);
        }

        // The sill stays straight while the doors pinch in, and the lower wall fills out round the wheels.
        inset -= row < 2 ? Min(car.Waist, 0.04f) * 0.5f * SmoothStep(car.Axle - 0.1f, 0.15f, Abs(z)) : 0;
        inset *= row < 6 ? float.Lerp(1, 0.45f, SmoothStep(0.8f, 0.35f, Abs(Abs(z) - car.Axle))) : 1;

        // The bumper tucks in behind the rear wheels, so the chase camera sees tyre.
        inset += coarse ? 0 : 0.09f * SmoothStep(0.45f, 0, height) * SmoothStep(-car.Axle - 0.2f, -car.Axle - 0.75f, z);
        // Height is a share of the way from the floor to the rim. The top row has to come out on
        // the rim itself, which needs a height of 1 there, or a gap opens under the deck.
        var position = new Vector3(plan.X * (HalfWidth(z) - inset), float.Lerp(Floor(z), rim.Y, height), z);
        return (position, height, float.Lerp(car.Side[row].Crease, end[row].Crease, toEnd));
    }

    private void Wall(List<(Vector2 Plan, Point Rim)> columns, Skin skin)
    {
        var grid = columns.Select(
            column => rows.Select(row => WallPoint(column.Plan, column.Rim.Position, row)).ToArray()).ToArray();
        int last = grid.Length - 1, top = rows.Length - 1;
        var arc = new float[grid.Length, rows.Length];
        for (int i = 1; i <= last; i++)
        {
            for (int r = 0; r <= top; r++)
            {
                // Adds up the distance along each row from the nose's centre. At stores this
                // length, the length left to the tail and the height in each point's chart.
                arc[i, r] = arc[i - 1, r] + Vector3.Distance(grid[i][r].Position, grid[i - 1][r].Position);
            }
        }

        for (int i = 0; i < last; i++)
        {
            // Both columns have to lie beyond 0.9 of the half width for a flank, so a face that
            // starts on a rounded corner at 0.85 counts as fascia.
            Panel panel = Min(columns[i].Plan.X, columns[i + 1].Plan.X) > 0.9f ? Panel.Flank : Panel.Fascia;
            for (int r = 0; r < top; r++)
            {
                skin.Add(
                    new Face(
                        [At(i, r, 1), At(i + 1, r, 1), At(i + 1, r + 1, -1), At(i, r + 1, -1)], panel, Finish.Paint));
            }
        }

        // On a crease each side keeps its own slope: a sharp line that costs no triangles.
        Point At(int i, int r, int towards)
        {
            var (position, height, crease) = grid[i][r];
            // At the two centre columns the direction is purely sideways, which leaves the normal
            // without an x part, so it doesn't lean to either side there.
            Vector3 around = i == 0 ? Vector3.UnitX
                : i == last ? -Vector3.UnitX
                : Unit(position - grid[i - 1][r].Position) + Unit(grid[i + 1][r].Position - position);
            Vector3 smooth = Unit(grid[i][Math.Min(r + 1, top)].Position - grid[i][Math.Max(r - 1, 0)].Position);
            // Lower corners look up with 1 and upper corners look down with -1, so the row index
            // stays in range and the slope is the face's own. Multiplying by the same sign makes
            // both slopes point upwards.
            Vector3 sharp = Unit(grid[i][r + towards].Position - position) * towards;
            Vector3 normal = Unit(Vector3.Cross(around, Vector3.Lerp(smooth, sharp, crease)));
            var chart = new Vector3(arc[i, r], arc[last, r] - arc[i, r], height);
            return new Point(position, r == top && !coarse ? columns[i].Rim.Normal : normal, chart);
        }
    }
}
