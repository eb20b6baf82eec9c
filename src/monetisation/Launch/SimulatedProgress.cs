/*
 * Fakes a loading bar in three stages, each trailing the one before. Run sets targetProgress to
 * the share of time gone, HandleLoadingProgress moves currentProgress towards it in random steps
 * and pauses, and the bar's fill eases after currentProgress. The percentage follows the fill,
 * while the messages follow currentProgress. Finish is called after Run to close the gap that is
 * left.
 */
using Sundrift.Common.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.Monetisation.Launch;

/// <summary>A loading bar that measures nothing: it creeps on in fits and starts, never ahead of the clock.</summary>
public sealed class SimulatedProgress
{
    private const int FramesPerAdvance = 4;
    private const float PauseChance = 0.1f;

    private float currentProgress;
    private float targetProgress;
    private float stopTimer;
    private int currentMessageIndex;
    /// <summary>
    /// Starts at a value that no percentage has, so the first ShowPercent(0) writes its text.
    /// </summary>
    private int shownPercent = -1;

    public required Image loadingBar { get; init; }

    public required Label loadingText { get; init; }

    public required Label currentProgressTxt { get; init; }

    public float smoothSpeed { get; init; } = 0.02f;

    /// <summary>Multiplies every advance of the bar.</summary>
    public float Pace { get; init; } = 1;

    /// <summary>Shown in turn as the bar fills. The first is left to the label's own text.</summary>
    public IReadOnlyList<string> loadingTxt { get; init; } =
    [
        "Checking network connection...",
        "Loading user profile data...",
        "Initializing game assets...",
        "Fetching remote configurations...",
        "Initializing Firebase services...",
        "Loading ads configuration...",
        "Preparing game environment...",
        "Syncing player data...",
        "Setting up audio manager...",
        "Loading game resources...",
        "Initializing leaderboard...",
        "Establishing server connection...",
        "Loading in-game tutorials...",
        "Setting up user preferences...",
        "Finalizing game setup...",
    ];

    /// <summary>Takes one step a frame for so many seconds of game time.</summary>
    public IEnumerator<Wait> Run(float loadDuration)
    {
        loadingBar.FillAmount = 0;
        ShowPercent(0);
        // With a duration of zero or less the loop is skipped, so the division below never meets a
        // zero.
        for (float currentTime = 0; currentTime < loadDuration;)
        {
            HandleLoadingProgress();
            currentTime += Time.Delta;
            targetProgress = Scalar.Saturate(currentTime / loadDuration);
            yield return Wait.Frame;
        }
    }

    /// <summary>Sweeps the bar to its end, which the simulation seldom reaches.</summary>
    public void Finish(string message, float sweepTime)
    {
        loadingText.Text = message;
        TweenManager.Ins.TweenFillImageTime(loadingBar, 1, sweepTime);
        // The text reads 100% at once, while the bar is still sweeping.
        ShowPercent(100);
    }

    private void HandleLoadingProgress()
    {
        // While stopTimer is positive each frame takes the else branch, so a pause runs its full
        // length. Below zero the timer may go on falling, since a new pause overwrites it.
        if (GameRandom.Range(0, FramesPerAdvance) == FramesPerAdvance - 1 && stopTimer <= 0)
        {
            // The cap keeps the bar behind the clock: at 0.296 with a target of 0.3, a step of
            // 0.01 gives 0.3, not 0.306.
            currentProgress = MathF.Min(targetProgress, currentProgress + Pace * GameRandom.Range(0.001f, 0.01f));
            if (GameRandom.Value > 1 - PauseChance)
            {
                stopTimer = GameRandom.Range(0.35f, 0.85f);
            }
        }
        else
        {
            stopTimer -= Time.Delta;
        }

        // Closes a share of the gap each frame: from 0.1 towards 0.2 at 0.02, the fill becomes
        // 0.102.
        loadingBar.FillAmount = float.Lerp(loadingBar.FillAmount, currentProgress, Scalar.Saturate(smoothSpeed));
        ShowPercent((int)(loadingBar.FillAmount * 100));
        int next = currentMessageIndex + 1;
        // With fifteen messages the second is due at 1/15, about 0.067. At most one message is
        // passed per frame, and the last one stays.
        if (next < loadingTxt.Count && currentProgress >= (float)next / loadingTxt.Count)
        {
            currentMessageIndex = next;
            loadingText.Text = loadingTxt[next];
        }
    }

    private void ShowPercent(int percent)
    {
        // Skips building and setting the same text in every frame.
        if (percent != shownPercent)
        {
            shownPercent = percent;
            currentProgressTxt.Text = $"{percent}%";
        }
    }
}
