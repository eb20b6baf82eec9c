/*
 * Passes single draws on to GameRandom and RandomMaster, and builds the list pick and the shuffle
 * on RandomInt, relying on its excluded upper bound.
 */
namespace Sundrift.Common.Util;

/// <summary>Plain draws and a shuffle.</summary>
public static class RandomHelper
{
    public static bool RandomBool() => GameRandom.Value < 0.5f;

    public static bool RandomByPercent(float percent) => RandomMaster.RandomRate(percent);

    /// <summary>Never <paramref name="max"/>, unless it equals <paramref name="min"/>.</summary>
    public static int RandomInt(int min, int max) => GameRandom.Range(min, max);

    public static float RandomFloat(float min, float max) => GameRandom.Range(min, max);

    public static T RandomElement<T>(IList<T>? list) =>
        list is { Count: > 0 } ? list[RandomInt(0, list.Count)] : throw new ArgumentException("List is null or empty");

    public static void Shuffle<T>(IList<T> list)
    {
        for (int n = list.Count - 1; n > 0; n--)
        {
            // The bound n + 1 lets an element stay where it is: with n = 2, k is 0, 1 or 2, and
            // slot 2 is then final.
            int k = RandomInt(0, n + 1);
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}
