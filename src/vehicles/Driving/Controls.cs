namespace Sundrift.Vehicles.Driving;

/// <summary>What the driver's inputs mean in the present gear.</summary>
/// <param name="Throttle">Drives the way that the gear points.</param>
/// <param name="Brake">Stops the car.</param>
/// <param name="Steer">-1, full left, to 1.</param>
/// <param name="IsHandbrakeOn">The rear wheels are held.</param>
/// <param name="IsObeyed">False while the game has taken the car from the driver.</param>
internal readonly record struct Controls(float Throttle, float Brake, float Steer, bool IsHandbrakeOn, bool IsObeyed);
