using System.Runtime.InteropServices;
using Sundrift.Engine.Graphics;

namespace Sundrift.Engine.Ui.Drawing;

/// <summary>A corner of a triangle. Its position is in pixels times W, with the depth of clip space.</summary>
public readonly record struct UiVertex(Vector4 Position, Vector2 Uv, uint Color);

/// <summary>Where triangles take their picture from: a page of the atlas, a texture, or neither.</summary>
public readonly record struct PictureSource(int? Page = null, Texture? Texture = null);

/// <summary>A run of indices that can be drawn in one call.</summary>
public readonly record struct Batch(PictureSource Source, Rect Clip, bool IsInWorld, int First, int Count);

/// <summary>The whole interface as triangles, from the back to the front. A renderer keeps one.</summary>
public sealed class DrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Batch> batches = [];
    private bool isInWorld;

    public Atlas Atlas { get; } = new();

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>A group on the screen that hides the scene is wholly shown.</summary>
    public bool HidesScene { get; private set; }

    /// <summary>Describes the running canvases as they are now. It only allocates to paint something new.</summary>
    public void Rebuild()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        HidesScene = false;
        Atlas.BeginFrame();
        foreach (Canvas canvas in Canvases.BackToFront)
        {
            if (canvas.IsShown)
            {
                isInWorld = canvas.Outermost.Mode == CanvasMode.World;
                SceneObject? above = canvas.Object.Parent;
                var view = new CanvasView(canvas.ToScreen, canvas.ScaleFactor, Time.FrameCount);
                Visit(canvas.Object, view, GroupEffect.On(above), Mask.ClipOf(above));
            }
        }
    }

    /// <summary>Adds a convex polygon.</summary>
    internal void Add(ReadOnlySpan<UiVertex> corners, PictureSource source, Rect clip)
    {
        if (batches is not [.., var last] || (last.Source, last.Clip, last.IsInWorld) != (source, clip, isInWorld))
        {
            batches.Add(new Batch(source, clip, isInWorld, indices.Count, 0));
        }

        for (int i = 2; i < corners.Length; i++)
        {
            indices.AddRange(vertices.Count, vertices.Count + i - 1, vertices.Count + i);
        }

        vertices.AddRange(corners);
        batches[^1] = batches[^1] with { Count = indices.Count - batches[^1].First };
    }

    private void Visit(SceneObject member, in CanvasView view, GroupEffect above, Rect outerClip)
    {
        GroupEffect effect = above.Entering(member);
        Rect clip = Mask.Narrow(outerClip, member);
        if (effect.Alpha <= 0 || clip.IsEmpty)
        {
            return;
        }

        HidesScene |= !isInWorld && effect.Alpha >= 1
            && member.Get<CanvasGroup>() is { IsEnabled: true, HidesScene: true };

        for (int i = 0; i < member.Components.Count; i++)
        {
            if (member.Components[i] is Graphic { IsRunning: true, Alpha: > 0 } graphic)
            {
                Draw(graphic, view, effect.Alpha, clip);
            }
        }

        for (int i = 0; i < member.Children.Count; i++)
        {
            if (Canvases.GoesWithParent(member.Children[i]))
            {
                Visit(member.Children[i], view, effect, clip);
            }
        }
    }

    private void Draw(Graphic graphic, in CanvasView view, float alpha, Rect clip)
    {
        try
        {
            var pen = new Pen(this, graphic, view, alpha, clip);
            if (pen.Density > 0)
            {
                graphic.Draw(pen);
            }
        }
        catch (Exception exception)
        {
            // It would only fail again in every frame.
            Log.Exception(exception, graphic);
            graphic.IsEnabled = false;
        }
    }
}

/// <summary>What every graphic on a canvas needs to know of it.</summary>
internal readonly record struct CanvasView(Matrix4x4 ToScreen, float ScaleFactor, long Frame);
