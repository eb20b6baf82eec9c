/*
 * Checks the saved profile: the stored text of its records, the moments at which they reach the
 * disk, recovery from damaged text, and the rules for balances, logins and older saves. The
 * `User...` classes are static and keep their records in memory over `Preferences`, so a test
 * changes them through their methods and uses `host.Restart` to force them out to storage and
 * back. Each test gets a host of its own, whose launch action adds the content and starts the
 * services, and does so again at each restart.
 */
using Sundrift.Content.Profile;
using Sundrift.Engine.Storage;
using Sundrift.State.Saves;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Tests.State;

public sealed class ProfileTests : IDisposable
{
    private readonly HeadlessHost host = new(() =>
    {
        ProfileContent.AddResources();
        ProfileContent.StartServices();
    });

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_record_survives_a_restart_in_its_stored_shape()
    {
        UserCustomize.SetUse("010", EOptionType.Skin, "Skin_2");
        UserCustomize.UnlockForAds("010", EOptionType.Skin, "Skin_2");
        UserCustomize.Click(EOptionType.Skin, "Skin_2");
        UserDaily.CheckLastLogin();
        UserDaily.Claim(1);
        UserEvent.CompleteEvent("Trial_0");
        UserEvent.CompleteEventNo("Trial");
        // Asking for an entry that does not exist creates it, which is why a mere read here, and
        // of the nitro below, leaves a stored record.
        UserGold.GetGoldClaimData(7);
        // The getter hands out the live record, so this assignment is itself the change to be
        // saved.
        UserMission.GetMissionData().Mileage.Kilometer = 1.5f;
        UserMission.CompleteMissionProgression();
        UserPlay.GetNitroData("010");
        UserSetting.SetMusicVolume(0.5f);
        UserTracking.CompleteTrackRate();
        UserStunts.GetData().TakeOffs.Add(new() { East = 915.5f, North = 290, Until = 100 });

        host.Restart();
        // The first restart stores what the calls above made; the second stores what was loaded
        // from that text, so a field lost in reading would show.
        host.Restart();

        // Names, order and number format are all compared, because existing saves hold this text.
        // `UserTime` is expected although no call above touches it.
        Dictionary<string, string> expected = new()
        {
            ["UserCustomize"] =
                "{'CarCustomizeDatas':[{'carId':'010','CustomizeDatas':[{'optionType':4,'useId':'Skin_2',"
                + "'unlocks':[{'customizeId':'Skin_2','unlockCountForAds':1,'unlockForCash':false}]}]}],"
                + "'clicks':['Skin_2']}",
            ["UserDaily"] = "{'claimDays':[1],'lastLogin':'06/01/2026','day':1}",
            ["UserEvent"] = "{'EventCompletes':['Trial_0'],'EventNoDatas':[{'EventType':'Trial','EventNo':1}]}",
            ["UserGold"] = "{'GoldClaimDatas':[{'GoldId':7,'dateTimeClaimCash':0}]}",
            ["UserMission"] = "{'Mileage':{'Kilometer':1.5,'MissionId':0},'Progression':{'MissionId':1}}",
            ["UserPlayData"] = "{'currentGarageId':-1,'isCompleteIntro':false,"
                + "'NitroDatas':[{'CarId':'010','Nitro':2,'CurrentRegenTime':0}]}",
            ["UserSetting"] = "{'GrapgicType':1,'ControlType':0,'SoundVolume':0.75,'MusicVolume':0.5}",
            ["UserStunts"] = "{'Drifts':[],'TakeOffs':[{'East':915.5,'North':290,'Metres':0,'Until':100}]}",
            ["UserTime"] = "{'currentTime':0,'isDay':true}",
            ["UserTracking"] = "{'TrackFirstUnlockCar':false,'TrackFirstCarUnlockAnimation':false,"
                + "'TrackFirstOpenGarage':false,'TrackFirstOpenGamePlay':false,'TrackClaimFirstCar':false,"
                + "'TrackRate':true}",
        };
        // The expected text uses apostrophes for legibility, so no value in it may contain one.
        Assert.All(
            expected, record => Assert.Equal(record.Value.Replace('\'', '"'), Preferences.GetString(record.Key)));
    }

    [Theory]
    [InlineData("flush")]
    [InlineData("background")]
    [InlineData("interval")]
    [InlineData("scene change")]
    public void A_payment_reaches_the_disk_together_with_what_it_bought(string occasion)
    {
        // The scene change needs a scene to load; an empty one brings nothing that could save by
        // itself.
        SceneLoader.Register(new SceneDefinition("empty", () => []));
        SceneLoader.Load(0);
        host.RunFrames();
        UserInventory.SetCurrency(CurrencyType.Cash, 700);
        UserCustomize.UnlockForCash("010", EOptionType.Rim, "Rim_3");

        // Money and parts are kept in different records. Were only one written, a player could
        // lose the cash without the part or keep both, so each occasion must write the two
        // together.
        Action cause = occasion switch
        {
            "flush" => UserInventory.Save,
            "background" => () => host.Application.SetInBackground(true),
            "interval" => () => host.RunSeconds(30),
            _ => () => SceneLoader.Load(0),
        };
        cause();
        host.RunFrames();

        string saved = File.ReadAllText(Preferences.FilePath);
        // The space after the colon belongs to the format in which the file is written.
        Assert.Contains("\"Cash\": 700", saved);
        Assert.Contains("Rim_3", saved);
    }

