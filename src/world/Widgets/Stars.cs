namespace Sundrift.World.Widgets;

/// <summary>A row of stars, each an object whose first child is the empty star and whose second the full one.</summary>
public static class Stars
{
    /// <summary>A rating from here up is worth taking to the store.</summary>
    public const int Pleased = 4;

    public static void Show(IReadOnlyList<SceneObject> stars, int filled)
    {
        for (int i = 0; i < stars.Count; i++)
        {
            stars[i].Children[0].IsActive = i >= filled;
            stars[i].Children[1].IsActive = i < filled;
        }
    }
}
