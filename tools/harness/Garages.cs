using Sundrift.Common.Root;
using Sundrift.Content;
using Sundrift.State;
using Sundrift.State.Saves;

namespace Sundrift.Harness;

/// <summary>The steps that every journey through the garage shares.</summary>
public static class Garages
{
    /// <summary>For a host that launches straight into the garage.</summary>
    public static void Launch() => SundriftGame.Start(new LaunchOptions { Scene = SceneNames.Garage });

    /// <summary>A player who has been here before, on the home screen.</summary>
    /// <param name="cash">What they have.</param>
    /// <param name="diamonds">Likewise.</param>
    /// <param name="prepare">Changes the profile further before the scene is built, at the first launch only.</param>
    public static HeadlessHost Start(int cash = 0, int diamonds = 0, Action? prepare = null)
    {
        var host = new HeadlessHost(Launch);
        BeRegular(cash, diamonds);
        prepare?.Invoke();
        host.WaitForHome();
        return host;
    }

    /// <summary>Makes the player one who has seen the first car, rated the game and had today's reward.</summary>
    public static void BeRegular(int cash, int diamonds)
    {
        UserInventory.SetCurrency(CurrencyType.Cash, cash);
        UserInventory.SetCurrency(CurrencyType.Diamond, diamonds);
        UserPlay.CompleteIntro();
        UserTracking.CompleteTrackFirstUnlockCar();
        UserTracking.CompleteTrackRate();
        UserDaily.CheckLastLogin();
        UserDaily.Claim(UserDaily.GetCurrentDay());
    }

    extension(HeadlessHost host)
    {
        public void WaitForHome()
        {
            host.RunUntil(() => SceneLoader.ActiveName == SceneNames.Garage
                && !LoadSceneManager.IsLoading
                && host.CanPress("Home/Settings"));
            host.RunSeconds(0.5f);
        }

        /// <summary>Presses a control as soon as it can be, and lets the screens settle.</summary>
        public void Choose(params string[] controls)
        {
            foreach (string control in controls)
            {
                host.PressWhenReady(control);
                host.RunSeconds(0.6f);
            }
        }
    }
}
