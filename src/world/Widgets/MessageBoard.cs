using Sundrift.Common.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.World.Widgets;

/// <summary>The one-line message over the drive.</summary>
public sealed class MessageBoard : Component
{
    private Routine? _messageCoroutine;
    private string _currentMessage = "";

    /// <summary>The room to the left and to the right of the text.</summary>
    public required Vector2 _margin { get; init; }

    public required Element _messageContent { get; init; }

    public required Label _messageText { get; init; }

    public required TweenAnimationBase _animation { get; init; }

    private static MessageBoard _messageBoard => Published<MessageBoard>.Required;

    /// <summary>Shows a message for some real seconds, unless it is on show already.</summary>
    public static void ShowMessage(string message, float duration)
    {
        if (message != _messageBoard._currentMessage)
        {
            Message(message, duration);
        }
    }

    public static void Message(string message, float duration)
    {
        MessageBoard board = _messageBoard;
        board._messageCoroutine?.Stop();
        board._currentMessage = board._messageText.Text = message;
        board._messageContent.Width = board._messageText.MeasureWidth(message) + board._margin.X + board._margin.Y;
        board._messageContent.AnchoredPosition = Vector2.Zero;
        board._animation.Show();
        board._messageCoroutine = Routine.Start(board.HideAfter(duration));
    }

    protected override void OnCreate() => Published<MessageBoard>.Instance = this;

    protected override void OnDestroy() => _messageCoroutine?.Stop();

    // It has no host, so that a message also runs out while the whole display is hidden.
    private IEnumerator<Wait> HideAfter(float duration)
    {
        yield return Wait.RealSeconds(duration);
        _animation.Hide();
        _currentMessage = "";
    }
}
