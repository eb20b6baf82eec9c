using Sundrift.Common.Util;
using Sundrift.Engine.Tweening;

namespace Sundrift.Common.Tweening;

/// <summary>
/// The tween service: a helper for each usual property. An overload with a start sets that at once; one named after
/// velocity takes a speed in place of a duration; and the last switch chooses real time over game time.
/// </summary>
public sealed partial class TweenManager
{
    public const string AssetName = "Tween manager";

    private const float PopSeconds = 0.4f;

    // Room for this many plain tweens and sequences at once before the engine's list has to grow.
    private const int SimpleTweens = 250;
    private const int Sequences = 1000;

    private static readonly AppLocal<TweenManager?> ins = new();

    /// <summary>
    /// The asset has no settings, so while it is missing a blank one serves, and each call reports it and looks again.
    /// </summary>
    public static TweenManager Ins
    {
        get
        {
            if (ins.Value is null)
            {
                Setup();
            }

            return ins.Value ?? new TweenManager();
        }
    }

    public Tween TweenDelay(float delayTime, Action? callback, bool isUsingUnscaleTime = false) =>
        Tweens.Delay(delayTime, callback).InRealTime(isUsingUnscaleTime);

    public Tween TweenFloatTime(float from, float to, float duration, Action<float>? onUpdate) =>
        Tweens.Number(from, to, duration, onUpdate);

    public Tween TweenFloatVelocity(float from, float to, float velocity, Action<float>? onUpdate) =>
        TweenFloatTime(from, to, Seconds(from, to, velocity), onUpdate);

    public float TweenEasedValue(float from, float to, float lifetimePercentage, Ease ease) =>
        float.Lerp(from, to, ease.Evaluate(lifetimePercentage));

    public float TweenEasedValue(float from, float to, float lifetimePercentage, Curve easeCurve) =>
        float.Lerp(from, to, easeCurve.Evaluate(lifetimePercentage));

    public Tween ScaleToShow(SceneObject obj) => TweenScaleTime(obj, 0, 1, PopSeconds).WithEase(Ease.OutBack);

    public Tween ScaleToHide(SceneObject obj) => TweenScaleTime(obj, 1, 0, PopSeconds).WithEase(Ease.InBack);

    /// <summary>A shake of the head.</summary>
    public TweenSequence ShakeFail(SceneObject trans) => Tweens.Sequence()
        .Append(trans.TweenRotation(new Vector3(0, 0, 15), 0.1f))
        .Append(trans.TweenRotation(new Vector3(0, 0, -15), 0.2f))
        .Append(trans.TweenRotation(Vector3.Zero, 0.1f));

    /// <summary>Swells and settles.</summary>
    public void ScaleConfirm(SceneObject trans, Action? onComplete = null) => Tweens.Sequence()
        .Append(trans.TweenScale(1.35f, 0.2f))
        .Append(trans.TweenScale(1, 0.1f))
        .For(trans)
        .OnComplete(onComplete);

    public TweenSequence JumpTo(SceneObject trans, Vector3 to) =>
        TweenJumpTime(trans, to, jumpPower: 3, numJump: 1, duration: 0.5f, isLocal: false);

    /// <summary>The squash and stretch of a landing. It takes over from the object's other tweens.</summary>
    public void FallToGroundAnim(SceneObject trans)
    {
        Tweens.Kill(trans);
        Tweens.Sequence()
            .Append(trans.TweenScale(new Vector3(1.1f, 0.9f, 1), 0.1f))
            .Append(trans.TweenScale(new Vector3(0.9f, 1.1f, 1), 0.1f))
            .Append(trans.TweenScale(1, 0.05f))
            .For(trans);
    }

    /// <summary>Its completion never runs.</summary>
    public void KillTween(Tween? tween) => tween?.Kill();

    public void KillAllTween() => Tweens.KillAll();

    /// <summary>
    /// Finds the asset and readies the engine. Ours never reuses an ended tween and ends one whose target has gone or
    /// that fails, logging the failure, so all that is left to set is the room.
    /// </summary>
    private static void Setup()
    {
        ins.Value = LoadSource.LoadObject<TweenManager>(AssetName);
        if (ins.Value is null)
        {
            Log.Error($"Add a {nameof(TweenManager)} asset named \"{AssetName}\" to the resources.");
        }

        Tweens.SetCapacity(SimpleTweens + Sequences);
    }

    private static float Seconds(float from, float to, float velocity) => MathF.Abs(to - from) / velocity;

    private static float Seconds(Vector3 from, Vector3 to, float velocity) => Vector3.Distance(from, to) / velocity;
}
