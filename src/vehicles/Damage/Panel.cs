using Sundrift.Engine.Graphics;

namespace Sundrift.Vehicles.Damage;

/// <summary>One mesh that can be dented. Until it is, the renderer keeps the mesh that all such cars share.</summary>
internal sealed class Panel(MeshRenderer renderer)
{
    /// <summary>In metres, however often one place is hit.</summary>
    public const float DeepestDent = 0.26f;

    private const float Crumple = 0.3f;
    private const float CreasesPerMetre = 13;

    /// <summary>The metal round a dent has to go somewhere: it folds upwards by this share of the push.</summary>
    private const float Buckle = 0.16f;

    private Mesh? intact;

    public IEnumerable<Vector3> Positions => renderer.Mesh.Vertices.Select(vertex => vertex.Position);

    private Mesh Intact => intact ??= renderer.Mesh;

    /// <summary>Pushes in what lies round a point of the world.</summary>
    public void Dent(Vector3 point, Vector3 push, float radius)
    {
        (point, push) = (renderer.Object.PointToLocal(point), renderer.Object.DirectionToLocal(push));
        Vertex[] built = Intact.Vertices;
        Vector3[] positions = [.. Positions];
        for (int i = 0; i < positions.Length; i++)
        {
            // By place alone, so that vertices which share a seam move together and the body never tears.
            Vector3 home = built[i].Position;
            float share = Scalar.SmoothStep(radius, 0, Vector3.Distance(home, point));
            if (share > 0)
            {
                Vector3 wave = Vector3.Sin(home * CreasesPerMetre);
                float crease = 1 + Crumple * (wave.X * wave.Y + wave.Z);
                float buckle = Buckle * push.Length() * (1 + wave.Z + wave.X / 2) * 4 * share * (1 - share);
                Vector3 moved = positions[i] - home + push * (share * crease) + Vector3.UnitY * buckle;
                positions[i] = home + moved.LimitedTo(DeepestDent);
            }
        }

        TryReshape(positions);
    }

    public void Repair()
    {
        if (intact is not null)
        {
            renderer.Mesh = intact;
        }
    }

    /// <returns>False, with nothing changed, for positions that are not those of this mesh with dents in it.</returns>
    public bool TryReshape(Vector3[] positions)
    {
        Vertex[] built = Intact.Vertices;
        if (positions.Length != built.Length)
        {
            return false;
        }

        bool isDented = false;
        for (int i = 0; i < positions.Length; i++)
        {
            float moved = Vector3.Distance(positions[i], built[i].Position);
            if (!(moved <= DeepestDent + DamageRecord.Precision))
            {
                return false;
            }

            positions[i] = moved < DamageRecord.Precision ? built[i].Position : positions[i];
            isDented |= moved >= DamageRecord.Precision;
        }

        if (isDented)
        {
            Bend(positions);
        }

        return true;
    }

    // Each normal turns as much as the faces round it have, which keeps the creases that the car was built with.
    private void Bend(Vector3[] positions)
    {
        (Vertex[] built, int[] indices) = (Intact.Vertices, Intact.Indices);
        var before = new Vector3[built.Length];
        var after = new Vector3[built.Length];
        for (int i = 0; i < indices.Length; i += 3)
        {
            (int a, int b, int c) = (indices[i], indices[i + 1], indices[i + 2]);
            Vector3 was = Vector3.Cross(built[b].Position - built[a].Position, built[c].Position - built[a].Position);
            Vector3 now = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            foreach (int corner in indices.AsSpan(i, 3))
            {
                before[corner] += was;
                after[corner] += now;
            }
        }

        Mesh mesh = renderer.Mesh = renderer.Mesh == Intact ? Intact.Clone() : renderer.Mesh;
        for (int i = 0; i < built.Length; i++)
        {
            if (positions[i] != built[i].Position || before[i] != after[i])
            {
                Vector3 normal = built[i].Normal;
                int winding = MathF.Sign(Vector3.Dot(normal, before[i]));
                Vector3 turn = (after[i].Normalised - before[i].Normalised) * winding;
                mesh.Vertices[i] = built[i] with { Position = positions[i], Normal = (normal + turn).Normalised };
            }
        }

        mesh.MarkChanged();
    }
}
