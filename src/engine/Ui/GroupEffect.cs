/*
 * Folds canvas groups from the root down to an object: one method recurses through the parents,
 * the other applies a single child's group.
 */
namespace Sundrift.Engine.Ui;

/// <summary>What the canvas groups on and above an object add up to.</summary>
internal readonly record struct GroupEffect(float Alpha, bool IsInteractable, bool BlocksPointers, bool AllowsFocus)
{
    public bool CanBeTouched => BlocksPointers && Alpha > 0;

    public static GroupEffect On(SceneObject? member) =>
        member is null ? new GroupEffect(1, true, true, true) : On(member.Parent).Entering(member);

    /// <summary>
    /// Alphas multiply, so 0.5 within 0.5 gives 0.25, and a flag that is false above stays false
    /// below.
    /// </summary>
    public GroupEffect Entering(SceneObject child) => child.Get<CanvasGroup>() is { IsEnabled: true } group
        ? new GroupEffect(
            Alpha * group.Alpha,
            IsInteractable && group.IsInteractable,
            BlocksPointers && group.BlocksPointers,
            AllowsFocus && group.AllowsFocus)
        : this;
}
