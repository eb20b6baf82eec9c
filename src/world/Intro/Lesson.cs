using Sundrift.Engine.Ui;

namespace Sundrift.World.Intro;

/// <summary>A hint that opens once and stays, with its control blinking, until it is obeyed.</summary>
public sealed class Lesson : Component
{
    /// <summary>How fast game time runs while a lesson waits.</summary>
    public const float SlowMotion = 0.05f;

    private const float BlinkSeconds = 0.2f;
    private const float Dim = 100 / 255f;

    private bool hasOpened;

    public required SceneObject Hint { get; init; }

    /// <summary>Rings round the controls to press.</summary>
    public required Image[] Blinkers { get; init; }

    public bool SlowsTime { get; init; } = true;

    public bool IsOpen { get; private set; }

    public void Open()
    {
        if (!hasOpened)
        {
            hasOpened = true;
            Show(true);
            StartRoutine(Blink());
        }
    }

    public void Close()
    {
        if (IsOpen)
        {
            StopAllRoutines();
            Show(false);
        }
    }

    private void Show(bool isOpen)
    {
        IsOpen = Hint.IsActive = isOpen;
        Array.ForEach(Blinkers, blinker => blinker.Object.IsActive = isOpen);
        if (SlowsTime)
        {
            Time.Scale = isOpen ? SlowMotion : 1;
        }
    }

    private IEnumerator<Wait> Blink()
    {
        for (bool isDim = true; ; isDim = !isDim)
        {
            foreach (Image blinker in Blinkers)
            {
                blinker.Alpha = isDim ? Dim : 1;
            }

            yield return Wait.RealSeconds(BlinkSeconds);
        }
    }
}
