/*
 * Moves the two volume sliders, reads the mixer's levels, and looks at the sliders again after a
 * restart.
 */
using Sundrift.Common.Audio;
using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Tests.Garage;

public sealed class SettingsJourneyTests
{
    [Fact]
    public void The_garage_sliders_are_heard_at_once_and_stand_where_they_were_left_on_the_next_visit()
    {
        using HeadlessHost host = Garages.Start();
        host.Choose("Home/Settings");
        host.Slide("MUSIC", 0.1f);
        host.Slide("EFFECTS", 0.5f);
        // A slider's share becomes decibels as 20 · log10: 0.1 gives -20, and 0.5 gives -6.02,
        // rounded to -6.
        Assert.Equal(
            (-20, -6), (Decibels(AudioSetting.MusicChannel), Decibels(AudioSetting.EffectsChannel)));

        host.Choose("Back");
        host.Restart();
        host.WaitForHome();
        host.Choose("Home/Settings");

        Assert.Equal((0.1f, 0.5f), (Level("MUSIC"), Level("EFFECTS")));

        // Rounded because a slider's value need not be exactly the share asked for.
        float Level(string slider) => MathF.Round(host.FindControl(slider).Require<Slider>().Value, 2);
    }

    private static int Decibels(string channel) =>
        (int)MathF.Round(AudioPlayer.Ins.Setting.GetAudioType(channel)!.AudioMixerGroup.Decibels);
}
