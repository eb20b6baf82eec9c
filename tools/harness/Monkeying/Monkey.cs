using Sundrift.Content;
using Sundrift.Engine.Ui.Drawing;
using Sundrift.State;

namespace Sundrift.Harness.Monkeying;

/// <summary>
/// Plays the whole game at random, and throws as soon as it logs an exception, breaks one of the
/// <see cref="Invariants"/> or will not let the player go. The same seed always plays the same way.
/// </summary>
public sealed class Monkey : IDisposable
{
    /// <summary>After so many seconds without a calm moment it stops making trouble, and looks for a way out.</summary>
    private const float Patience = 60;

    private const float Despair = 400;
    private const int DeedsRemembered = 25;

    private readonly Random dice;
    private readonly HeadlessHost host;
    private readonly Mischief mischief;
    private readonly DrawList picture = new();
    private readonly Queue<string> latest = [];
    private long frames;
    private float lastCalm;

    /// <param name="seed">One in four plays a newcomer, and the rest a regular who is poor or rich.</param>
    public Monkey(int seed)
    {
        dice = new Random(seed);
        host = new HeadlessHost(() => SundriftGame.Start(new LaunchOptions()), seed) { Draw = () => frames++ };
        mischief = new Mischief(host, dice);
        if (seed % 4 != 0)
        {
            Garages.BeRegular(cash: (int)Math.Pow(10, dice.Next(2, 7)), diamonds: (int)Math.Pow(10, dice.Next(4)));
        }
    }

    public HashSet<string> ScenesSeen { get; } = [];

    public int ControlsPressed => mischief.ControlsPressed;

    private float Seconds => frames / host.FrameRate;

    /// <exception cref="MonkeyException">Something went wrong.</exception>
    public void Play(float minutes)
    {
        try
        {
            while (Seconds < minutes * 60)
            {
                Step();
            }
        }
        catch (Exception failure)
        {
            throw new MonkeyException(
                $"At {Seconds:0} s in {SceneLoader.ActiveName}: {failure.Message}\n"
                + $"On screen: {string.Join(" | ", host.VisibleTexts())}\n{string.Join('\n', latest)}",
                failure);
        }
    }

    public void Dispose() => host.Dispose();

    private void Step()
    {
        lastCalm = Invariants.IsCalm(host) ? Seconds : lastCalm;
        float restless = Seconds - lastCalm;
        if (restless > Despair)
        {
            throw new InvalidOperationException("There is no way back to the garage's home screen or to the wheel.");
        }

        if (restless > Patience && SceneLoader.ActiveName == SceneNames.Intro)
        {
            // Chance alone would never get through the lessons.
            mischief.Restart(Note);
            host.RunUntil(() => SceneLoader.ActiveName is SceneNames.Intro or SceneNames.Garage);
            if (SceneLoader.ActiveName == SceneNames.Intro)
            {
                host.CloseAnyAd();
                host.PlayIntro();
            }

            lastCalm = Seconds;
        }

        mischief.Do(isLookingForAWayOut: restless > Patience, Note);
        Invariants.Check();
        if (SceneLoader.ActiveName is { Length: > 0 } scene)
        {
            ScenesSeen.Add(scene);
        }

        // Nothing is drawn, but describing the interface runs everything that paints it.
        picture.Rebuild();
    }

    private void Note(string deed)
    {
        latest.Enqueue($"{Seconds,8:0.0} s  {deed}");
        if (latest.Count > DeedsRemembered)
        {
            latest.Dequeue();
        }
    }
}

/// <summary>What went wrong under a monkey, with the deeds that led up to it.</summary>
public sealed class MonkeyException(string message, Exception cause) : Exception(message, cause);
