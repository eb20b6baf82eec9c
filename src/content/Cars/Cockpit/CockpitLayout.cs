using Sundrift.Content.Cars.Bodywork;
using Sundrift.Content.Cars.Designs;

namespace Sundrift.Content.Cars.Cockpit;

/// <summary>Where things are in a car's cabin, all measured from the driver's eye.</summary>
internal sealed class CockpitLayout
{
    /// <summary>Degrees below the horizon that the driver looks.</summary>
    public const float GazeDip = 5;

    public CockpitLayout(CarDesign car)
    {
        Eye = new Vector3(-0.35f, car.Cabin.Height - 0.215f, car.Cabin.Header - 0.36f);
        float z = Eye.Z + 0.7f;
        Dash = new Vector3(Eye.X, new BodyShell(car, coarse: false).DeckHeight(-Eye.X, z + 0.15f), z);
    }

    public Vector3 Eye { get; }

    /// <summary>The top edge of the dashboard, straight ahead of the driver.</summary>
    public Vector3 Dash { get; }

    public Vector3 SteeringHub => Dash + new Vector3(0, -0.085f, -0.16f);

    /// <param name="side">-1 for the speedometer on the left, 1 for the rev counter.</param>
    public Vector3 Dial(float side) => Dash + new Vector3(side * 0.06f, -0.008f, -0.04f);

    public Vector3 Elbow(float side) => Eye + new Vector3(side * 0.24f, -0.4f, 0.16f);
}
