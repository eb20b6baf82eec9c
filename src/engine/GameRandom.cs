namespace Sundrift.Engine;

/// <summary>The application's seeded generator, for the main thread. Ranges exclude their upper end.</summary>
public static class GameRandom
{
    private static readonly AppLocal<Random> generator = new(() => new Random(Application.Current.Settings.Seed));

    public static Random Generator => generator.Value;

    /// <summary>From 0 to 1.</summary>
    public static float Value => Generator.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static float Range(float from, float to) => float.Lerp(from, to, Value);

    /// <summary>An empty range gives <paramref name="from"/>.</summary>
    public static int Range(int from, int to) => to > from ? Generator.Next(from, to) : from;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Generator.Next(items.Count)];
}
