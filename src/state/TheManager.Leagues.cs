/*
 * Looks up league names, cup thresholds, rewards and bets in one fixed table. The league's name
 * follows from a cup count, while rewards, bets and difficulty follow from the saved event level.
 * Lookups by level go through LeagueAt, and each caller supplies its own fallback for a level
 * outside the table.
 */
using Sundrift.Engine.Storage;
using Sundrift.State.Saves;

namespace Sundrift.State;

// The leagues that cups lead through, and what each pays. An event level is the index of a league.
public static partial class TheManager
{
    private const int HottestChallenge = 6;

    /// <summary>
    /// Rows must stay in rising order of cups, because currentLeague takes the last one that fits.
    /// Inserting a row shifts the meaning of saved event levels.
    /// </summary>
    private static readonly League[] leagueTable =
    [
        // Name, cups needed, cups won, bonus, skill points, promotion, bet
        new("UNRANKED", 0, 3, 0, 200, 0, 100),
        new("NOVICE", 5, 7, 100, 500, 1000, 100),
        new("ROOKIE", 50, 11, 200, 700, 3000, 200),
        new("COMPETITOR", 200, 21, 400, 1000, 6000, 500),
        new("CHALLENGER", 500, 52, 600, 1500, 10000, 1000),
        new("RACER", 1200, 55, 800, 2000, 20000, 1500),
        new("PRO", 2000, 80, 1000, 3000, 30000, 2000),
        new("SUPERIOR", 3100, 105, 1200, 4000, 50000, 3000),
        new("MASTER", 4500, 125, 1500, 5000, 70000, 4000),
        new("CHAMPION", 6000, 150, 2000, 7000, 100000, 6000),
        new("LEGEND", 7900, 300, 3000, 10000, 200000, 10000),
    ];

    /// <summary>
    /// Static initialisers run in textual order, so the table has to stay above the lists built
    /// from it.
    /// </summary>
    public static IReadOnlyList<string> leagues { get; } = [.. leagueTable.Select(league => league.Name)];

    public static IReadOnlyList<int> requiredCups { get; } = [.. leagueTable.Select(league => league.Cups)];

    public static int currentCup() => Preferences.GetInt(PlayerName + ProfileKeys.Cup);

    /// <summary>
    /// With 60 cups the rows for 0, 5 and 50 fit, and the last gives ROOKIE. A negative count fits
    /// none and falls back to the first row.
    /// </summary>
    public static string currentLeague(int cup) =>
        (Array.FindLast(leagueTable, league => league.Cups <= cup) ?? leagueTable[0]).Name;

    public static int currentEventLevel() => Preferences.GetInt(ProfileKeys.CurrentEventLevel);

    /// <summary>
    /// The subtraction binds before ??, so a missing row on either side gives 0, as at the last
    /// league. Level 1 gives 50 - 5 = 45.
    /// </summary>
    public static int cupDifference() =>
        LeagueAt(currentEventLevel() + 1)?.Cups - LeagueAt(currentEventLevel())?.Cups ?? 0;

    public static int cupTowardsNextLeague() => currentCup() - LeagueAt(currentEventLevel())?.Cups ?? 0;

    public static int cupReward() => LeagueAt(currentEventLevel())?.CupReward ?? 0;

    public static int currentBonus() => bonusCashForLeague(currentEventLevel());

    public static int bonusCashForLeague(int leagueNo) => LeagueAt(leagueNo)?.Bonus ?? 0;

    public static int bonusSPForLeague(int leagueNo) => LeagueAt(leagueNo)?.SkillPoints ?? 500;

    public static int bonusCashForLeaguePromotion(int leagueNo) => LeagueAt(leagueNo)?.Promotion ?? 500;

    public static int desiredCashBet() => LeagueAt(currentEventLevel())?.Bet ?? 100;

    public static float loseDifficulty() => (currentEventLevel() + 5) / 30f;

    /// <summary>
    /// Whole-number division: at level 2 the bet is 200, so 500 gives heat 2. The divisor is at
    /// least 100, even for a level outside the table.
    /// </summary>
    public static int currentChallengeHeat(int currentCashBet) =>
        Math.Clamp(currentCashBet / desiredCashBet(), 0, HottestChallenge);

    /// <summary>
    /// Null for a negative index or one past the end.
    /// </summary>
    private static League? LeagueAt(int index) => leagueTable.ElementAtOrDefault(index);

    private sealed record League(
        string Name, int Cups, int CupReward, int Bonus, int SkillPoints, int Promotion, int Bet);
}
