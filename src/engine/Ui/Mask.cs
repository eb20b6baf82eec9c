namespace Sundrift.Engine.Ui;

/// <summary>Nothing on or under its element is drawn or touched outside the element's upright box.</summary>
public class Mask : UiComponent
{
    /// <summary>Lets glows and focus rings reach this far beyond the edges, across and down.</summary>
    public Vector2 Overhang { get; set; }

    internal Rect ScreenRect =>
        Element.Projection.Bounds(new Rect(Element.Rect.Min - Overhang, Element.Rect.Max + Overhang));

    /// <summary>What is left of a part of the screen inside an object's mask, if it has one.</summary>
    internal static Rect Narrow(Rect clip, SceneObject member) =>
        member.Get<Mask>() is { IsRunning: true } mask ? clip.Intersect(mask.ScreenRect) : clip;

    /// <summary>The part of the screen that the masks on and above an object leave to it.</summary>
    internal static Rect ClipOf(SceneObject? member) =>
        member is null ? new Rect(Vector2.Zero, Screen.Size) : Narrow(ClipOf(member.Parent), member);
}
