/*
 * Turns each event or user property into a JSON object and appends it to its own file through
 * JsonLinesFile, which adds the time.
 */
using System.Text.Json.Nodes;

namespace Sundrift.Services.Analytics;

/// <summary>Keeps events and user properties in the data folder, and sends them nowhere.</summary>
public sealed class FileAnalytics : IAnalytics
{
    private readonly JsonLinesFile events = JsonLinesFile.Events;
    private readonly JsonLinesFile properties = JsonLinesFile.Properties;

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters)
    {
        var values = new JsonObject();
        foreach (Parameter parameter in parameters)
        {
            // JSON has no NaN or infinity, so such numbers are stored as text. If two parameters
            // share a name, the later value replaces the earlier.
            values[parameter.Name] = parameter.Value switch
            {
                long whole => whole,
                double number when double.IsFinite(number) => number,
                var other => other.ToString(),
            };
        }

        events.Append(new JsonObject { ["name"] = name, ["parameters"] = values });
    }

    public void SetUserProperty(string name, string value) =>
        properties.Append(new JsonObject { ["name"] = name, ["value"] = value });
}
