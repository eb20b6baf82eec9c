using Sundrift.Engine.Ui.Drawing;
using Sundrift.Engine.Ui.Layout;
using Sundrift.Engine.Ui.Text;

namespace Sundrift.Engine.Ui;

/// <summary>
/// Text in a rectangle. It understands <c>&lt;color=white&gt;</c>, <c>&lt;size=36&gt;</c> (also <c>80%</c> and
/// <c>+4</c>) and <c>&lt;sprite=0&gt;</c>, closed or not.
/// </summary>
public sealed class Label : Graphic, ILayout
{
    private readonly TextLayout layout = new();
    private TextLayout? scratch;

    public required TextStyle Style { get; set; }

    public string Text { get; set; } = "";

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    public Alignment Alignment { get; set; } = Alignment.Centre;

    /// <summary>Breaks lines between words to keep within the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>
    /// Text that would overflow shrinks to fit, down to half its size. A rectangle without a width sets no limit.
    /// </summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Keeps its element as wide as the text, so that a row can set things beside it.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>When off, tags are shown as they are written.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>The colour of an offset copy behind the text, for text that has no plate.</summary>
    public Color Shadow { get; set; } = Color.Clear;

    /// <summary>The text as a player reads it, without its tags.</summary>
    public string PlainText => Arranged.PlainText;

    /// <summary>The width of the text at its full size with no line wrapped.</summary>
    public float PreferredWidth => MeasureWidth(Text);

    internal TextLayout Arranged
    {
        get
        {
            float width = FitsWidth || Element.Width <= 0 ? float.PositiveInfinity : Element.Width;
            float height = FitsHeight || Element.Height <= 0 ? float.PositiveInfinity : Element.Height;
            layout.Arrange(new TextRequest(Text, Style, new Vector2(width, height), Wraps, ShrinksToFit, ReadsTags));
            return layout;
        }
    }

    /// <summary>The preferred width that another text would have in this label.</summary>
    public float MeasureWidth(string text) => Measure(text, float.PositiveInfinity).X;

    void ILayout.Arrange()
    {
        if (FitsWidth)
        {
            Element.Width = Arranged.Size.X;
        }

        if (FitsHeight)
        {
            Element.Height = Arranged.Size.Y;
        }
    }

    internal override void Draw(in Pen pen) => new LabelPainter(this, pen).Draw();

    private Vector2 Measure(string text, float width)
    {
        scratch ??= new TextLayout();
        var room = new Vector2(width, float.PositiveInfinity);
        scratch.Arrange(new TextRequest(text, Style, room, Wraps, Shrinks: false, ReadsTags));
        return scratch.Size;
    }
}
