/*
 * Draws town buildings: Terrace makes a row house with separate near, far and detail geometry, and
 * Tower stacks shrinking tiers on a podium. Both pick a facade, draw the ground floor, raise
 * storeys above it, and use the height that Storeys returns as the base for the roof and the
 * occluder. Plans are in map coordinates. The shop and street kits share this kit's dice, so
 * adding, removing or reordering a roll changes what is built afterwards.
 */
using Sundrift.Content.Island.Geometry;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;
using static Sundrift.Content.Island.Layout;

namespace Sundrift.Content.Island.Kits;

/// <summary>Town buildings. A terrace has three levels: a far box, the building, and close-up relief.</summary>
internal sealed class BuildingKit(Scenery scenery, Dice dice)
{
    private const float Storey = 3.3f;
    private const float Bay = 3.1f;
    /// <summary>
    /// Upper storeys are measured from here, so a count of floors does not include the shops.
    /// </summary>
    private const float FirstFloor = PavementLevel + ShopKit.Height;
    private static readonly int[] pastels =
        [0xF2A68C, 0xF6CF7E, 0x8FD0C4, 0xF5E6CC, 0xE88B7D, 0x9CC3E4, 0xF7B9B4, 0xEFA95F, 0xFAF0E0, 0xB9D7A8];
    private static readonly int[] bricks = [0xBA6B50, 0xC98562, 0xA85B4B];
    private static readonly int[] stones = [0xF0E2CA, 0xE6C3A0, 0xF4F1EA, 0xD9A58A, 0xB7C6D2];
    private static readonly int[] glazing = [0x4F9DB8, 0x4878B4, 0x55ADA8, 0x3D5F8C];
    private static readonly Surface trim = 0xF7F0E2;
    private readonly ShopKit shops = new(scenery, dice);
    private readonly StreetKit street = new(scenery, dice);

    /// <param name="corner">Which corner of the lot is a street corner, or -1.</param>
    /// <returns>Its outline on the ground.</returns>
    public Vector2[] Terrace(MapArea lot, MapArea site, int floors, int corner)
    {
        Tile style = floors > 4
            ? dice.Pick(Tile.Deco, Tile.Brick, Tile.Apartment, Tile.Ribbon, Tile.Arched)
            : dice.Pick(Tile.Shuttered, Tile.Shuttered, Tile.Arched, Tile.Deco, Tile.Brick, Tile.Apartment);
        Surface facade = Facade(style, style == Tile.Brick ? bricks : pastels);
        // The floor limit matters for Arched, which is also in the pool for taller buildings: with
        // 5 floors it gets a flat roof.
        bool pitched = style is Tile.Shuttered or Tile.Arched && floors <= 4;
        // Corners are rounded only under a flat roof, because the pitched roof is built over the
        // plain rectangle of the lot.
        Vector2[] plan =
            corner >= 0 && !pitched ? lot.Rounded(4.5f, style == Tile.Brick ? 1 : 3, corner) : lot.Outline();
        Pen pen = scenery.Pen(SceneryLayer.Building, lot.Centre);
        Pen far = scenery.Pen(SceneryLayer.FarBuilding, lot.Centre);

        GroundFloor(pen, plan, site, facade);
        float top = Storeys(pen, plan, FirstFloor, floors, facade);

        // The far box tops the real roof slightly, or it would lie in that roof's shadow.
        float farTop = Storeys(far, lot.Outline(), FirstFloor + 0.7f - 2 * Storey, floors + 2, facade);
        // More than four corners means a rounded plan. The full rectangle would also cover the
        // ground its cut corner leaves open, so that occluder is drawn in by 2.
        scenery.Occluders.Add(new Occluder(plan.Length > 4 ? lot.Grow(-2) : lot, top));
        // The length limit leaves out the short pieces of a rounded corner, and Relief relies on
        // it for its own sums.
        foreach (Edge edge in plan.Edges().Where(e => e.Length > 8 && FacesStreet(e, site)))
        {
            Relief(edge, floors, facade);
        }

        if (pitched)
        {
            // Rolled once and kept, so that the near and far roofs have the same tiles.
            int tiles = dice.Pick(RuralKit.RoofColours);
            RuralKit.HipRoof(pen, lot, top, tiles);
            RuralKit.RoofSlopes(far, lot.Grow(0.7f), farTop, tiles);
            return plan;
        }

        // FlatRoof draws the near roof and returns its deck, which gives the far box the same
        // colour. The far box starts two storeys lower and has two more, so farTop is top + 0.7,
        // just 0.05 above the real deck at top + 0.65.
        far.Floor(lot.Outline(), farTop, FlatRoof(pen, plan, top, facade, 0.5f));
        // The chance is rolled only when the first two tests pass, so they also affect the dice
        // that follow.
        if (corner >= 0 && floors <= 5 && dice.Chance(0.6f))
        {
            street.Billboard(new Placement(lot.Centre.AtHeight(top), (site.Centre - lot.Centre).Normalised), 3);
        }
        else
        {
            Rooftop(lot, top + 0.5f);
        }

        return plan;
    }

