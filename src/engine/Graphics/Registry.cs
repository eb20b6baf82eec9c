namespace Sundrift.Engine.Graphics;

/// <summary>The running components of a kind, in the order in which they were enabled.</summary>
internal static class Registry<T>
    where T : Component
{
    private static readonly AppLocal<List<T>> members = new(() => []);

    public static List<T> Members => members.Value;

    /// <summary>The one enabled last.</summary>
    public static T? Latest => Members is [.., var latest] ? latest : null;
}
