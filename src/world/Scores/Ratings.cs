namespace Sundrift.World.Scores;

/// <summary>What a stunt of more than so many metres is called.</summary>
internal sealed record Rating(float Above, string Text, Color Color);

/// <summary>The ratings of each stunt, from the plainest up. Any but the first earns a cash bonus.</summary>
internal static class Ratings
{
    public static readonly Color Red = new(1, 0, 0);

    private static readonly Color yellow = new(1, 0.92156863f, 0.015686275f);
    private static readonly Color green = new(0, 1, 0);
    private static readonly Color magenta = new(1, 0, 1);
    private static readonly Color cyan = new(0, 1, 1);

    public static Rating[] Drift { get; } =
    [
        new(float.NegativeInfinity, "DRIFT", Color.White),
        new(20, "GOOD DRIFT!", yellow),
        new(50, "AWESOME DRIFT!", green),
        new(100, "AMAZING DRIFT!", Red),
        new(200, "INSANE DRIFT!", magenta),
        new(500, "OUTRAGEOUS DRIFT!", cyan),
        new(1000, "WOW!!!", Red),
    ];

    public static Rating[] Jump { get; } =
    [
        new(float.NegativeInfinity, "JUMP", Color.White),
        new(10, "GOOD JUMP!", yellow),
        new(20, "AWESOME JUMP!", green),
        new(50, "AMAZING JUMP!", Red),
        new(100, "INSANE JUMP!", magenta),
        new(200, "OUTRAGEOUS JUMP!", cyan),
        new(500, "YOU ARE FLYING!", new Color(0.5f, 0.5f, 0.5f)),
    ];

    public static Rating For(this Rating[] ratings, float metres)
    {
        int index = ratings.Length - 1;
        while (index > 0 && metres <= ratings[index].Above)
        {
            index--;
        }

        return ratings[index];
    }
}
