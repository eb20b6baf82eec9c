/*
 * Walks the tree under Subject in the picture pass at rich quality and submits its opaque meshes
 * again, flipped through the plane y = 0.
 */
using Sundrift.Content.Cars.Templates;
using Sundrift.Engine.Graphics;

namespace Sundrift.Content.Showroom;

/// <summary>Draws whatever stands on the turntable a second time, upside down under the see-through floor.</summary>
internal sealed class FloorReflection : Drawable
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1, -1, 1);

    public required SceneObject Subject { get; init; }

    protected override void Submit(DrawList list)
    {
        if (list.View.Pass == ViewPass.Picture && Quality.Current.IsRich)
        {
            Reflect(Subject, list);
        }
    }

    private static void Reflect(SceneObject part, DrawList list)
    {
        // Leaves out the children too, not only this part.
        if (!part.IsActive || part.Tag == CarModel.CabinTag)
        {
            return;
        }

        if (part.Get<MeshRenderer>() is { IsRunning: true, IsShadowOnly: false } shown
            && shown.Material.Blending == Blending.Opaque)
        {
            // The mirror comes after the world matrix, so a point at height 0.7 lands at -0.7
            // however its part is turned.
            list.Add(shown, shown.Mesh, part.LocalToWorld * Mirror);
        }

        for (int i = 0; i < part.Children.Count; i++)
        {
            Reflect(part.Children[i], list);
        }
    }
}
