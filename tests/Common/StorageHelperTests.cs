/*
 * Checks the helpers that turn values into text and back: JSON formatting and arrays, cached
 * resources, typed preferences and the date. Preference tests write through PlayerPrefHelper and
 * often read the raw text through Preferences, which fixes the stored format as well as the value.
 */
using System.Text.Json;
using Sundrift.Common.Util;
using Sundrift.Engine.Storage;

namespace Sundrift.Tests.Common;

public sealed class StorageHelperTests : CommonTest
{
    /// <summary>
    /// An empty object still gets an indented blank line. In the last row an escaped quote does not
    /// end its string, while the quote after an escaped backslash does.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("{}", "{\n    \n}")]
    [InlineData("""{"a":1,"b":[2,3]}""", "{\n    \"a\": 1,\n    \"b\": [\n        2,\n        3\n    ]\n}")]
    [InlineData("""["a\",{:","b\\",1]""", "[\n    \"a\\\",{:\",\n    \"b\\\\\",\n    1\n]")]
    public void Json_is_indented_outside_its_strings_only(string compact, string indented) =>
        Assert.Equal(indented, JsonTool.FormatJson(compact));

    [Fact]
    public void Records_and_arrays_read_back_and_bad_texts_are_not_hidden()
    {
        Score[] scores = [new() { Points = 1 }, new() { Points = 2 }];

        Assert.Equal(scores[1], JsonTool.DeserializeObject<Score>(JsonTool.SerializeObject(scores[1])));
        // The array is wrapped in an object under "Items", and FromJson expects that same wrapper.
        Assert.Equal("""{"Items":[{"Points":1},{"Points":2}]}""", JsonUtilityArrays.ToJson(scores));
        Assert.Equal(scores, JsonUtilityArrays.FromJson<Score>(JsonUtilityArrays.ToJson(scores, prettyPrint: true)));
        // Empty text counts as no record and gives null, while broken text throws.
        Assert.Null(JsonTool.DeserializeObject<Score>(""));
        Assert.Throws<JsonException>(() => JsonTool.DeserializeObject<Score>("{"));
        Assert.Throws<ArgumentOutOfRangeException>(() => JsonTool.FormatJson("}"));
    }

    [Fact]
    public void One_name_in_two_folders_gives_two_assets_and_a_missing_one_stays_missing()
    {
        Resources.Add("rims/1", () => "rim");
        Resources.Add("paints/1", () => "paint");
        // This miss is remembered, so the asset added on the next line is still not found below.
        Assert.Null(ResourcesWarpper.GetCache<string>("paints", "2"));
        Resources.Add("paints/2", () => "late");

        Assert.Equal("rim", ResourcesWarpper.GetCache<string>("rims", "1"));
        // A cache keyed by the name alone would return "rim" here.
        Assert.Equal("paint", ResourcesWarpper.GetCache<string>("paints", "1"));
        Assert.Null(ResourcesWarpper.GetCache<string>("paints", "2"));
        Assert.Empty(ResourcesWarpper.GetCacheArray<string>("skins"));
    }

    [Fact]
    public void Typed_preferences_survive_a_restart_exactly()
    {
        // A third and 1e-9 would change if the text were rounded to a few decimals.
        var vector = new Vector3(1.5f, -1f / 3, 1e-9f);
        PlayerPrefHelper.SetVector3("vector", vector);
        PlayerPrefHelper.SetColor("colour", new Color(0.5f, 0, 1));
        PlayerPrefHelper.SetList("list", [3, 4]);
        GlobalData.Reviewed = true;

        // The values must come back from what was saved, not from memory.
        Host.Restart();

        Assert.Equal(vector, PlayerPrefHelper.GetVector3("vector"));
        // The colour was given without alpha and is stored with 1, and the flag is stored as the
        // integer 1.
        Assert.Equal(("0.5,0,1,1", 1), (Preferences.GetString("colour"), Preferences.GetInt("Reviewed")));
        Assert.Equal([3, 4], PlayerPrefHelper.GetList<int>("list"));
    }

    /// <summary>
    /// The rows have too few parts, an empty part, and valid JSON that holds no list.
    /// </summary>
    [Theory]
    [InlineData("1,2,3")]
    [InlineData("1,2,,4")]
    [InlineData("null")]
    public void A_malformed_preference_reads_as_its_fallback_and_is_left_alone(string stored)
    {
        Preferences.SetString("key", stored);

        Assert.Equal(Quaternion.Identity, PlayerPrefHelper.GetQuaternion("key", Quaternion.Identity));
        // Malformed text gives Clear, not the White passed in, which is returned for an absent key
        // as the next test shows.
        Assert.Equal(Color.Clear, PlayerPrefHelper.GetColor("key", Color.White));
        Assert.Equal([7], PlayerPrefHelper.GetList("key", [7]));
        // Reading must not overwrite the text it could not parse.
        Assert.Equal(stored, Preferences.GetString("key"));
    }

    [Fact]
    public void Reading_an_absent_record_or_list_creates_it()
    {
        PlayerPrefHelper.LoadObject<Score>("record");
        PlayerPrefHelper.GetList<int>("list");

        // Both reads store a default, whereas a getter that only returned one would leave the keys
        // absent.
        Assert.Equal(("""{"Points":0}""", "[]"), (Preferences.GetString("record"), Preferences.GetString("list")));
        Assert.Equal(Color.White, PlayerPrefHelper.GetColor("colour", Color.White));
    }

    [Fact]
    public void The_date_is_the_local_one_with_the_month_first()
    {
        // At ten hours behind UTC, a date taken from UTC would be a day ahead for ten hours of
        // each day.
        Host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-10), null, null));

        // 31 cannot be a month, so the order of the parts is unambiguous.
        Assert.Equal("05/31/2026", TimeWrapper.GetCurrentDate());
    }

    private sealed record Score
    {
        public int Points { get; init; }
    }
}
