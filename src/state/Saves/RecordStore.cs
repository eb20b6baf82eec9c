using System.Text;
using System.Text.Json;
using Sundrift.Engine.Storage;

namespace Sundrift.State.Saves;

/// <summary>A JSON record in the profile: read on first use, changed in place, and written back when told to.</summary>
internal sealed class RecordStore<T>(string key)
    where T : class, new()
{
    private readonly AppLocal<T?> record = new();

    public T Record => record.Value ??= Load();

    public void Save() => Preferences.SetString(key, RecordJson.Write(Record));

    private T Load()
    {
        Preferences.Cleared -= Forget;
        Preferences.Cleared += Forget;

        string text = Preferences.GetString(key);
        try
        {
            return text.Length == 0 ? new T() : RecordJson.Read<T>(WithoutGaps(text));
        }
        catch (JsonException error)
        {
            Log.Warning($"The saved record {key} cannot be read and starts afresh: {error.Message}");
            return new T();
        }
    }

    private void Forget() => record.Value = null;

    /// <summary>A null in a list, or a number too large for a float, would be read and fail far from here.</summary>
    private static string WithoutGaps(string text)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.Null
                || (reader.TokenType == JsonTokenType.Number && !float.IsFinite(reader.GetSingle())))
            {
                throw new JsonException($"There is no usable value at position {reader.TokenStartIndex}.");
            }
        }

        return text;
    }
}

internal static class RecordLists
{
    /// <summary>The first entry that matches; when there is none, a new one at the end of the list.</summary>
    public static T FindOrAdd<T>(this List<T> entries, Predicate<T> matches, Func<T> create)
        where T : class
    {
        if (entries.Find(matches) is not { } entry)
        {
            entries.Add(entry = create());
        }

        return entry;
    }
}
