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

    /// <summary>Colours that entries name in their tags, as they are to be shown on this console's background.</summary>
    public IReadOnlyDictionary<string, Color> Legible { get; init; } = new Dictionary<string, Color>();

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
        LogLevel.Error => $"<color={ErrorColour}>{Recoloured(entry.Message)}</color>",
        LogLevel.Warning => $"<color={WarningColour}>{Recoloured(entry.Message)}</color>",
        _ => Recoloured(entry.Message),
    };

    private string Recoloured(string message) => Legible.Aggregate(
        message, (text, colour) => text.Replace($"<color={colour.Key}>", $"<color={colour.Value}>"));
}
