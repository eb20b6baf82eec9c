using Sundrift.Common.Root;
using Sundrift.Content;
using Sundrift.State;
using Sundrift.Vehicles;
using Sundrift.World;
using Sundrift.World.Triggers;

namespace Sundrift.Harness;

/// <summary>The steps that every journey on the island shares.</summary>
public static class Drives
{
    /// <summary>For a host that launches straight into a drive.</summary>
    public static void Launch() => SundriftGame.Start(new LaunchOptions { Scene = SceneNames.World });

    /// <summary>A new player on the island, with the car standing at the start.</summary>
    /// <param name="prepare">Changes the profile before the scene is built, at the first launch only.</param>
    public static HeadlessHost Start(Action? prepare = null)
    {
        var host = new HeadlessHost(Launch);
        prepare?.Invoke();
        host.WaitForDrive();
        return host;
    }

    extension(HeadlessHost host)
    {
        /// <summary>Runs until the island has loaded and the car is on its wheels.</summary>
        public void WaitForDrive() => host.RunUntil(() =>
            SceneLoader.ActiveName == SceneNames.World
            && !LoadSceneManager.IsLoading
            && TheManager.carCollision.grounded);

        /// <summary>Spares a journey the way to somewhere: puts the car there, rolling at so many km/h.</summary>
        public void PutCar(Pose pose, float speed = 0)
        {
            CarController car = TheManager.carController;
            car.Object.SetPose(pose.Position, pose.Rotation);
            car.Body.Stop();
            car.Body.Velocity = pose.Forward * speed / CarController.KmhPerMetreASecond;
            host.RunFrames(2);
        }

        /// <summary>Takes the traffic off the roads, for a journey that must not meet any.</summary>
        public void ClearRoads() => GamePlayManager.Ins.trafficManager.IsActive = false;
    }
}
