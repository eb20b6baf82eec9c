using System.Text;
using Sundrift.Engine.Storage;

namespace Sundrift.Common.Util;

/// <summary>Reads records from JSON, and writes them as indented JSON.</summary>
public static class JsonTool
{
    public const string INDENT_STRING = "    ";

    /// <summary>An absent or empty text gives no record.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not JSON, or not of the record's shape.</exception>
    public static T? DeserializeObject<T>(string? st) => string.IsNullOrEmpty(st) ? default : RecordJson.Read<T>(st);

    public static string SerializeObject(object obj) => FormatJson(RecordJson.Write(obj));

    /// <summary>Adds line breaks and indentation, and removes nothing. The brackets must balance.</summary>
    public static string FormatJson(string str)
    {
        var output = new StringBuilder();
        int level = 0;
        bool isInString = false;
        bool isEscaped = false;
        foreach (char character in str)
        {
            isInString ^= character == '"' && !isEscaped;
            isEscaped = character == '\\' && !isEscaped;
            switch (character)
            {
                case '{' or '[' when !isInString:
                    output.Append(character).BreakLine(++level);
                    break;
                case '}' or ']' when !isInString:
                    output.BreakLine(--level).Append(character);
                    break;
                case ',' when !isInString:
                    output.Append(character).BreakLine(level);
                    break;
                case ':' when !isInString:
                    output.Append(": ");
                    break;
                default:
                    output.Append(character);
                    break;
            }
        }

        return output.ToString();
    }

    public static void CreateJsonFile(string path, string jsonString) => SaveJson(path, jsonString);

    /// <param name="path">Under the data folder, beginning with a separator and without the extension.</param>
    /// <param name="jsonString">Replaces whatever the file held.</param>
    public static void SaveJson(string path, string jsonString) =>
        File.WriteAllText($"{Application.Current.Settings.DataFolder}{path}.json", jsonString);

    private static StringBuilder BreakLine(this StringBuilder output, int level) =>
        output.Append('\n').Append(' ', level * INDENT_STRING.Length);
}
