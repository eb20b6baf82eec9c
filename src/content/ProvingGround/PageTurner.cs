namespace Sundrift.Content.ProvingGround;

/// <param name="Title">What its tab says.</param>
/// <param name="Build">Makes it afresh each time that it is opened.</param>
public sealed record ProvingPage(string Title, Func<ISceneMember> Build);

/// <summary>Shows the page whose tab was pressed last, starting with the first.</summary>
internal sealed class PageTurner(IReadOnlyList<ProvingPage> pages, PlateButton[] tabs, Element holder) : Component
{
    private SceneObject? shown;

    protected override void OnFirstFrame()
    {
        foreach ((int index, PlateButton tab) in tabs.Index())
        {
            tab.Clicked += () => TurnTo(index);
        }

        TurnTo(0);
    }

    private void TurnTo(int index)
    {
        shown?.DestroyNow();
        shown = holder.AddChild(pages[index].Build().Object);
        foreach (PlateButton tab in tabs)
        {
            tab.IsSelected = tab == tabs[index];
        }
    }
}
