namespace Sundrift.Content.Ui.Widgets;

/// <summary>A row of stars, of which the first few are lit.</summary>
public sealed class StarRating(IReadOnlyList<Image> lit) : UiComponent
{
    /// <summary>The lit stars, over the dim ones, for game code that shows and hides them itself.</summary>
    public IReadOnlyList<Image> Lit => lit;

    public int Earned
    {
        get => lit.Count(star => star.Object.IsActive);
        set
        {
            for (int i = 0; i < lit.Count; i++)
            {
                lit[i].Object.IsActive = i < value;
            }
        }
    }
}
