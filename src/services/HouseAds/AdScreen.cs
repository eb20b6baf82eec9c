using Sundrift.Engine.Storage;
using Sundrift.Services.Hosting;

namespace Sundrift.Services.HouseAds;

/// <summary>
/// The surface on which the advertising stand-ins draw, over every scene. While a full-screen advertisement is on it
/// the game's time is frozen.
/// </summary>
public sealed class AdScreen : Component
{
    private static readonly AppLocal<AdScreen> instance =
        new(() => Stage.Spawn(new SceneObject("Advertisements") { IsPersistent = true }).Add(new AdScreen()));

    private readonly List<(AdShowing Showing, SceneObject View)> entries = [];

    public static AdScreen Instance => instance.Value;

    public IEnumerable<AdShowing> Showings => entries.Select(entry => entry.Showing).Where(ad => !ad.IsOver);

    public AdShowing? FullScreenShowing =>
        entries.Find(static entry => entry.Showing is { IsFullScreen: true, IsOver: false }).Showing;

    protected override int CallOrder => ServiceLoop.Order - 1;

    private static IHouseLooks Looks => Resources.Require<IHouseLooks>(IHouseLooks.AssetName);

    internal AdShowing Show(AdShowing showing)
    {
        entries.Add((showing, Object.AddChild(Looks.Advertisement(showing))));
        Time.IsFrozen = FullScreenShowing is not null;
        return showing;
    }

    /// <param name="build">Makes the dialog, given the action that takes it away again.</param>
    internal void OpenDialog(Func<IHouseLooks, Action, SceneObject> build)
    {
        var holder = new SceneObject("Dialog");
        holder.AddChild(build(Looks, () =>
        {
            holder.IsActive = false;
            holder.Destroy();
        }));
        Object.AddChild(holder);
    }

    protected override void OnFrame()
    {
        // By index: an advertisement that ends may put up the next.
        for (int i = 0; i < entries.Count; i++)
        {
            if (!entries[i].Showing.IsOver)
            {
                entries[i].Showing.Advance();
            }
        }
    }

    protected override void OnLateFrame()
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Showing.IsOver)
            {
                entries[i].View.DestroyNow();
                entries.RemoveAt(i);
                Time.IsFrozen = FullScreenShowing is not null;
            }
        }
    }
}
