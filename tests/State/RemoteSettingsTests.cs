/*
 * Checks how `GameManager` applies the remote `custom_config` to the profile: starting cash,
 * unlocked cars and rewards. `Start` launches the game with the given settings, and the tests wait
 * for them to arrive before looking.
 */
using Sundrift.Content;
using Sundrift.Monetisation.Remote;
using Sundrift.State.Remote;
using Sundrift.State.Saves;

namespace Sundrift.Tests.State;

public sealed class RemoteSettingsTests
{
    [Fact]
    public void Starting_amounts_are_given_once_and_cars_unlocked_remotely_stay_owned()
    {
        // The odd capitals show that names match in any case, and the null entry that a gap in the
        // list is tolerated.
        string settings = """
            {"DEFAULTCASH":70,"unlockAllCar":true,"carUnlockByRewards":[null,{"carId":"020","rewardUnlockCount":3}]}
            """;
        using var host = new HeadlessHost(() => Start(settings));
        host.RunUntil(() => UserCar.IsOwned("100"));
        Assert.True(GameManager.Ins!.TryGetCarUnlockByReward("020", out CarUnlockByReward? unlock));
        Assert.Equal(3, unlock.rewardUnlockCount);

        // Leaves out `unlockAllCar`, so the cars can stay owned only through the profile.
        host.Restart(() => settings = """{"defaultCash":9999}""");
        // Waits for the new amount itself; checking earlier would find 70 whether or not the
        // second amount was given.
        host.RunUntil(() => GameManager.Ins!.remoteCustomConfig?.defaultCash == 9999);

        Assert.Equal(70, UserInventory.GetCurrencyValue(CurrencyType.Cash));
        Assert.True(UserCar.IsOwned("100"));
    }

    [Fact]
    public void Settings_with_a_value_of_the_wrong_type_are_not_applied()
    {
        using var host = new HeadlessHost(() => Start("""{"defaultCash":"plenty","unlockAllCar":true}"""));

        // Waits for the fetch, or the null below could merely mean that nothing has arrived yet.
        // One wrong type rejects the whole text, including the valid `unlockAllCar`.
        host.RunUntil(() => RemoteConfig.Ins.isDataFetched);

        Assert.Null(GameManager.Ins!.remoteCustomConfig);
    }

    private static void Start(string settings) => SundriftGame.Start(new LaunchOptions
    {
        Scene = "ProvingGround",
        RemoteConfig = RemoteDocuments.Default.With("custom_config", settings).Save(),
    });
}
