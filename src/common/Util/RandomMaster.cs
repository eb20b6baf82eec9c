namespace Sundrift.Common.Util;

/// <summary>Percent rolls, weighted picks and draws with exclusions.</summary>
public static class RandomMaster
{
    private const float Certain = 100;

    public static bool RandomRate(float rate) => GameRandom.Range(0, Certain) < rate;

    /// <summary>Picks an index by weights in percent; what they leave of 100 picks one past the last index.</summary>
    public static int RandomRate(IReadOnlyList<float> listRate)
    {
        float draw = GameRandom.Range(0, Certain);
        float sum = 0;
        for (int i = 0; i < listRate.Count; i++)
        {
            if (draw >= sum && draw < sum + listRate[i])
            {
                return i;
            }

            sum += listRate[i];
        }

        return listRate.Count;
    }

    /// <exception cref="ArgumentException">The exclusions leave no value free.</exception>
    public static int RandomRangeExcept(int start, int end, List<int> excepts)
    {
        long pastLast = Math.Max(end, start + 1L);
        if (excepts.Distinct().Count(except => except >= start && except < pastLast) == pastLast - start)
        {
            throw new ArgumentException($"No value from {start} to {end} is free.", nameof(excepts));
        }

        int draw;
        do
        {
            draw = GameRandom.Range(start, end);
        }
        while (excepts.Contains(draw));
        return draw;
    }

    /// <summary>An empty list gives the type's default.</summary>
    public static T? RandomInList<T>(List<T> listRandom) =>
        listRandom.Count == 0 ? default : GameRandom.Pick(listRandom);

    /// <summary>The array must not be empty.</summary>
    public static T RandomInList<T>(T[] listRandom) => GameRandom.Pick(listRandom);
}
