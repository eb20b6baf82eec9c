using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sundrift.Harness.Breaking;

/// <summary>The ways in which a stored or fetched value can be wrong.</summary>
public enum Damage
{
    WrongType,
    TooLarge,
    TooSmall,
    Garbage,
}

/// <summary>Does a <see cref="Damage"/> to the values of a JSON document.</summary>
public static class Damages
{
    private const string Nonsense = "\0{0}[\"<color=../\u202e%s";

    /// <summary>What the damage turns a value into; null where it does not apply, as a range to a text.</summary>
    public static JsonNode? Replacement(this Damage damage, JsonNode value)
    {
        JsonValueKind kind = value.GetValueKind();
        bool isFloat = kind == JsonValueKind.Number && value.ToJsonString().Contains('.');
        return (damage, kind) switch
        {
            (Damage.WrongType, JsonValueKind.String) => 7,
            (Damage.WrongType, _) => "seven",
            (Damage.TooLarge, JsonValueKind.Number) => isFloat ? JsonNode.Parse("3.0e38") : int.MaxValue,
            (Damage.TooSmall, JsonValueKind.Number) => isFloat ? JsonNode.Parse("-3.0e38") : int.MinValue,

            // Of the right type, or it would be turned away at the door like the wrong one.
            (Damage.Garbage, JsonValueKind.Number) => JsonNode.Parse(isFloat ? "7919.5" : "7919"),
            (Damage.Garbage, JsonValueKind.True or JsonValueKind.False) => kind == JsonValueKind.False,
            (Damage.Garbage, JsonValueKind.Array) => new JsonArray(null, new JsonObject()),
            (Damage.Garbage, _) => Nonsense,
            _ => null,
        };
    }

    /// <summary>Everything inside a document, outermost first.</summary>
    public static IEnumerable<JsonNode> Descendants(this JsonNode node)
    {
        IEnumerable<JsonNode?> children = node switch
        {
            JsonObject members => members.Select(member => member.Value),
            JsonArray items => items,
            _ => [],
        };
        return children.OfType<JsonNode>().SelectMany(child => child.Descendants().Prepend(child));
    }

    /// <summary>A copy of a document with the chosen values damaged.</summary>
    public static JsonObject Damaged(this JsonObject document, Damage damage, Func<JsonNode, bool> isChosen)
    {
        JsonObject copy = document.DeepClone().AsObject();
        foreach (JsonNode value in copy.Descendants().Where(isChosen).ToList())
        {
            if (damage.Replacement(value) is { } replacement)
            {
                value.ReplaceWith(replacement);
            }
        }

        return copy;
    }
}