    public void Tower(MapArea lot, MapArea site, int floors)
    {
        Tile style = dice.Pick(Tile.CurtainWall, Tile.CurtainWall, Tile.Piers, Tile.Piers, Tile.Ribbon, Tile.Apartment);
        Surface facade = Facade(style, style == Tile.CurtainWall ? glazing : stones);
        Surface podium = Facade(Tile.Deco, stones);
        Pen pen = scenery.Pen(SceneryLayer.Structure, lot.Centre);
        GroundFloor(pen, lot.Outline(), site, podium);
        float y = Storeys(pen, lot.Outline(), FirstFloor, 2, podium);
        FlatRoof(pen, lot.Outline(), y, podium, 0.5f);
        scenery.Occluders.Add(new Occluder(lot, y));

        int cornerSteps = style == Tile.Piers ? 0 : dice.Pick(0, 1, 3);
        // Shares of the floors, lowest tier first. Fractions are dropped and a tier has at least
        // one floor: 30 floors with Piers give 18, 7 and 4, above the podium's two.
        float[] tiers = style == Tile.Piers ? [0.6f, 0.25f, 0.15f] : dice.Pick<float[]>([1], [0.8f, 0.2f]);
        foreach (float share in tiers)
        {
            // The lot itself is replaced, so each tier steps in from the one below, and the crown
            // and mast after the loop stand on the last.
            lot = lot.Grow(-2.6f);
            Vector2[] plan = cornerSteps == 0 ? lot.Outline() : lot.Rounded(6, cornerSteps);
            y = Storeys(pen, plan, y, Math.Max(1, (int)(floors * share)), facade);
            FlatRoof(pen, plan, y, facade, 0.3f);
            scenery.Occluders.Add(new Occluder(lot.Grow(-2), y));
            // The glowing band sits 0.05 outside the cornice, which is grown by 0.3, or the
            // cornice would cover it.
            pen.Loft(plan.Grow(0.35f), y + 0.1f, plan.Grow(0.35f), y + 0.7f, new Surface(Neon(facade), Glow: 1));
        }

        pen.Prism(lot.Grow(-4).Outline(), y, y + 4.5f, new Surface(0xD8D6D2, Tile.Ribs));
        if (floors > 26)
        {
            Vector3 tip = lot.Centre.AtHeight(y + dice.Range(18, 30));
            pen.Tube([lot.Centre.AtHeight(y), tip], 0.9f, 0.15f, trim);
            scenery.Halo(tip, 4, Rgb(0xFF3020));
        }
    }

    /// <summary>
    /// Taken from the variant and not from the dice, so every tier of a tower glows alike: variant
    /// 7 leaves 1 and picks the second colour.
    /// </summary>
    private static Vector3 Neon(Surface facade) =>
        Rgb((facade.Variant % 3) switch { 0 => 0x9FE8FF, 1 => 0xFFD9A0, _ => 0xFFB0D0 });

    /// <summary>
    /// Tests a point 4 in front of the wall. A wall set 3 back from the site's edge faces the
    /// street, while one 5 back, or one looking across the site, does not.
    /// </summary>
    private static bool FacesStreet(Edge edge, MapArea site) => site.DistanceTo(edge.Middle + edge.Outward * 4) > 0;

    /// <summary>
    /// A wall of 10 gets 3 bays. A wall of 1 would round to none, so the minimum of one keeps later
    /// divisions and loop steps valid.
    /// </summary>
    private static int Bays(Edge edge) => Math.Max(1, (int)Round(edge.Length / Bay));

    /// <summary>One quad per wall: the facade page repeats once per bay and storey.</summary>
    private static float Storeys(Pen pen, Vector2[] plan, float bottom, int floors, Surface facade)
    {
        float top = bottom + floors * Storey;
        // The bay count runs on around the building, so the pattern continues past each corner:
        // walls of 10 and 7 use bays 0 to 3 and 3 to 5.
        int firstBay = 0;
        foreach (Edge edge in plan.Edges())
        {
            pen.Wall(edge, bottom, top, facade, new(firstBay, floors, firstBay + Bays(edge), 0), 0.72f);
            firstBay += Bays(edge);
        }

        return top;
    }

    private Surface Facade(Tile style, int[] palette) => new(Rgb(dice.Pick(palette)), style, 0, (byte)dice.Below(256));

