/*
 * Drives the game from launch to garage to road with a profile or a remote configuration in which
 * all plain values have been damaged in the same way, one test for each `Damage`.
 */
using System.Text.Json.Nodes;
using Sundrift.Harness.Breaking;

namespace Sundrift.Tests.Robustness;

/// <summary>Every value at once; <c>./playtest damage</c> takes them one by one.</summary>
public sealed class DamageTests
{
    /// <summary>
    /// Played once, on first use, and shared: the configuration tests need it undamaged, so nothing
    /// may alter it in place.
    /// </summary>
    private static readonly Lazy<JsonObject> played = new(PlayedProfile.Play);

    public static TheoryData<Damage> Kinds => [.. Enum.GetValues<Damage>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_profile_damaged_throughout_reaches_the_garage_and_drives(Damage damage) =>
        DamagedLaunch.ReachGarageAndDrive(played.Value.Damaged(damage, IsPlainValue), RemoteDocuments.Default);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_remote_configuration_damaged_throughout_reaches_the_garage_and_drives(Damage damage) =>
        DamagedLaunch.ReachGarageAndDrive(played.Value, RemoteDocuments.AllFormats.Damaged(damage, IsPlainValue));

    [Fact]
    public void Breaks_without_a_period_do_not_bury_the_game_under_advertisements() =>
        DamagedLaunch.ReachGarageAndDrive(
            played.Value, RemoteDocuments.AllFormats.With("ads_config.interstitial.breakAd.breakTime", "0"));

    /// <summary>
    /// Picks strings, numbers and booleans; objects and arrays keep their shape, so the damage
    /// reaches the values inside them.
    /// </summary>
    private static bool IsPlainValue(JsonNode node) => node is JsonValue;
}
