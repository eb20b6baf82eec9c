/*
 * Builds a page of command buttons beside a card of samples for them to change. Build creates the
 * samples and the components first, then binds each button to a method of one component. Nothing
 * is kept between calls, so each call starts from new samples.
 */
using Sundrift.Content.Shaders;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Layout;
using Sundrift.World.Testers;

namespace Sundrift.Content.ProvingGround;

/// <summary>The authoring commands, each with something to work on. Opening the page again restores it.</summary>
internal static class AuthoringPage
{
    public static Element Build()
    {
        // The names are the test data: two begin with \"Spawned\", two with \"Old\", and \"Keep\"
        // with neither, so it shows what should be left alone.
        Row shelf = Kit.Row(Place.TopLeft(36, 36)).With(
            Piece("Keep"), Piece("Spawned 1"), Piece("Spawned 2"), Piece("Old crate"), Piece("Old cone"));
        var byName = new DetectedObjectDelete { Name = "Old" };
        var spawned = new PrefabSpawner { _startWith = "Spawned" };
        // These anchors span the right half of the track, while the block that carries them starts
        // on the left fifth.
        var anchors = new Testx { min = new(0.5f, 0), max = Vector2.One, duration = 1 };
        var copier = new Testtttt
        {
            UIRoot = Kit.Group("UI Root", Place.TopLeft(36, 260, 400, 120)).With(
                Kit.Plate(Place.Fill, Palette.Violet).With(Kit.Text(Place.Fill, "ORIGINAL", TypeScale.Heading))),
            CanvasObj = Kit.Group("Copies", Place.TopLeft(480, 260, 400, 120)),
        };
        Image swatch = Kit.Disc(Place.TopLeft(36, 420), 96, Palette.White);
        Slider blend = Kit.Slider(Place.TopLeft(170, 446, 500), 0.5f);
        // The colour is worked out when the picker is called, so it follows the slider; at 0.5 it
        // is halfway between the two colours.
        var painter = new testcolorsetter
        {
            mat = Materials.Lit(),
            colorPicker = () => Color.Lerp(Palette.Sun, Palette.Aqua, blend.Value),
        };

        // SET COLOUR has two handlers, and the second relies on the first having run: SetColor
        // changes the material, then the swatch copies its colour. Both delete commands sit on the
        // shelf, whose children are the pieces.
        return Kit.Group("AuthoringPage").Has(copier, painter).With(
            Kit.Column(Place.TopLeft(Metrics.Margin, Metrics.BodyTop, 440)).With(
                Command("DELETE \"OLD\"", byName.Delete),
                Command("CLEAR SPAWNED", spawned.Delete),
                Command("MOVE ANCHORS", anchors.Test),
                Command("COPY SKELETON", copier.LetGo),
                Command("CHECK IMAGES", copier.CheckImage),
                Command("SET COLOUR", painter.SetColor).OnClick(() => swatch.Color = painter.mat.Color)),
            Kit.Card(Place.TopLeft(540, Metrics.BodyTop, 940, 560)).With(
                shelf.Has(byName, spawned),
                Kit.Block(Place.TopLeft(36, 160, 860, 60), Palette.Track)
                    .With(Kit.Block(Place.Between(Vector2.Zero, new(0.2f, 1)), Palette.Sunset).Has(anchors)),
                copier.UIRoot,
                copier.CanvasObj,
                swatch,
                blend));
    }

    private static Image Piece(string name) =>
        Kit.Tile(Place.Sized(160, 90)).Named(name).With(Kit.Text(Place.Inset(8), name, TypeScale.Item));

    private static PlateButton Command(string text, Action run) => Kit.Button(Place.Auto, text).OnClick(run);
}
