using Sundrift.Engine.Graphics;
using Sundrift.State.Saves;

namespace Sundrift.World.Lighting;

/// <summary>Alternates day and night, going on from where the last drive left off.</summary>
public sealed class SwitchLights : Component
{
    /// <summary>Game seconds of a day, and of a night.</summary>
    public required float timeChangeLight { get; init; }

    /// <summary>Takes the sky, the sun, the street lamps and the windows through the change.</summary>
    public required DayCycle Sky { get; init; }

    private static TimeData Saved => UserTime.GetEventData();

    protected override void OnCreate() => Sky.IsChangeable = true;

    protected override void OnFirstFrame() => Sky.JumpTo(isNight: !Saved.isDay);

    protected override void OnFrame()
    {
        TimeData time = Saved;
        time.currentTime += Time.Delta;
        if (time.currentTime >= timeChangeLight)
        {
            (time.isDay, time.currentTime) = (!time.isDay, 0);
            Sky.IsNight = !time.isDay;
        }
    }
}
