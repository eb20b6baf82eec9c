using Sundrift.Engine.Physics;
using Sundrift.Vehicles.Wheels;

namespace Sundrift.Vehicles.Driving;

/// <summary>Shares the engine and the brakes among the wheels, and lets the four tyres settle their forces.</summary>
internal sealed class Traction(CarController car)
{
    private const int Rounds = 3;

    /// <summary>Below this, in metres a second, a car that is not being driven holds itself still.</summary>
    private const float ParkingSpeed = 0.6f;

    /// <summary>The handbrake's drag as a share of the car's weight: light on the gas, to keep a slide going.</summary>
    private const float HandbrakeDrag = 0.5f;

    private const float HandbrakeDragOnGas = 0.12f;

    private bool isMirrored;

    /// <returns>The acceleration that the tyres gave the car.</returns>
    public Vector3 Step()
    {
        (Controls controls, CarTuning tuning) = (car.Controls, car.Tuning);
        float weight = car.Body.Mass * -Simulation.Gravity.Y;
        bool isParked = car.Motion.GroundSpeed < ParkingSpeed && (car.Engine.Thrust == 0 || controls.IsHandbrakeOn);
        float handbrake = weight / 2 * float.Lerp(HandbrakeDrag, HandbrakeDragOnGas, controls.Throttle);
        float share = tuning.Drive == DriveType.AllWheels ? 0.25f : 0.5f;
        foreach (CarWheel wheel in car.Wheels)
        {
            bool isDriven = tuning.Drive != (wheel.IsFront ? DriveType.RearWheels : DriveType.FrontWheels);
            bool isHeld = controls.IsHandbrakeOn && !wheel.IsFront;
            float drive = isDriven && !isHeld ? car.Engine.Thrust * share : 0;
            float brake = controls.Brake * tuning.BrakeTorque / wheel.Radius + (isHeld ? handbrake : 0);
            wheel.Tyre.Prepare(drive, isParked ? weight : brake, isHeld);
        }

        Vector3 before = car.Body.Velocity;
        for (int round = 0; round < Rounds; round++)
        {
            // From alternate ends, so that neither side of the car is favoured and it runs dead straight.
            for (int i = 0; i < car.Wheels.Length; i++)
            {
                car.Wheels[isMirrored ? i ^ 1 : i].Tyre.Grip();
            }

            isMirrored = !isMirrored;
        }

        return (car.Body.Velocity - before) / Simulation.Substep;
    }
}
