using Sundrift.Engine.Ui.Drawing;

namespace Sundrift.Engine.Ui;

/// <summary>Something drawn in an element's rectangle. Several on one element are drawn in their order.</summary>
public abstract class Graphic : UiComponent
{
    /// <summary>The colour that the game sets and fades.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Multiplies <see cref="Color"/>: the place for a gradient, or for a skin's own colouring.</summary>
    public Tint Tint { get; set; } = Color.White;

    /// <summary>
    /// Stops pointers, as a scrim or a panel should. An element with a control or a pointer handler does so anyway.
    /// </summary>
    public bool BlocksPointers { get; set; }

    /// <summary>How it was last drawn, which tells whether it is growing or shrinking.</summary>
    internal (long Frame, float Scale, Vector2 Size)? LastDrawn { get; set; }

    internal abstract void Draw(in Pen pen);
}
