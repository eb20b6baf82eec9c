using Sundrift.Engine.Diagnostics;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Common.Root;

/// <summary>A scrolling view of the latest log entries. It follows new ones unless it was scrolled back.</summary>
public sealed class DebugConsole : Component
{
    private const float NearTheEnd = 0.01f;

    private int shownCount = -1;

    public required Label Lines { get; init; }

    public required ScrollView View { get; init; }

    public required Color WarningColour { get; init; }

    public required Color ErrorColour { get; init; }

    protected override void OnFrame()
    {
        if (shownCount == Log.Count)
        {
            return;
        }

        bool isFollowing = View.Content.Height <= View.Element.Height || View.NormalisedPosition.Y < NearTheEnd;
        shownCount = Log.Count;
        Lines.Text = string.Join('\n', Log.Recent().Select(Line));
        if (isFollowing)
        {
            View.Element.UpdateLayout();
            View.NormalisedPosition = Vector2.Zero;
        }
    }

    private string Line(LogEntry entry) => entry.Level switch
    {
        LogLevel.Error => $"<color={ErrorColour}>{entry.Message}</color>",
        LogLevel.Warning => $"<color={WarningColour}>{entry.Message}</color>",
        _ => entry.Message,
    };
}
