using System.Text.Json;
using Sundrift.Content;

namespace Sundrift.Playtest.Touring;

/// <summary>
/// A walk through one area of the game, with stops at which a picture is taken. Every subclass is found by itself,
/// and is named after its class: <c>ProvingGroundTour</c> is "proving-ground".
/// </summary>
internal abstract class Tour
{
    private Photographer? photographer;
    private HeadlessHost? host;

    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name[..^nameof(Tour).Length]);

    /// <summary>The game that was last started.</summary>
    protected HeadlessHost Host => host ?? throw new InvalidOperationException("The tour has started no game.");

    private Photographer Photographer => photographer ?? throw new InvalidOperationException("The tour has not begun.");

    public void Take(Photographer with)
    {
        photographer = with;
        try
        {
            Walk();
        }
        finally
        {
            host?.Dispose();
        }
    }

    protected abstract void Walk();

    /// <summary>Starts the game on a new profile, and runs until it is in <paramref name="scene"/>.</summary>
    protected void Start(string scene)
    {
        Start(() => SundriftGame.Start(new LaunchOptions { Scene = scene }));
        Host.RunUntil(() => SceneLoader.ActiveName == scene);
    }

    /// <summary>Starts an application on a new profile, in place of the last, and sets it up in any way.</summary>
    protected void Start(Action setUp)
    {
        host?.Dispose();
        host = new HeadlessHost(() =>
        {
            Screen.Size = Photographer.Size;
            setUp();
        });
    }

    /// <summary>Runs one more frame and saves it as <c>tour-name.png</c>. No other frame is drawn.</summary>
    protected void Stop(string name)
    {
        Host.Draw = () => Photographer.Shoot(Name, name);
        Host.RunFrames();
        Host.Draw = null;
    }

    /// <summary>Presses controls one after another, lets the screen settle, and stops.</summary>
    protected void Visit(string stop, params string[] controls)
    {
        Host.Choose(controls);
        Host.RunSeconds(0.6f);
        Stop(stop);
    }
}
