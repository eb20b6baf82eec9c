using Sundrift.Content.Launch;
using Sundrift.Content.TestTrack;

namespace Sundrift.Content.ProvingGround;

/// <summary>The testers' scene: a yard of falling crates, under pages that each try out one part of the game.</summary>
public static class ProvingGroundScene
{
    public const string Name = "ProvingGround";

    /// <summary>A page fills the screen, and leaves the top row to the tabs.</summary>
    public static IReadOnlyList<ProvingPage> Pages { get; } =
    [
        new("CONTROLS", ControlsPage.Build),
        new("KIT", KitSheet.Build),
        new("ICONS", IconSheet.Build),
        new("MENU", MenuPage.Build),
        new("PICKERS", PickersPage.Build),
        new("LAUNCH", LaunchPage.Build),
        new("DRIVING", DrivingPage.Build),
        new("MOTION", MotionPage.Build),
        new("EDIT", AuthoringPage.Build),
        new("YARD", () => Kit.Group("Yard")),
    ];

    public static IEnumerable<SceneObject> Build() => [CrateYard.Build(), BuildInterface()];

    public static SceneObject BuildInterface()
    {
        PlateButton[] tabs = [.. Pages.Select(page => Kit.Tab(Place.Sized(0, Metrics.SmallButton), page.Title))];
        return Kit.Canvas("ProvingGround").With(
                Kit.Group("Page").As(out Element holder),
                Kit.Row(Place.Top(0, Metrics.HeaderTop), spacing: 0).With(tabs).With(
                    Kit.Tab(Place.Sized(0, Metrics.SmallButton), "TEST TRACK")
                        .OnClick(() => SceneLoader.Load(TestTrackScene.Name))))
            .Has(new PageTurner(Pages, tabs, holder))
            .Object;
    }
}
