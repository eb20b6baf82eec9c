namespace Sundrift.Monetisation.Testers;

/// <summary>A tab bar: it shows one page, and shrinks the buttons of the others.</summary>
public sealed class SelectPanels : Component
{
    private const float UnchosenScale = 0.8f;

    public required SceneObject BtnsParent { get; init; }

    /// <summary>Its children are the pages, in the order of the buttons.</summary>
    public required SceneObject PanelsParent { get; init; }

    public void Select(int order)
    {
        foreach ((int index, SceneObject button) in BtnsParent.Children.Index())
        {
            button.LocalScale = new Vector3(index == order ? 1 : UnchosenScale);
        }

        foreach ((int index, SceneObject page) in PanelsParent.Children.Index())
        {
            page.IsActive = index == order;
        }
    }

    protected override void OnFirstFrame() => Select(0);
}
