using Sundrift.Engine.Graphics;

namespace Sundrift.State.Cars;

/// <summary>Switches the casting and receiving of shadows for every active mesh on and under its object.</summary>
public sealed class MeshShadowEditor : Component
{
    public bool editCastingShadows { get; set; }

    public bool editReceivingShadows { get; set; }

    public bool castShadows { get; set; }

    public bool receiveShadows { get; set; }

    /// <summary>Acts before its first frame, rather than when it is created.</summary>
    public bool useStart { get; init; }

    /// <summary>Never acts by itself.</summary>
    public bool callManually { get; init; }

    public void EditRenderers()
    {
        List<MeshRenderer> meshes = Object.GetAllInChildren<MeshRenderer>();
        foreach (MeshRenderer mesh in meshes.Where(mesh => mesh.Object.IsActiveInScene))
        {
            mesh.CastsShadows = editCastingShadows ? castShadows : mesh.CastsShadows;
            mesh.ReceivesShadows = editReceivingShadows ? receiveShadows : mesh.ReceivesShadows;
        }
    }

    protected override void OnCreate() => EditIf(!useStart);

    protected override void OnFirstFrame() => EditIf(useStart);

    private void EditIf(bool isDue)
    {
        if (isDue && !callManually)
        {
            EditRenderers();
        }
    }
}
