/*
 * Finds the tours by reflection, takes those that match a pattern, and has one Photographer save
 * their pictures. Run splits the pattern into a part for tours and a part for stops. The first
 * part picks the tours, and the second goes to the photographer as a predicate, so a chosen tour
 * is walked in full even when few of its stops are drawn. TryTake keeps a failing tour from ending
 * the run, but each failure counts towards Commands.Failure.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Sundrift.Desktop.Launch;
using Sundrift.Desktop.Windowing;

namespace Sundrift.Playtest.Touring;

/// <summary>Takes every tour, or the chosen ones, and saves a picture of each stop.</summary>
internal sealed class TourCommand : Command
{
    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };

    private readonly Option<string> only = new("--only")
    {
        Description = "The tours to take, or TOUR/STOP for some of their stops; * matches anything.",
        HelpName = "PATTERN",
        DefaultValueFactory = _ => "*",
    };

    private readonly Option<WindowSize> size = Commands.SizeOption();

    public TourCommand()
        : base("tour", "Save a picture of each of the game's screens and places, from the real renderer.")
    {
        Add(folder);
        Add(only);
        Add(size);
        SetAction(Run);
    }

    /// <summary>
    /// The match ignores case by default, and ? stands for any one character.
    /// </summary>
    private static bool Matches(string pattern, string name) => FileSystemName.MatchesSimpleExpression(pattern, name);

    /// <summary>
    /// A new subclass of Tour is picked up without being registered, but it needs a public
    /// constructor without parameters. Sorting by name keeps the order steady.
    /// </summary>
    private static List<Tour> AllTours() =>
    [
        .. typeof(Tour).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
            .Select(type => (Tour)Activator.CreateInstance(type)!)
            .OrderBy(tour => tour.Name),
    ];

    /// <summary>A tour that fails is reported, and the rest are still taken.</summary>
    private static bool TryTake(Tour tour, Photographer photographer)
    {
        try
        {
            tour.Take(photographer);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"The tour {tour.Name} failed: {failure}");
            return false;
        }
    }

    private int Run(ParseResult parsed)
    {
        // Only the first slash splits: "ads/banner" gives "ads" and "banner", and "ads" alone
        // leaves the stops at "*".
        string[] patterns = parsed.GetRequiredValue(only).Split('/', 2);
        string stops = patterns.ElementAtOrDefault(1) ?? "*";
        List<Tour> tours = AllTours().FindAll(tour => Matches(patterns[0], tour.Name));
        if (tours.Count == 0)
        {
            string names = string.Join(", ", AllTours().Select(tour => tour.Name));
            throw new LaunchException($"No tour matches '{patterns[0]}'. There are: {names}.");
        }

        using var photographer = new Photographer(
            parsed.GetRequiredValue(folder), parsed.GetValue(size), stop => Matches(stops, stop));
        int failures = tours.Count(tour => !TryTake(tour, photographer));
        return failures == 0 ? 0 : Commands.Failure;
    }
}
