namespace Sundrift.World.Scores;

/// <summary>What a stunt is called.</summary>
/// <param name="Mark">In metres: the plain rating is for a shorter stunt, any other for a longer one.</param>
internal sealed record Rating(float Mark, string Text, Color Color);

/// <summary>
/// The ratings of one stunt, from the plainest up; any but the plain one earns a cash bonus. From the plain rating's
/// mark up to the next one, a stunt keeps the rating that it had before.
/// </summary>
internal sealed record RatingScale(Rating Plain, Rating[] Higher)
{
    /// <summary>The rating for a score, or none where the score keeps the one before.</summary>
    public Rating? For(float metres) =>
        metres < Plain.Mark ? Plain : Array.FindLast(Higher, rating => metres > rating.Mark);
}

internal static class Ratings
{
    public static readonly Color Red = new(1, 0, 0);

    private static readonly Color yellow = new(1, 0.92156863f, 0.015686275f);
    private static readonly Color green = new(0, 1, 0);
    private static readonly Color magenta = new(1, 0, 1);
    private static readonly Color cyan = new(0, 1, 1);

    public static RatingScale Drift { get; } = new(
        new(5, "DRIFT", Color.White),
        [
            new(20, "GOOD DRIFT!", yellow),
            new(50, "AWESOME DRIFT!", green),
            new(100, "AMAZING DRIFT!", Red),
            new(200, "INSANE DRIFT!", magenta),
            new(500, "OUTRAGEOUS DRIFT!", cyan),
            new(1000, "WOW!!!", Red),
        ]);

    public static RatingScale Jump { get; } = new(
        new(10, "JUMP", Color.White),
        [
            new(10, "GOOD JUMP!", yellow),
            new(20, "AWESOME JUMP!", green),
            new(50, "AMAZING JUMP!", Red),
            new(100, "INSANE JUMP!", magenta),
            new(200, "OUTRAGEOUS JUMP!", cyan),
            new(500, "YOU ARE FLYING!", new Color(0.5f, 0.5f, 0.5f)),
        ]);
}
