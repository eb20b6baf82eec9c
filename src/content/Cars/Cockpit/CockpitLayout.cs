using Sundrift.Content.Cars.Bodywork;
using Sundrift.Content.Cars.Designs;
using static System.MathF;

namespace Sundrift.Content.Cars.Cockpit;

/// <summary>Where things are in a car's cabin, all measured from the driver's eye.</summary>
internal sealed class CockpitLayout
{
    /// <summary>Degrees below the horizon that the driver looks.</summary>
    public const float GazeDip = 9;

    public CockpitLayout(CarDesign car)
    {
        Eye = new Vector3(-0.35f, car.Cabin.Height - 0.215f, car.Cabin.Header - 0.36f);
        float z = Eye.Z + 0.7f;
        Dash = new Vector3(Eye.X, new BodyShell(car, coarse: false).DeckHeight(-Eye.X, z + 0.15f), z);
    }

    public Vector3 Eye { get; }

    /// <summary>The top edge of the dashboard, straight ahead of the driver.</summary>
    public Vector3 Dash { get; }

    /// <summary>The cockpit camera leans forward and sits tall, to see more road and less roof.</summary>
    public Vector3 Viewpoint => Eye + new Vector3(0, 0.05f, 0.13f);

    /// <summary>High enough for the dials to be read through the wheel, but never in the way of the road.</summary>
    public Vector3 SteeringHub
    {
        get
        {
            const float Reach = 0.15f;
            float sightLine = float.Lerp(Dash.Y, Viewpoint.Y, Reach / (Dash.Z - Viewpoint.Z));
            return new Vector3(Dash.X, Min(sightLine - 0.095f, Viewpoint.Y - 0.265f), Dash.Z - Reach);
        }
    }

    /// <param name="side">-1 for the speedometer on the left, 1 for the rev counter.</param>
    public Vector3 Dial(float side) => Dash + new Vector3(side * 0.06f, -0.008f, -0.04f);

    public Vector3 Elbow(float side) => Eye + new Vector3(side * 0.24f, -0.4f, 0.16f);
}
