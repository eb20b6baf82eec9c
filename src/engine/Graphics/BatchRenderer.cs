namespace Sundrift.Engine.Graphics;

/// <summary>Draws scenery: a batch of meshes that are culled one by one. Its object's pose plays no part.</summary>
public sealed class BatchRenderer : Drawable
{
    private MeshBatch? batch;

    /// <summary>Called when the batch is first drawn.</summary>
    public required Func<MeshBatch> BatchSource { get; init; }

    /// <summary>It is skipped by day, when it would show nothing.</summary>
    public bool IsForNight { get; init; }

    public MeshBatch Batch => batch ??= BatchSource();

    protected internal override void Submit(DrawList list)
    {
        View view = list.View;
        if (view.Pass == ViewPass.MovingShadows || (IsForNight && Atmosphere.Current?.Look.Night is null or 0))
        {
            return;
        }

        ShadowRange needed = view.Pass == ViewPass.FarShadows ? ShadowRange.Far : ShadowRange.Near;
        BatchPart[] parts = Batch.Parts;
        for (int index = 0; index < parts.Length; index++)
        {
            ref readonly BatchPart part = ref parts[index];
            float distance = view.DistanceTo(part.Cell);
            bool isWanted = view.Pass == ViewPass.Picture
                ? view.IsBetween(distance, part.MinDistance, part.MaxDistance)
                : (part.Shadows & needed) != 0;
            if (isWanted && view.Sees(part.Bounds))
            {
                list.AddPart(this, index, distance);
            }
        }
    }
}