    private void GroundFloor(Pen pen, Vector2[] plan, MapArea site, Surface facade)
    {
        var plinth = new Surface(Mix(facade.Colour, trim.Colour, 0.35f));
        // This filter and the one below are opposites, so a wall gets either a shop front or a
        // plain wall, and no side is left open.
        foreach (Edge edge in plan.Edges().Where(e => FacesStreet(e, site)))
        {
            shops.Frontage(pen, edge, plinth);
        }

        Pen detail = scenery.Pen(SceneryLayer.Detail, plan[0]);
        Vector2[] band = plan.Grow(0.22f);
        detail.Loft(plan, FirstFloor - 0.2f, band, FirstFloor - 0.05f, trim, 0.5f, 0.7f);
        detail.Loft(band, FirstFloor - 0.05f, band, FirstFloor + 0.22f, trim);
        foreach (Edge edge in plan.Edges().Where(e => !FacesStreet(e, site)))
        {
            pen.Wall(edge, PavementLevel, FirstFloor, plinth, low: 0.4f, high: 0.72f);
        }
    }

    /// <returns>The surface of the roof deck.</returns>
    private Surface FlatRoof(Pen pen, Vector2[] plan, float y, Surface facade, float overhang)
    {
        Vector2[] cornice = plan.Grow(overhang);
        scenery.Pen(SceneryLayer.Trimmings, plan[0])
            .Loft(plan, y - 0.05f, cornice, y + 0.35f, trim with { Tile = Tile.Ribs }, 0.55f, 0.8f);
        pen.Loft(cornice, y + 0.35f, cornice, y + 0.65f, trim);
        var deck = new Surface(Mix(Rgb(dice.Pick(0x8F8B8A, 0xB0A597, 0x7C8189)), facade.Colour, 0.2f), Tile.Concrete);
        pen.Floor(cornice, y + 0.65f, deck, 6, 0.85f);
        return deck;
    }

    private void Rooftop(MapArea lot, float y)
    {
        Pen pen = scenery.Pen(SceneryLayer.Trimmings, lot.Centre);
        pen.Box((lot.Centre + dice.InDisc(3)).AtHeight(y), new(dice.Range(3, 5), 3, dice.Range(3, 5)),
            dice.Pick(stones));
        pen.Box((lot.Centre + dice.InDisc(5)).AtHeight(y), new(2.2f, 1.6f, 1.5f), new Surface(0xC5CBD0, Tile.Ribs));
        if (dice.Chance(0.25f))
        {
            Vector2[] tank = Outline.Circle(lot.Centre + dice.InDisc(4), 1.5f, 7);
            pen.Loft(tank, y, tank, y + 5, new Surface(0xA5754F, Tile.Ribs), 0.5f);
            pen.Loft(tank, y + 5, tank.Grow(-1.3f), y + 6, 0x6C5648);
        }
    }

    /// <summary>Streets are seen at grazing angles, where only things that stick out from the wall read.</summary>
    private void Relief(Edge edge, int floors, Surface facade)
    {
        Pen pen = scenery.Pen(SceneryLayer.Detail, edge.Frame(0, FirstFloor));
        int bays = Bays(edge);
        float bay = edge.Length / bays, height = floors * Storey;
        bool piers = facade.Tile is Tile.Deco or Tile.Brick;
        Surface pier = facade.Tile == Tile.Brick ? new Surface(facade.Colour * 0.85f) : trim;
        // With piers there is a pilaster at every bay line, bays + 1 in all. Otherwise the step is
        // the whole width, which leaves just the two ends.
        for (int i = 0; i <= bays; i += piers ? 1 : bays)
        {
            float x = Math.Clamp(i * bay, 0.25f, edge.Length - 0.25f), rise = facade.Tile == Tile.Deco ? 1.7f : 0;
            pen.Pilaster(x, 0.46f, 0.3f, height + rise, pier);
        }

        for (int floor = 0; floor < floors; floor++)
        {
            if (facade.Tile == Tile.Apartment)
            {
                // The balcony leaves the outer bays free. Edges longer than 8 have at least 3
                // bays, so its width stays above zero.
                var balcony = new Vector3(edge.Length - 2 * bay, 1, 1.1f);
                pen.Box(new(edge.Length / 2, floor * Storey + 0.1f, -0.55f), balcony, trim, underside: true);
            }
            else if (facade.Tile is Tile.Shuttered or Tile.Arched && floor < 2)
            {
                // The start alternates, so balconettes are staggered: bays 0, 2, 4 on the first of
                // these floors and 1, 3, 5 on the next.
                for (int i = floor % 2; i < bays; i += 2)
                {
                    Balconette(pen, new((i + 0.5f) * bay, floor * Storey + 0.4f, -0.3f));
                }
            }
        }

        if (floors >= 2 && dice.Chance(0.6f))
        {
            shops.BladeSign(edge.Frame(bay, FirstFloor + 0.6f));
        }
    }

    private void Balconette(Pen pen, Vector3 foot)
    {
        pen.Box(foot, new(1.9f, 0.4f, 0.6f), trim, underside: true);
        // The bush is not drawn through this pen, so its local position is first converted by the
        // pen's placement.
        new PlantKit(scenery, dice).Bush(pen.Placement.Point(foot + new Vector3(0, 0.3f, -0.15f)), 0.5f,
            flowering: true);
    }
}
