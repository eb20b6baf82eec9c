using Sundrift.Content.Common;
using Sundrift.Content.Profile;
using Sundrift.Engine.Diagnostics;
using Sundrift.Engine.Ui;

namespace Sundrift.Tests.Common;

/// <summary>
/// An application with the common content, the catalogue that its loading screen reads the current car from, two empty
/// scenes and a record of what happened.
/// </summary>
public abstract class CommonTest : IDisposable
{
    protected HeadlessHost Host { get; } = new(() =>
    {
        CommonContent.AddResources();
        ProfileContent.AddResources();
        SceneLoader.Register(new("A", () => []), new("B", () => []) { Preparations = [() => { }, () => { }] });
    });

    protected List<string> Events { get; } = [];

    protected IEnumerable<string> Errors =>
        Host.Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Spawn<T>(T component)
        where T : Component => Stage.Spawn(new SceneObject(typeof(T).Name).Add(component));

    /// <summary>Puts an element on a canvas of its own.</summary>
    protected static Element Show(Element element) =>
        Stage.Spawn(new Element("Canvas", new Canvas())).AddChild(element);

    protected Action Note(string what) => () => Events.Add(what);

    /// <summary>Real seconds until something is noted.</summary>
    protected float SecondsUntil(string what)
    {
        float start = Time.RealNow;
        Host.RunUntil(() => Events.Contains(what));
        return Time.RealNow - start;
    }
}
