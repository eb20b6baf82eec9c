/*
 * Defines the gate and splash scenes, each as a name with a function that builds its objects on
 * demand. The gate pairs a connection message with a hidden retry dialog, and hands both the
 * button and the dialog to its checking component. The splash picks the scene that follows it, has
 * that scene prepared, and then wires its bar, spinner, placeholder and fade into the components
 * that drive them. Progress makes the bar for this splash and for the launch page's plain one.
 */
using Sundrift.Common.Overlays;
using Sundrift.Content.Common;
using Sundrift.Content.Sounds.Music;
using Sundrift.Monetisation.Launch;
using Sundrift.State;
using Sundrift.State.Saves;

namespace Sundrift.Content.Launch;

/// <summary>The two scenes that every launch begins with: the connectivity gate, and the splash.</summary>
public static class LaunchScenes
{
    public static SceneDefinition Gate { get; } = new("Gate", () => [BuildGate()]);

    /// <summary>
    /// Building stays inside the function because it reads the save and starts preparing other
    /// scenes, which must not happen merely because this class is touched.
    /// </summary>
    public static SceneDefinition Splash { get; } = new("Splash", () => [BuildSplash()]);

    /// <summary>The bar, with its message at the left and its percentage at the right.</summary>
    internal static SimulatedProgress Progress(out Element widget)
    {
        // The out variables catch the two labels and the bar as the tree is built, so the
        // simulation below writes to the very controls on show.
        widget = Kit.Group("Progress", Place.Centre(0, -400, 720, 64)).With(
            Kit.Text(Place.TopLeft(0, 4, 600, 36), "Checking network connection...", TypeScale.Body, Palette.Mist)
                .As(out Label message),
            Kit.Text(Place.TopRight(0, 4, 110, 36), "0%", TypeScale.Action).As(out Label percentage),
            Kit.Bar(Place.Bottom(0, 4, 720, 14)).As(out Image bar));

        // The simulation's own pace suits a wait of a dozen seconds; ours is over in three.
        return new SimulatedProgress
        {
            loadingBar = bar,
            loadingText = message,
            currentProgressTxt = percentage,
            Pace = 14,
            smoothSpeed = 0.1f,
        };
    }

    /// <summary>
    /// The dialog starts hidden, and the component receives its object to show it by. Retry takes
    /// the first focus, so a gamepad or keyboard can answer at once.
    /// </summary>
    private static SceneObject BuildGate() => Kit.Canvas("Gate").With(
            SunsetScenery.Build(),
            Kit.Paragraph(Place.Centre(0, -390, 720, 36), "Checking network connection..."),
            Kit.Dialog("NO CONNECTION", height: 500).Hidden().As(out Dialog popup)
                .Set(dialog => dialog.Dim.Alpha = 0.88f).With(
                Kit.Picture(Place.Top(0, 4, 0, 112), Icons.Wifi, Palette.Coral),
                Kit.Paragraph(
                    Place.AlongTop(140, 80),
                    "Sundrift could not reach its server.\nCheck your network, and try again."),
                Kit.Button(Place.Bottom(0, 0, 380), "RETRY", ButtonStyle.Primary, Icons.Retry)
                    .FocusedFirst().As(out PlateButton retry)))
        .Has(new CheckInternetScene { retryButton = retry, popupRetry = popup.Object })
        .Object;

    private static SceneObject BuildSplash()
    {
        // A finished intro leads to the garage, an unfinished one to the intro. The same value
        // goes to the loading component below, so the scene prepared is the scene opened.
        string menu = UserPlay.GetPlayData().isCompleteIntro ? SceneNames.Garage : SceneNames.Intro;
        SceneLoader.Prepare(menu);
        // Without a window the world is not prepared ahead; the loading component is still given
        // its name.
        if (Application.Current.Settings.HasWindow)
        {
            // The splash has seconds to spare, which the first drive would otherwise be waited for.
            SceneLoader.Prepare(SceneNames.World);
        }

        SimulatedProgress progress = Progress(out Element bar);
        // The placeholder, the spinner's group and the fade all start hidden, and each is passed
        // to a component as well as placed on the canvas.
        return Kit.Canvas("Splash").With(
                SunsetScenery.Build(),
                bar,
                Kit.Block(Place.AlongBottom(0, 75), Palette.Glass).Named("Banner placeholder").Hidden()
                    .As(out Image placeholder).With(Kit.Note(Place.Centre(0, 0), "ADVERTISEMENT")),
                Kit.Group("Loading").Hidden().As(out Element loading)
                    .With(Kit.Spinner(Place.Centre(420, -408, 44, 44))),
                Kit.Block(Place.Fill, Palette.Ink).Named("Fade").Hidden().As(out Image fade))
            .Has(
                new Splash { bgMusic = SoundAssets.Playlist(Soundtrack.Splash) },
                new LoadingScene
                {
                    menu = menu,
                    gameplay = SceneNames.World,
                    content = loading,
                    fade = fade,
                    ignoreStart = true,
                },
                new SimpleSplash { loading = placeholder.Object, Progress = progress })
            .Object;
    }
}