    /// <summary>
    /// Text that is not JSON, a null in a list, a number in place of the list, and a number far out
    /// of range. The last one stores a `Nitro` of 0, so a result of 2 can only come from a fresh
    /// record.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("{\"NitroDatas\":[null]}")]
    [InlineData("{\"NitroDatas\":7}")]
    [InlineData("{\"NitroDatas\":[{\"CarId\":\"010\",\"Nitro\":0,\"CurrentRegenTime\":1e99}]}")]
    public void A_damaged_record_starts_afresh(string text)
    {
        Preferences.SetString(UserPlay.DATA_ID, text);

        Assert.Equal(2, UserPlay.GetNitroData("010").Nitro);
    }

    [Fact]
    public void A_cleared_profile_is_not_written_back()
    {
        UserEvent.CompleteEvent("Trial_0");

        // The finished event is still in memory at this point; saving it during the restart would
        // bring the cleared profile back.
        Preferences.DeleteAll();
        host.Restart();

        Assert.Equal(0, UserEvent.CompleteEventCount());
    }

    [Fact]
    public void Balances_report_their_changes_and_never_wrap_round_or_start_twice()
    {
        List<(int Before, int Added)> changes = [];
        UserInventory.SetDefaultCurrency(1200, 0);
        // Subscribed after the starting amounts are given, so those are not among the changes.
        UserInventory.CurrencyChangedHandler += (_, before, added) => changes.Add((before, added));

        Assert.True(UserInventory.TrySpend(CurrencyType.Cash, 500));
        Assert.False(UserInventory.TrySpend(CurrencyType.Cash, 701));
        UserInventory.SetDefaultCurrency(9999, 9999);
        // Holding 700, the balance stops at `int.MaxValue`, and the report names what was really
        // added: 2,147,482,947. The refused payment of 701 and the second starting amount report
        // nothing.
        UserInventory.ChangeCurrency(CurrencyType.Cash, int.MaxValue);

        Assert.Equal([(1200, -500), (700, int.MaxValue - 700)], changes);
        Assert.Equal(0, UserInventory.GetCurrencyValue(CurrencyType.Diamond));
    }

    [Fact]
    public void Logins_count_once_a_day_and_pickups_cool_down_by_the_clock()
    {
        UserGold.ClaimGold(7, (long)TimeSpan.FromMinutes(30).TotalMilliseconds);
        UserDaily.CheckLastLogin();
        // One minute short of the 30 minute cooldown and still the same day, so the claim counts
        // and the second login does not.
        host.Clock.Advance(TimeSpan.FromMinutes(29));
        UserDaily.CheckLastLogin();
        Assert.Equal((1, 1), (UserDaily.GetCurrentDay(), UserGold.GetClaimCount()));

        host.Clock.Advance(TimeSpan.FromDays(3));
        UserDaily.CheckLastLogin();
        // Three days on, the count is 2 and not 4: it numbers the days with a login, not the days
        // gone by.
        Assert.Equal((2, 0), (UserDaily.GetCurrentDay(), UserGold.GetClaimCount()));
    }

    [Fact]
    public void An_older_save_has_its_cars_filed_under_their_owner_once()
    {
        // The host's first launch met no player names; that must not count as the conversion
        // having been done.
        Preferences.SetString("PlayerNames", "[\"P\"]");
        Preferences.SetString("PMyCarsID", "[\"A\", \"B\"]");
        // Two cars but one number: A pairs with "1", giving the old prefix A1 and the new one PA1,
        // while B has none.
        Preferences.SetString("PMyCarsNo", "[\"1\"]");
        Preferences.SetString("A1CurrentHoodID", "hood");
        Preferences.SetString("A1CurrentFrontWindowStickerID", "007");
        Preferences.SetFloat("A1StockTorque", 2.5f);
        Preferences.SetString("A1CurrentRimColor", "[1,0.5,0,1]");

        host.Restart();
        // Changes the old key after the conversion; if the second restart converted again, "later"
        // would overwrite "hood".
        Preferences.SetString("A1CurrentHoodID", "later");
        host.Restart();

        Assert.Equal("hood", Preferences.GetString("PA1CurrentHoodID"));
        // The sticker is not carried over: "007" becomes "000".
        Assert.Equal("000", Preferences.GetString("PA1CurrentFrontWindowStickerID"));
        Assert.Equal(2.5f, Preferences.GetFloat("PA1StockTorque"));
        Assert.Equal("[1,0.5,0,1]", Preferences.GetString("PA1CurrentRimColor"));

        // What the old car never had is written as the empty value of its type; a car without a number is skipped.
        Assert.Equal("[0,0,0,0]", Preferences.GetString("PA1CurrentLedColor"));
        Assert.True(Preferences.HasKey("PA1CurrentEngineLevel") && Preferences.HasKey("PA1StockCarViewDistance"));
        Assert.False(Preferences.HasKey("PBCurrentHoodID"));
    }
}
