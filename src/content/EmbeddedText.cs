using System.Reflection;

namespace Sundrift.Content;

/// <summary>Text files that are built into the game.</summary>
internal static class EmbeddedText
{
    private static readonly Assembly assembly = typeof(EmbeddedText).Assembly;

    // A build on Windows names the files with its own separator.
    private static readonly Dictionary<string, string> names =
        assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static string Read(string path)
    {
        string name = names.GetValueOrDefault(path) ?? throw new FileNotFoundException($"{path} is not built in.");
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
