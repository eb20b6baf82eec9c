namespace Sundrift.Monetisation.Ads;

/// <summary>A named set of units that serves some placements.</summary>
public interface IAdGroup
{
    string GroupName { get; }

    IReadOnlyList<string> Pos { get; }
}

/// <summary>How both back-ends look their groups up. The first match wins.</summary>
internal static class AdGroups
{
    /// <summary>The empty name means the first group, whatever it is called.</summary>
    public static T? Named<T>(this IEnumerable<T> groups, string? groupName)
        where T : class, IAdGroup => groups.FirstOrDefault(group => groupName == "" || group.GroupName == groupName);

    public static T? Serving<T>(this IEnumerable<T> groups, string pos)
        where T : class, IAdGroup => groups.FirstOrDefault(group => group.Pos.Contains(pos));

    /// <summary>Logs <paramref name="complaint"/> and the placement as an error when no group serves it.</summary>
    public static T? Serving<T>(this IEnumerable<T> groups, string pos, string complaint)
        where T : class, IAdGroup
    {
        T? group = groups.Serving(pos);
        if (group is null)
        {
            Log.Error($"{complaint} for position '{pos}'");
        }

        return group;
    }
}
