using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Garage.LineUp;

namespace Sundrift.Content.Garage;

/// <summary>The list along the foot of a screen, between two arrows that Q and E press.</summary>
internal static class SnapLists
{
    public const float Height = 200;

    private const float ArrowWidth = 74;

    /// <param name="entry">What it lists, which names its arrows.</param>
    /// <param name="entryWidth">The same for every entry.</param>
    /// <param name="gap">Between entries.</param>
    /// <param name="step">Is given -1 or 1 by the arrows.</param>
    public static SnapScroll Build(string entry, float entryWidth, float gap, Action<int> step)
    {
        return Kit.Group("SnapList", Place.AlongBottom(Metrics.Margin, Height, Metrics.Margin)).With(
                Kit.ScrollRow(Place.Inset(ArrowWidth + gap, 0), gap).As(out ScrollView scroll),
                Arrow(-1, Place.Left(0, 0, ArrowWidth, Height), Key.Q, Key.PadLeftShoulder).As(out KitButton left),
                Arrow(+1, Place.Right(0, 0, ArrowWidth, Height), Key.E, Key.PadRightShoulder).As(out KitButton right))
            .Add(new SnapScroll
            {
                scroll = scroll,
                leftArrow = left,
                rightArrow = right,
                itemLength = entryWidth,
                itemSpace = gap,
            });

        KitButton Arrow(int way, Place place, params Key[] keys) =>
            Kit.ArrowTile(place, way < 0 ? Icons.Left : Icons.Right).Named($"{(way < 0 ? "Previous" : "Next")} {entry}")
                .Keys(keys).With(Kit.KeyCap(Place.Bottom(0, 16), keys[0])).OnClick(() => step(way));
    }
}
