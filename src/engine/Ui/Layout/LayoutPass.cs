namespace Sundrift.Engine.Ui.Layout;

/// <summary>A component that sizes its element or places its children. It is asked in every frame.</summary>
public interface ILayout
{
    void Arrange();
}

/// <summary>Runs the layouts of a tree from the leaves up, so that each finds its children measured.</summary>
internal static class LayoutPass
{
    public static void Run(SceneObject member)
    {
        for (int i = 0; i < member.Children.Count; i++)
        {
            if (member.Children[i].IsActive)
            {
                Run(member.Children[i]);
            }
        }

        for (int i = 0; i < member.Components.Count; i++)
        {
            if (member.Components[i] is ILayout layout and Component { IsEnabled: true })
            {
                layout.Arrange();
            }
        }
    }
}
