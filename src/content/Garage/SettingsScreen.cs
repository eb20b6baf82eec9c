using Sundrift.Common.Tweening;
using Sundrift.Content.Settings;
using Sundrift.Garage.Screens;
using Sundrift.World.Widgets;

namespace Sundrift.Content.Garage;

/// <summary>The garage's settings, with the keys and the way out of the game.</summary>
internal static class SettingsScreen
{
    public static SettingUI Build()
    {
        var cards = new SettingsCards();
        cards.Controls.With(
            SettingsCards.Heading(300, "KEYS"),
            SettingsCards.KeyList(SettingsCards.Line(SettingsCards.FreeFrom, 368)));
        var panel = new GarageSetting { Readouts = cards.Readouts };
        cards.Operate(panel);
        TweenAnimationBase fade = GarageParts.Screen(
            "Settings screen",
            Kit.Scrim(),
            Kit.Header("SETTINGS").Set(header => header.Back.OnClick(GarageSetting.Close)),
            cards.Row,
            Kit.Button(
                Place.BottomRight(Metrics.Margin, Metrics.Margin, 360), "QUIT GAME", ButtonStyle.Danger, Icons.Power)
                .Has(new QuitGameButton()));
        return fade.Has(panel, new RestsTheView())
            .Object.Add(new SettingUI { UIName = EUIName.SETTING, Animation = fade, Panel = panel });
    }
}
