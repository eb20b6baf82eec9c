/*
 * Gives each interface test its own host, a canvas and the Heard list. xUnit creates a new
 * instance for each test and disposes it afterwards, so the record starts empty. Tests build
 * elements with the helpers here, attach them with Show and compare Heard with what they expect.
 */
using Sundrift.Content.Ui.Theme;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Layout;

namespace Sundrift.Tests.Engine.Ui;

/// <summary>An empty canvas, one unit a pixel, and a record of what its controls report.</summary>
public abstract class UiFixture : IDisposable
{
    protected UiFixture()
    {
        Screen.Size = new Vector2(1920, 1080);
        Root = Stage.Spawn(new Element("Canvas", new Canvas()));
    }

    /// <summary>
    /// The initializer runs before the constructor body, so the host exists when the canvas is
    /// spawned.
    /// </summary>
    protected HeadlessHost Host { get; } = new();

    protected Element Root { get; }

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Element Scrim(params Element[] children) =>
        new("Scrim", new Image { BlocksPointers = true }) { Children = children };

    protected static Label Text(string text) => new() { Style = TypeScale.Body, Text = text };

    protected Element Show(Element element)
    {
        // A new child goes last, in front of earlier siblings. The frames that follow lay it out,
        // so its rectangles can be read on return.
        Root.AddChild(element);
        Host.RunFrames();
        return element;
    }

    protected Element Button(string name, float x = 0, float y = 0, params Component[] more) =>
        new(name, Place.Centre(x, y, 200, 80), [new Button { Clicked = () => Heard.Add(name) }, .. more]);

    /// <summary>
    /// Records both ends of a press, unlike Button, which records completed clicks.
    /// </summary>
    protected Element Pedal(string name, float x, params Component[] more) => new(
        name,
        Place.Bottom(x, 0, 200, 200),
        [new Button { PressChanged = isDown => Heard.Add($"{name} {(isDown ? "down" : "up")}") }, .. more]);

    /// <summary>Twenty buttons, "Entry 0" to "Entry 19", of which five fit in view.</summary>
    protected ScrollView ShowList()
    {
        // The column stacks the entries without gaps: 20 x 80 = 1600, of which 1200 lies outside
        // the 400 high view.
        var content = new Element("Content", Place.AlongTop(0, 0), new Column { FitsHeight = true })
        {
            Children = [.. Enumerable.Range(0, 20).Select(index => Button($"Entry {index}"))],
        };
        var view = new ScrollView { Content = content };
        Show(new Element("List", Place.Sized(300, 400), view) { Children = [content] });
        return view;
    }
}
