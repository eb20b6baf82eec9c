namespace Sundrift.Engine.Scenes;

public partial class SceneObject
{
    private bool isStageRoot;
    private bool isBeingDestroyed;

    /// <summary>Survives scene changes, with everything under it. It only counts at the top of the scene.</summary>
    public bool IsPersistent { get; set; }

    /// <summary>Destroys the object and everything under it at the end of the frame.</summary>
    public void Destroy() => Stage.AtEndOfFrame(DestroyNow);

    /// <summary>Destroys the object after a delay in game time, whether it is active or not.</summary>
    public void Destroy(float delay) => Routine.Start(Routine.After(Wait.Seconds(delay), Destroy));

    public void DestroyNow()
    {
        if (!isBeingDestroyed)
        {
            DestroyTogether([this]);
        }
    }

    /// <summary>Every component is disabled before any is destroyed, so none meets a half-dismantled scene.</summary>
    internal static void DestroyTogether(IReadOnlyList<SceneObject> roots)
    {
        SceneObject[] doomed = [.. roots.SelectMany(root => root.SelfAndDescendants())];
        foreach (SceneObject member in doomed)
        {
            member.isBeingDestroyed = true;
        }

        RefreshTogether(roots);
        foreach (Component component in doomed.SelectMany(member => member.components).ToArray())
        {
            component.Retire();
        }

        foreach (SceneObject member in doomed)
        {
            member.IsDestroyed = true;
        }

        foreach (SceneObject root in roots)
        {
            root.Detach();
        }
    }

    /// <summary>
    /// Wakes and stops components to match their objects, in tree order. All are created before any is enabled.
    /// </summary>
    internal static void RefreshTogether(IReadOnlyList<SceneObject> roots)
    {
        List<Component> affected = [];
        foreach (SceneObject root in roots)
        {
            root.PropagateActivity(affected);
        }

        affected.ForEach(component => component.CreateIfActive());
        affected.ForEach(component => component.RefreshEnabled());
    }

    internal void JoinStage()
    {
        if (!IsOnStage)
        {
            isStageRoot = true;
            Stage.AddRoot(this);
        }
    }

    private bool ShouldRun() => isActive && !isBeingDestroyed && (Parent?.IsActiveInScene ?? isStageRoot);

    private void RefreshActivity()
    {
        if (IsActiveInScene != ShouldRun())
        {
            RefreshTogether([this]);
        }
    }

    private void PropagateActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldRun())
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        foreach (Component component in components)
        {
            affected.Add(component);
            if (!IsActiveInScene)
            {
                component.StopAllRoutines();
            }
        }

        foreach (SceneObject child in children)
        {
            child.PropagateActivity(affected);
        }
    }
}
