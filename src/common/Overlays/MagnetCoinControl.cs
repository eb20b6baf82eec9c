using Sundrift.Common.Root;
using Sundrift.Engine.Ui;

namespace Sundrift.Common.Overlays;

/// <summary>
/// The reward effect: coins burst from a point and fly, one after another, into the counter. It runs in real time,
/// and its distances follow the canvas's scale.
/// </summary>
public sealed class MagnetCoinControl : Component
{
    private const float deltaTimeCoeff = 500;
    private const float DistanceUnit = 100;

    private readonly List<SceneObject> units = [];
    private readonly Queue<SceneObject> particlePool = [];
    private float caledDistance;

    /// <summary>Every scene that rewards the player has one.</summary>
    public static MagnetCoinControl Ins => Published<MagnetCoinControl>.Required;

    public required MoveSession ExplodeSession { get; init; }

    public required MoveSession MagnetSession { get; init; }

    public required int totalEmission { get; init; }

    public required float emissionsPerSecond { get; init; }

    /// <summary>One coin.</summary>
    public required Template<SceneObject> prefabs { get; init; }

    /// <summary>Where the coins fly to. It may move meanwhile.</summary>
    public required SceneObject MagnetTrans { get; set; }

    /// <summary>The radius within which a coin has arrived, in hundreds of canvas units.</summary>
    public float minDistance { get; init; } = 1;

    /// <summary>Spins the coins on their way to the counter.</summary>
    public bool isRotate { get; init; }

    /// <summary>The range of the X of a burst's direction.</summary>
    public (float From, float To) rangeX { get; init; } = (-1, 1);

    public (float From, float To) rangeY { get; init; } = (-1, 1);

    public Canvas ParentCanvas
    {
        get => field ??= Object.GetInParents<Canvas>()?.Outermost
            ?? throw new InvalidOperationException($"{this} is on no canvas.");
        set;
    }

    private float CanvasScale => ParentCanvas.Object.LocalScale.X;

    /// <summary>Bursts from the effect's own position. A coin is finished when it has landed.</summary>
    public void Play(
        Action<SceneObject>? onSpawnUnit = null, Action<SceneObject>? onUnitFinish = null, Action? onComplete = null)
    {
        int finished = 0;
        Emit(onSpawnUnit, afterBurst: null, afterFlight: unit =>
        {
            onUnitFinish?.Invoke(unit);
            if (++finished == totalEmission)
            {
                onComplete?.Invoke();
            }
        });
    }

    /// <summary>Bursts from elsewhere. A coin is finished after its burst; the last only completes.</summary>
    public void Play(
        SceneObject startTrans,
        Action<SceneObject>? onSpawnUnit = null,
        Action? onUnitFinish = null,
        Action? onComplete = null)
    {
        int finished = 0;
        Emit(Place + onSpawnUnit, () => (++finished == totalEmission ? onComplete : onUnitFinish)?.Invoke(), null);

        void Place(SceneObject unit) => unit.Position = startTrans.Position with { Z = Object.Position.Z };
    }

    public void PlayEditor() => Play();

    protected override void OnCreate() => Published<MagnetCoinControl>.Instance ??= this;

    // Deactivation ends the flights, and their coins must not hang in the air when the effect is back.
    protected override void OnDisable()
    {
        if (!Object.IsActiveInScene)
        {
            units.FindAll(unit => unit.IsActive).ForEach(Return);
        }
    }

    private void Emit(Action<SceneObject>? onSpawn, Action? afterBurst, Action<SceneObject>? afterFlight)
    {
        caledDistance = minDistance * CanvasScale * DistanceUnit;
        StartRoutine(DelayCallMaster.RepeatCall(
            1 / emissionsPerSecond, totalEmission, _ => StartRoutine(Life(Take())), isUsingUnscaleTime: true));

        IEnumerator<Wait> Life(SceneObject unit)
        {
            onSpawn?.Invoke(unit);
            yield return Wait.For(Burst(unit));
            afterBurst?.Invoke();
            yield return Wait.For(Flight(unit));
            Return(unit);
            afterFlight?.Invoke(unit);
        }
    }

    private SceneObject Take()
    {
        if (!particlePool.TryDequeue(out SceneObject? unit))
        {
            units.Add(unit = prefabs.Instantiate(Object));
        }

        unit.LocalPosition = Vector3.Zero;
        unit.IsActive = true;
        return unit;
    }

    private void Return(SceneObject unit)
    {
        unit.IsActive = false;
        particlePool.Enqueue(unit);
    }

    private IEnumerator<Wait> Burst(SceneObject unit)
    {
        var aim = new Vector2(GameRandom.Range(rangeX.From, rangeX.To), GameRandom.Range(rangeY.From, rangeY.To));
        for (float time = 0; time < ExplodeSession.Time;)
        {
            time += Time.RealDelta;
            unit.Position += new Vector3(aim.Normalised * StepOf(ExplodeSession, time), 0);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Flight(SceneObject unit)
    {
        for (float time = 0; WayLeft().Length() > caledDistance;)
        {
            // In a long frame a full step would carry the coin past the counter, to and fro for ever.
            time += Time.RealDelta;
            Vector3 step = WayLeft().Normalised * MathF.Min(StepOf(MagnetSession, time), WayLeft().Length());
            unit.Position += step;
            if (isRotate)
            {
                unit.Rotate(new Vector3(0, 0, step.AngleTo(Vector3.UnitY)));
            }
            else
            {
                unit.LocalRotation = Quaternion.Identity;
            }

            yield return Wait.Frame;
        }

        Vector3 WayLeft() => (MagnetTrans.Position - unit.Position) with { Z = 0 };
    }

    private float StepOf(MoveSession session, float time) =>
        session.ValueGraph.Evaluate(Scalar.Saturate(time / session.Time))
        * session.Speed * CanvasScale * Time.RealDelta * deltaTimeCoeff;

    /// <summary>One phase of a coin's way.</summary>
    /// <param name="Time">Seconds over which the graph is read.</param>
    /// <param name="Speed">In five hundreds of canvas units a second.</param>
    /// <param name="ValueGraph">The share of that speed at each share of the time.</param>
    public sealed record MoveSession(float Time, float Speed, Curve ValueGraph);
}
