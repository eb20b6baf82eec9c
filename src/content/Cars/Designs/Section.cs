/*
 * Holds the wall profiles from which a CarDesign picks its side, nose and tail. In each table the
 * heights climb from 0 to 1 and at least one inset is 0, which is where the wall reaches its full
 * outline. Rows of equal number belong together when sections blend, so a new table should keep
 * its features at similar rows.
 */
namespace Sundrift.Content.Cars.Designs;

/// <summary>
/// A vertical slice through the body wall, bottom to top: inset in metres, share of the wall's height, and
/// crease sharpness. All have ten rows, so nose, side and tail blend into each other round the corners.
/// </summary>
internal sealed class Section(params (float Inset, float Height, float Crease)[] rows)
{
    /// <summary>
    /// The constructor does not count its rows, so a new table has to be written with exactly this
    /// many.
    /// </summary>
    public const int RowCount = 10;

    /// <summary>
    /// Widest at a sharp shoulder 80% up: on a wall 0.6 m high, that is 0.48 m above its lower
    /// edge.
    /// </summary>
    public static readonly Section Sculpted = new(
        (.035f, 0, 0), (.008f, .09f, 1), (.034f, .22f, .8f), (.022f, .38f, 0), (.009f, .54f, 0),
        (.006f, .68f, 0), (0, .80f, 1), (.028f, .89f, 0), (.062f, .965f, 0), (.115f, 1, 0));

    public static readonly Section Barrel = new(
        (.09f, 0, 0), (.055f, .09f, .5f), (.028f, .22f, 0), (.009f, .38f, 0), (0, .54f, 0),
        (.002f, .68f, 0), (.016f, .81f, .3f), (.045f, .91f, 0), (.088f, .972f, 0), (.15f, 1, 0));

    public static readonly Section Chined = new(
        (.10f, 0, 0), (.06f, .09f, 0), (.034f, .22f, 1), (.026f, .38f, 0), (.012f, .54f, 0),
        (0, .70f, 1), (.018f, .82f, 0), (.036f, .92f, 0), (.055f, .98f, .6f), (.11f, 1, 0));

    /// <summary>
    /// Two neighbouring rows have no inset, which leaves an upright band from 68% to 81%.
    /// </summary>
    public static readonly Section Slab = new(
        (.05f, 0, 0), (.015f, .11f, 1), (.028f, .26f, 1), (.012f, .40f, 0), (.004f, .52f, 0),
        (0, .68f, 0), (0, .81f, 1), (.026f, .87f, .7f), (.042f, .97f, 0), (.085f, 1, 0));

    public static readonly Section SportNose = new(
        (.02f, 0, 0), (0, .07f, 1), (.03f, .20f, 0), (.015f, .38f, 0), (0, .55f, .7f),
        (.014f, .67f, 0), (.04f, .79f, 0), (.08f, .89f, .3f), (.14f, .96f, 0), (.23f, 1, 0));

    /// <summary>
    /// Leans back the furthest of these tables, to 46 cm at the top.
    /// </summary>
    public static readonly Section WedgeNose = new(
        (.02f, 0, 0), (0, .06f, 1), (.05f, .19f, 0), (.035f, .35f, 0), (0, .50f, 1),
        (.05f, .62f, 0), (.14f, .745f, 0), (.25f, .855f, 0), (.36f, .94f, 0), (.46f, 1, 0));

    /// <summary>
    /// Widest at 93% with the lower edge 17 cm behind, so the nose overhangs.
    /// </summary>
    public static readonly Section SharkNose = new(
        (.17f, 0, 0), (.13f, .10f, 0), (.085f, .25f, 0), (.05f, .40f, 0), (.04f, .52f, 0),
        (.03f, .68f, 0), (.014f, .82f, 0), (0, .93f, 1), (.02f, .98f, 0), (.09f, 1, 0));

    /// <summary>
    /// Steps in by 35 mm between 43% and 48%, with a crease on both rows, to form a bumper's ledge.
    /// </summary>
    public static readonly Section BluntNose = new(
        (.13f, 0, 0), (.04f, .12f, 1), (0, .27f, 0), (0, .43f, 1), (.035f, .48f, 1),
        (.035f, .67f, 0), (.04f, .81f, 0), (.052f, .91f, 0), (.085f, .975f, 0), (.16f, 1, 0));

    public static readonly Section ShelfTail = new(
        (.11f, 0, 0), (.045f, .11f, 0), (.008f, .27f, 0), (0, .43f, 1), (.045f, .49f, 1),
        (.05f, .66f, 0), (.045f, .80f, .7f), (.062f, .90f, 0), (.07f, .975f, .5f), (.12f, 1, 0));

    /// <summary>
    /// The inset shrinks again from 60 mm at 80% to 12 mm at 98%, which pushes out a lip.
    /// </summary>
    public static readonly Section DuckTail = new(
        (.16f, 0, 0), (.08f, .11f, 0), (.025f, .27f, 0), (0, .46f, 1), (.035f, .56f, 0),
        (.058f, .68f, 0), (.06f, .80f, 0), (.045f, .90f, 0), (.012f, .98f, 1), (.05f, 1, 0));

    public static readonly Section RoundTail = new(
        (.15f, 0, 0), (.07f, .11f, 0), (.02f, .26f, 0), (0, .43f, .8f), (.015f, .55f, 0),
        (.035f, .68f, 0), (.06f, .81f, 0), (.085f, .91f, 0), (.10f, .975f, .7f), (.17f, 1, 0));

    /// <summary>
    /// A 70 mm step within 3% of the height makes the ledge; above it the wall is nearly upright.
    /// </summary>
    public static readonly Section GateTail = new(
        (.08f, 0, 0), (.02f, .09f, 0), (0, .20f, 0), (0, .30f, 1), (.07f, .33f, 1),
        (.062f, .66f, 0), (.062f, .81f, .6f), (.07f, .90f, 0), (.07f, .98f, .7f), (.10f, 1, 0));

    /// <summary>
    /// Row 0 is the bottom and row 9 the top; an index outside the table throws.
    /// </summary>
    public (float Inset, float Height, float Crease) this[int row] => rows[row];
}
