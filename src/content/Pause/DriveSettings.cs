/*
 * Builds the two settings screens of a drive: a tabbed window for controls, graphics and sound,
 * and a finer panel for sensitivity and view distance. Each method lays out its controls, catches
 * those it needs through out variables, and passes them to the component that operates them. Tabs
 * returns its header and its More button unwired, so the caller decides where they lead, while
 * Finer wires its own buttons. Choosable gives tabs and tiles the same way of showing which one is
 * selected.
 */
using Sundrift.Content.Common;
using Sundrift.Content.Hud;
using Sundrift.Content.Settings;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Layout;
using Sundrift.World.Hud;
using Sundrift.World.Pause;
using Sundrift.World.Settings;
using Sundrift.World.Widgets;
using static Sundrift.State.Saves.UserSetting.Data;

namespace Sundrift.Content.Pause;

/// <summary>The two pages of settings that a drive has.</summary>
internal static class DriveSettings
{
    /// <summary>
    /// Also sets the tabs' size: three tabs of 400 with no spacing span the card exactly, so a
    /// fourth would need another divisor.
    /// </summary>
    private const float Width = 1200;

    /// <summary>How far apart the parts of the settings come in, in real seconds, since the drive stands still.</summary>
    private const float Step = 0.05f;

    public static GameSettings Tabs(out Header header, out PlateButton more)
    {
        // A tile's position is cast straight to the enum, so the list of control types must stay
        // in the order of the enum's values, counted from 0.
        ControlButton[] controls = [.. SettingsCards.ControlTypes.Select((type, index) =>
            new ControlButton(Choosable(Kit.ChoiceTile(Place.Auto, type.Name, type.Icon)), (EControlType)index))];
        // One tile for each enum value, captioned with its name in capitals, so a new level
        // appears here without further work.
        GraphicButton[] levels = Array.ConvertAll(Enum.GetValues<EGrapgicType>(), level =>
            new GraphicButton(
                Choosable(Kit.ChoiceTile(Place.Auto, $"{level}".ToUpperInvariant(), Icons.Display)), level));
        VolumeSliders volumes = SettingsCards.Volumes(Place.Centre(0, 0, 720, 200));
        SettingOption[] tabs =
        [
            Tab("CONTROLS", Icons.Gamepad, Kit.Group("Controls page").With(
                Kit.Row(Place.Top(0, Metrics.Padding)).With(controls.Select(tile => tile.ActivateButton)),
                SettingsCards.KeyList(Place.Top(0, 250, 716, 368)))),
            Tab("GRAPHICS", Icons.Display, Kit.Group("Graphics page").With(
                Kit.Row(Place.Centre(0, 40)).With(levels.Select(tile => tile.ActivateButton)),
                Kit.Paragraph(Place.Centre(0, -110, 900, 36), "A lower level draws less, and runs more smoothly."))),
            Tab("SOUND", Icons.Sound, Kit.Group("Sound page").With(volumes)),
        ];
        // Added to whatever a tab's click already does, so choosing a page and this call both
        // happen.
        Array.ForEach(tabs, tab => tab.ActivateButton.OnClick += MenuController.OpenPauseGeneral);
        // All three pages lie in the one card, and the window starts hidden.
        Element window = Kit.Group("Settings").Hidden().With(
            Kit.Scrim(),
            Kit.Header("SETTINGS").As(out header),
            Kit.Row(Place.Centre(0, 370), spacing: 0).With(tabs.Select(tab => tab.ActivateButton)).As(out Row bar),
            Kit.Card(Place.Centre(0, -10, Width, 660)).With(tabs.Select(tab => tab.Parent)).As(out Image pages),
            Kit.Button(Place.Centre(0, -410, 720, Metrics.Button), "UNITS, SENSITIVITY AND VIEW", icon: Icons.Sliders)
                .Named("More").As(out more));
        // The component sits on the outer group, not on the hidden window, so it does not depend
        // on the window being shown. The five entrances are listed from top to bottom, with Step
        // between them.
        return Kit.Group("Tabs").With(window).Add(new GameSettings
        {
            SettingParent = window.Staggered(
                Step,
                window.Fade(),
                header.Element.FadeAndSlide(0, 40),
                bar.Element.FadeAndSlide(0, -30),
                pages.Element.FadeAndSlide(0, -40),
                more.Element.FadeAndSlide(0, -40)),
            _settingOptions = tabs,
            ControlButtons = controls,
            GraphicButtons = levels,
            Volumes = volumes,
        });

        // Ties a tab to its page, which lets the window above take its buttons and its pages from
        // the same array and keep them in step.
        static SettingOption Tab(string name, Sprite icon, Element page) =>
            new(Choosable(Kit.Tab(Place.Sized(Width / 3, 0), name, icon)), page);
    }

