namespace Sundrift.Engine.Ui;

/// <summary>Where content sits in a rectangle that is larger than it.</summary>
public enum Alignment
{
    BottomLeft, Bottom, BottomRight,
    Left, Centre, Right,
    TopLeft, Top, TopRight,
}

internal static class AlignmentExtensions
{
    extension(Alignment alignment)
    {
        /// <summary>The share of the spare room that lies to the left and below.</summary>
        public Vector2 Share => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;
    }
}
