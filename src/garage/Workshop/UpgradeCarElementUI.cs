/*
 * Paints one upgrade row from what it is told, keeping no level or selection of its own.
 */
using Sundrift.Engine.Ui;

namespace Sundrift.Garage.Workshop;

/// <summary>One kind of upgrade, with a mark for each of its levels.</summary>
public sealed class UpgradeCarElementUI : Component
{
    private static readonly Color pink = new(1, 1 / 255f, 127 / 255f);

    public required Image[] LevelMarks { get; init; }

    public required Image border { get; init; }

    public required Image titleBg { get; init; }

    public required Label title { get; init; }

    public void SetLevel(int level)
    {
        foreach ((int index, Image mark) in LevelMarks.Index())
        {
            // Marks count from 0, so level 2 lights the first two and level 0 none.
            mark.Color = index < level ? pink : Color.Black;
        }
    }

    public void SetupSelect(bool isSelected)
    {
        // Title and ground change together, so that the text stays readable: white on pink, or
        // black on white.
        border.Color = titleBg.Color = isSelected ? pink : Color.White;
        title.Color = isSelected ? Color.White : Color.Black;
    }
}
