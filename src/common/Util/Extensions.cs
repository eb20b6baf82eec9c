/*
 * Runs an action on each element of a sequence, at once and in the sequence's own order.
 */
namespace Sundrift.Common.Util;

/// <summary>Additions to the standard collections.</summary>
public static class Extensions
{
    public static void ForEach<T>(this IEnumerable<T> ie, Action<T> action)
    {
        foreach (T element in ie)
        {
            action(element);
        }
    }
}
