using Sundrift.Engine.Graphics;

namespace Sundrift.Vehicles.Damage;

/// <summary>
/// One mesh that can be dented. Until it is, the renderer keeps the mesh that all such cars share; the copy that a
/// dent goes into is made with the car, so that a crash allocates nothing.
/// </summary>
internal sealed class Panel
{
    /// <summary>In metres, however often one place is hit.</summary>
    public const float DeepestDent = 0.26f;

    private const float Crumple = 0.3f;
    private const float CreasesPerMetre = 13;

    /// <summary>The metal round a dent has to go somewhere: it folds upwards by this share of the push.</summary>
    private const float Buckle = 0.16f;

    private readonly MeshRenderer renderer;
    private readonly Mesh intact, own;
    private readonly Workspace workspace;

    /// <param name="workspace">Shared by the panels of a car, and as long as the longest.</param>
    public Panel(MeshRenderer renderer, Workspace workspace)
    {
        (this.renderer, this.workspace) = (renderer, workspace);
        intact = renderer.Mesh;
        own = intact.Clone();
    }

    /// <summary>As the panel stands: its own copy always matches what is shown.</summary>
    public IEnumerable<Vector3> Positions => own.Vertices.Select(vertex => vertex.Position);

    /// <summary>Pushes in what lies round a point of the world.</summary>
    public void Dent(Vector3 point, Vector3 push, float radius)
    {
        (point, push) = (renderer.Object.PointToLocal(point), renderer.Object.DirectionToLocal(push));

        // A dent moves only what was built within its radius.
        if (intact.Bounds.DistanceTo(point) >= radius)
        {
            return;
        }

        (Vertex[] built, Vertex[] now) = (intact.Vertices, own.Vertices);
        Span<Vector3> positions = workspace.Positions.AsSpan(0, built.Length);
        for (int i = 0; i < positions.Length; i++)
        {
            // By place alone, so that vertices which share a seam move together and the body never tears.
            Vector3 home = built[i].Position;
            positions[i] = now[i].Position;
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

        Reshape(positions);
    }

    public void Repair()
    {
        renderer.Mesh = intact;
        intact.Vertices.CopyTo(own.Vertices, 0);
    }

    /// <returns>False, with nothing changed, for positions that are not those of this mesh with dents in it.</returns>
    public bool TryReshape(Vector3[] positions)
    {
        Vertex[] built = intact.Vertices;
        if (positions.Length != built.Length)
        {
            return false;
        }

        for (int i = 0; i < positions.Length; i++)
        {
            if (!(Vector3.Distance(positions[i], built[i].Position) <= DeepestDent + DamageRecord.Precision))
            {
                return false;
            }
        }

        Reshape(positions);
        return true;
    }

    private void Reshape(Span<Vector3> positions)
    {
        Vertex[] built = intact.Vertices;
        bool isDented = false;
        for (int i = 0; i < positions.Length; i++)
        {
            bool hasMoved = Vector3.Distance(positions[i], built[i].Position) >= DamageRecord.Precision;
            positions[i] = hasMoved ? positions[i] : built[i].Position;
            isDented |= hasMoved;
        }

        if (isDented)
        {
            Bend(positions);
        }
    }

    // Each normal turns as much as the faces round it have, which keeps the creases that the car was built with.
    private void Bend(Span<Vector3> positions)
    {
        (Vertex[] built, int[] indices) = (intact.Vertices, intact.Indices);
        Span<Vector3> before = workspace.Before.AsSpan(0, built.Length), after = workspace.After.AsSpan(0, built.Length);
        before.Clear();
        after.Clear();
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

        for (int i = 0; i < built.Length; i++)
        {
            if (positions[i] != built[i].Position || before[i] != after[i])
            {
                Vector3 normal = built[i].Normal;
                int winding = MathF.Sign(Vector3.Dot(normal, before[i]));
                Vector3 turn = (after[i].Normalised - before[i].Normalised) * winding;
                own.Vertices[i] = built[i] with { Position = positions[i], Normal = (normal + turn).Normalised };
            }
            else
            {
                own.Vertices[i] = built[i];
            }
        }

        own.MarkChanged();
        renderer.Mesh = own;
    }

    /// <summary>Where a dent is worked out, before it goes into the mesh.</summary>
    internal sealed class Workspace(int length)
    {
        public readonly Vector3[] Positions = new Vector3[length], Before = new Vector3[length], After = new Vector3[length];
    }
}
