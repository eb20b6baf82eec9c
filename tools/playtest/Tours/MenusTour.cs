/*
 * Goes from the garage's daily reward through the shop and settings, then out on a drive for the
 * pause panel and its settings pages. The screens are left in the order they were opened, so each
 * Back matters to the step after it.
 */
using Sundrift.Engine.Inputs;
using Sundrift.Playtest.Touring;
using Sundrift.State.Saves;

namespace Sundrift.Playtest.Tours;

/// <summary>The daily rewards, the shop, the pause panel and every page of settings.</summary>
internal sealed class MenusTour : Tour
{
    protected override void Walk()
    {
        Start(Garages.Launch);
        Garages.BeRegular(cash: 12_450, diamonds: 26);
        // Moves the clock on by a day, which makes a daily reward due without waiting.
        Host.Clock.Advance(TimeSpan.FromDays(1));
        Host.RunSeconds(1);
        Visit("daily");
        Host.Choose("Back");
        // This offer comes up by itself, hence the longer wait of 40 seconds.
        Host.RunUntil(() => Host.CanPress("Diamonds offer"), seconds: 40);
        Visit("diamond-offer");
        Visit("shop", "SHOP", "Info");
        Visit("exchange", "For 20");
        Visit("garage-settings", "YES", "Back", "Home/Settings");

        UserMission.GetMissionData().Mileage.Kilometer = 9.4f;
        Host.Choose("Back", "DRIVE");
        Host.WaitForDrive();
        Host.RunSeconds(1);
        Host.Tap(Key.Escape);
        Visit("pause");
        Visit("drive-settings", "Pause/SETTINGS");
        Visit("graphics", "GRAPHICS");
        Visit("finer-settings", "More", "Explain");
    }
}