    public static SettingGameplay Finer(DriveFreeze freeze)
    {
        var cards = new SettingsCards();
        // The cards come with common rows already in place; FreeFrom is where a screen's own lines
        // may start.
        cards.Controls.With(
            Kit.TitledSlider(
                SettingsCards.Line(SettingsCards.FreeFrom, 78),
                "SENSITIVITY",
                min: SettingGameplay.SensitivitySliderMin,
                max: SettingGameplay.SensitivitySliderMax,
                write: SettingGameplay.DescribeSensitivity).As(out Slider sensitivity),
            Kit.IconButton(Place.TopLeft(32, 460), Icons.Info).As(out PlateButton explain),
            Kit.Paragraph(Place.TopLeft(132, 452, 600, 110), "").Aligned(Alignment.TopLeft).FadingIn(0.25f)
                .As(out Label help));
        // The help text starts empty. The button holds the explanation and is given the label both
        // as the object to show and as the place to write.
        explain.Named("Explain").Has(new QuestionMarkButton
        {
            explanation = "How quickly the car answers the steering. Each way to steer keeps its own.",
            questionParent = help.Object,
            questionLabel = help,
        });
        cards.Display.With(
            Kit.TitledSlider(SettingsCards.Line(SettingsCards.FreeFrom, 78), "VIEW DISTANCE").As(out Slider view));

        // The garage button and the retry button take the same corner, index 0, in different
        // groups. The panel is given both groups, and only the one that suits the drive should
        // show.
        Element window = Kit.Fading("Finer settings").FadingIn(0.2f).Element.With(
            Kit.Dim(1),
            Kit.Header("DRIVING SETTINGS").As(out Header header),
            cards.Row,
            Kit.Button(
                Place.BottomRight(Metrics.Margin, Metrics.Margin, 400), "RESUME", ButtonStyle.Primary, Icons.Play)
                .As(out PlateButton resume),
            Kit.Group("FreeRoam").As(out Element freeRoam).With(
                Way(0, "GARAGE", Icons.Garage).OnClick(SettingGameplay.BackToGaraSetting)),
            Kit.Group("Challenge").As(out Element challenge).With(
                Way(0, "RETRY", Icons.Retry).As(out PlateButton retry),
                Way(1, "LEAVE", Icons.Close).As(out PlateButton leave)));
        // Placed on the group around the window and given the window as its parent to pause with,
        // along with the freeze from the caller.
        SettingGameplay panel = Kit.Group("Finer").With(window).Add(new SettingGameplay
        {
            Readouts = cards.Readouts,
            Freeze = freeze,
            pauseParent = window,
            pauseFreeroamParent = freeRoam,
            pauseChallangeParent = challenge,
            sensitivitySlider = sensitivity,
            cameraViewDistanceSlider = view,
        });
        // The cards and the buttons need the finished panel, so they are connected only now. Back
        // and Resume do the same thing: both close the panel.
        cards.Operate(panel);
        header.Back.OnClick(panel.ClosePanel);
        resume.OnClick(panel.ClosePanel);
        retry.OnClick(panel.RetryBtn);
        leave.OnClick(panel.LeaveBtn);
        return panel;

        // Each step moves a button right by its own width of 320, so index 1 begins where index 0
        // ends.
        static PlateButton Way(int index, string text, Sprite icon) =>
            Kit.Button(Place.BottomLeft(Metrics.Margin + index * 320, Metrics.Margin, 320), text, icon: icon);
    }

    /// <summary>
    /// The selection mark is used twice: its fade is the animation, and the mark itself is the
    /// object switched on. The component goes on the button's own element.
    /// </summary>
    private static ButtonAnimtion Choosable(KitButton button) => button.Element.Add(
        new ButtonAnimtion { tweenAnimation = button.Selection.Fade(), _activateObjects = [button.Selection] });
}
