using Sundrift.Content.Ads;
using Sundrift.Content.Cars;
using Sundrift.Content.Common;
using Sundrift.Content.Driving;
using Sundrift.Content.Garage;
using Sundrift.Content.Intro;
using Sundrift.Content.Launch;
using Sundrift.Content.Profile;
using Sundrift.Content.ProvingGround;
using Sundrift.Content.Testers;
using Sundrift.Content.TestTrack;
using Sundrift.Content.World;
using Sundrift.State;
using Sundrift.World.Presets;

namespace Sundrift.Content;

/// <summary>Puts the whole game together in the current application.</summary>
public static class SundriftGame
{
    /// <summary>Every scene, in build order.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        LaunchScenes.Gate,
        LaunchScenes.Splash,
        new(ProvingGroundScene.Name, ProvingGroundScene.Build),
        new(TestTrackScene.Name, TestTrackScene.Build),
        GarageScene.Definition,
        WorldScene.Definition,
        IntroScene.Definition,
    ];

    /// <summary>Registers the content, starts the services and loads the first scene.</summary>
    public static void Start(LaunchOptions options)
    {
        AddResources();
        CommonContent.StartServices(options.Testers);
        ProfileContent.StartServices();
        GraphicUpdate.FollowPreset();
        AdsContent.StartServices(options);
        if (options.Testers)
        {
            TestersOverlay.Spawn();
        }

        // A launch straight onto the island never meets the garage's button, which turns the traffic on.
        TheManager.trafficMode = options.Scene == SceneNames.World;
        SceneLoader.Register(Scenes);
        SceneLoader.Load(options.Scene ?? Scenes[0].Name);
    }

    /// <summary>Fills the resource store. Nothing is built until it is first loaded.</summary>
    public static void AddResources()
    {
        CommonContent.AddResources();
        AdsContent.AddResources();
        ProfileContent.AddResources();
        CarKit.AddResources();
        CarContent.AddResources();
        WorldScene.AddResources();
        GarageScene.AddResources();
    }
}
