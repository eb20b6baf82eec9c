using Sundrift.Engine.Ui.Animations;

namespace Sundrift.State;

// Each plays an interface object's tween of one kind again from its start, if it has one.
public static partial class TheManager
{
    public static void AlphaTweener(SceneObject target) => target.Get<AlphaTween>()?.Restart();

    public static void ScaleTweener(SceneObject target) => target.Get<ScaleTween>()?.Restart();

    public static void RotationTweener(SceneObject target) => target.Get<RotationTween>()?.Restart();

    public static void PositionTweener(SceneObject target) => target.Get<PositionTween>()?.Restart();

    public static void ColorTweener(SceneObject target) => target.Get<ColorTween>()?.Restart();
}
