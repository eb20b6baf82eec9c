/*
 * Builds trials that each spoil one value in one of two JSON documents, then launch the game on
 * the result and drive. Sweep plays a profile once, has Cases pair the values of each document
 * with the kinds of damage that apply to them, filters the pairs by name and hands them to
 * Trials.Run. The other document stays whole in each trial, so a failure points to a single value.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Sundrift.Harness.Breaking;

namespace Sundrift.Playtest.Breaking;

/// <summary>Damages each value of a played profile and of the remote configuration in turn, and plays on it.</summary>
internal sealed class DamageCommand : Command
{
    private readonly Option<string> only = new("--only")
    {
        Description = "Keeps to the cases whose names match, such as \"profile.*Cash\".",
        HelpName = "PATTERN",
        DefaultValueFactory = _ => "",
    };

    private readonly JobsOption jobs = new();

    public DamageCommand()
        : base("damage", "Spoil each saved and remote value in turn, and see that the game can still be played.")
    {
        Add(only);
        Add(jobs);
        SetAction(parsed => Sweep(parsed.GetRequiredValue(only), parsed.GetValue(jobs)));
    }

    /// <summary>
    /// A name is the source, the JSON path without its leading $, and the damage, so a value at
    /// $.Cash is listed as profile.Cash with the damage after it. The pattern is a regular
    /// expression that may match anywhere in the name.
    /// </summary>
    private static int Sweep(string pattern, int jobs)
    {
        JsonObject profile = PlayedProfile.Play();
        JsonObject remote = RemoteDocuments.AllFormats;
        (string Name, Action Play)[] cases =
        [
            .. Cases("profile", profile, damaged => DamagedLaunch.ReachGarageAndDrive(damaged, RemoteDocuments.Default))
                .Concat(Cases("remote", remote, damaged => DamagedLaunch.ReachGarageAndDrive(profile, damaged)))
                .Where(trial => Regex.IsMatch(trial.Name, pattern)),
        ];
        Console.WriteLine($"{cases.Length} cases");
        // The damage is done inside each action, so a spoilt document is made only when its trial
        // runs.
        return Trials.Run(cases, jobs);
    }

    // The first entry of a list stands for the rest.
    private static List<(string Name, Action Play)> Cases(
        string source, JsonObject document, Action<JsonObject> play) =>
    [
        .. from value in document.Descendants()
           let path = value.GetPath()
           where !Regex.IsMatch(path, @"\[[1-9]\d*\]")
           from damage in Enum.GetValues<Damage>()
           where damage.Replacement(value) is not null
           select ($"{source}{path[1..]} {damage}",
               new Action(() => play(document.Damaged(damage, other => other.GetPath() == path)))),
    ];
}
