/*
 * Pins the exact output of the text helpers in Master, CommonHelper and LogHelper, with a table of
 * cases for each conversion. The conversions are static calls from a value to a text or back, so
 * their cases share nothing. The check point is different: it returns nothing, and its result is
 * read from the end of the host's log.
 */
using Sundrift.Common.Util;

namespace Sundrift.Tests.Common;

public sealed class TextHelperTests : CommonTest
{
    /// <summary>
    /// The second form drops whole hours: 3700 s is 1 h 1 min 40 s and reads 01:40 there.
    /// </summary>
    [Theory]
    [InlineData(5, "05", "00:05", "5s")]
    [InlineData(60, "01:00", "01:00", "01m 00s")]
    [InlineData(3700, "01:01:40", "01:40", "01h 01m 40s")]
    [InlineData(90061, "1d 01:01:01", "01:01", "> 2 days")]
    public void Seconds_have_three_forms(int seconds, string clock, string minutes, string units) => Assert.Equal(
        (clock, minutes, units),
        (Master.ConvertSecond(seconds), Master.ConvertSecond2(seconds), Master.ConvertSecondWithPara(seconds)));

    [Theory]
    [InlineData(0, "0m")]
    [InlineData(60, "1h")]
    [InlineData(90, "1h 30m")]
    [InlineData(1441, "1d 1m")]
    [InlineData(1500, "1d 1h")]
    public void Minutes_are_written_without_empty_units(int minutes, string text) =>
        Assert.Equal(text, Master.ConvertMinute(minutes));

    /// <summary>
    /// Null gives an empty name, spaces become underscores, letters are lowered, and forty letters
    /// are cut to thirty.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("12 Big Ads!", "2_big_ads")]
    [InlineData("é-!", "")]
    [InlineData("ABCDEFGHIJABCDEFGHIJABCDEFGHIJABCDEFGHIJ", "abcdefghijabcdefghijabcdefghij")]
    public void A_name_is_made_fit_for_analytics(string? name, string identifier) =>
        Assert.Equal(identifier, Master.ConvertString(name));

    /// <summary>
    /// The way back starts from the text, so what rounding took is lost: 999,999 stays in thousands
    /// as 1000.0k and expands to 1,000,000.
    /// </summary>
    [Theory]
    [InlineData(-1200, "-1,200", -1200)]
    [InlineData(1000, "1k", 1000)]
    [InlineData(2_500_000, "2.5M", 2_500_000)]
    [InlineData(999_999, "1000.0k", 1_000_000)]
    [InlineData(1e21, "1000E", 1e21)]
    public void Large_numbers_are_abbreviated_and_expanded(double number, string text, double expanded) =>
        Assert.Equal(
            (text, expanded),
            (CommonHelper.AbbreviateNumber(number, 1000), CommonHelper.ExpandAbbreviatedNumber(text)));

    /// <summary>
    /// The number is quoted without its suffix, and suffixes are case-sensitive: k is read above, K
    /// is refused.
    /// </summary>
    [Theory]
    [InlineData("", "Input cannot be null or empty.")]
    [InlineData("1.2.3k", "Invalid number format: 1.2.3")]
    [InlineData("2K", "Invalid suffix: K")]
    public void A_bad_abbreviation_says_what_is_wrong(string text, string message) =>
        Assert.Equal(message, Assert.ThrowsAny<Exception>(() => CommonHelper.ExpandAbbreviatedNumber(text)).Message);

    [Fact]
    public void A_check_point_names_its_caller_unless_it_is_given_a_name()
    {
        LogHelper.CheckPoint();
        LogHelper.CheckPoint("stop all 2");

        // The unnamed call was logged first, so it is the last entry but one.
        Assert.Contains($"[{nameof(A_check_point_names_its_caller_unless_it_is_given_a_name)}]", Host.Log[^2].Message);
        Assert.Equal("<color=yellow>[CHECK POINT]-[stop all 2]</color>", Host.Log[^1].Message);
    }
}
