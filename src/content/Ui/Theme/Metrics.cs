namespace Sundrift.Content.Ui.Theme;

/// <summary>Sizes on the 1920 by 1080 canvas. Gaps are 8, 16, 24, 36 or 48.</summary>
public static class Metrics
{
    public const float CanvasWidth = 1920;
    public const float CanvasHeight = 1080;

    /// <summary>From the edge of the screen to anything on it.</summary>
    public const float Margin = 48;

    /// <summary>From the top of the screen to the row of back button, title and wallet.</summary>
    public const float HeaderTop = 40;

    /// <summary>From the top of the screen to what lies under that row.</summary>
    public const float BodyTop = 148;

    /// <summary>From the edge of a card to its content.</summary>
    public const float Padding = 36;

    /// <summary>Sideways shift for each unit of height (12 degrees), shared by shapes and type.</summary>
    public const float Lean = 0.2126f;

    public const float CornerRadius = 4;
    public const float CornerCut = 24;
    public const float Hairline = 1.5f;

    /// <summary>The lines that the drive's screen says in passing.</summary>
    public const float NoticeHeight = 56;

    public const float SmallButton = 56;
    public const float Tab = 72;
    public const float Button = 80;
    public const float LargeButton = 104;
    public const float HeroButton = 128;
}
