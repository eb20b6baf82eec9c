/*
 * Copies the element tree below UIRoot, without UIRoot itself, to CanvasObj. LetGo starts the
 * recursion in CopyChildren, which makes each element anew with the stripped components that
 * BareCopyOf returns. The copies gather in CanvasObjChild, which CheckImage searches, so LetGo has
 * to run first. A second LetGo adds a second set, as nothing here clears the first.
 */
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Animations;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Vehicles;

namespace Sundrift.World.Testers;

/// <summary>Rebuilds a piece of interface under another parent as a bare skeleton, to be dressed anew.</summary>
public sealed class Testtttt : Component
{
    public required Element UIRoot { get; init; }

    public required Element CanvasObj { get; init; }

    public List<Element> CanvasObjChild { get; } = [];

    public void LetGo() => CopyChildren(UIRoot, CanvasObj);

    /// <summary>Reports each copy that still waits for its picture.</summary>
    public void CheckImage()
    {
        foreach (Element copy in CanvasObjChild.Where(copy => copy.Get<Image>() is { Sprite: null }))
        {
            Log.Error(copy.Name);
        }
    }

    /// <summary>
    /// An image keeps its colour but not its sprite, so CheckImage reports it until one is set.
    /// Null stands for a kind that is left behind, and the caller's OfType filters it out.
    /// </summary>
    private static Component? BareCopyOf(Component source) => source switch
    {
        Image image => new Image { Color = image.Color },
        Label label => new Label { Text = label.Text, Style = label.Style },
        Button => new Button(),
        AlphaTween tween => new AlphaTween { From = tween.From, To = tween.To },
        ColorTween tween => new ColorTween { From = tween.From, To = tween.To },
        PositionTween tween => new PositionTween { From = tween.From, To = tween.To },
        RotationTween tween => new RotationTween { From = tween.From, To = tween.To },
        ScaleTween tween => new ScaleTween { From = tween.From, To = tween.To },
        _ => null,
    };

    private void CopyChildren(Element from, Element to)
    {
        foreach (Element source in from.Children.OfType<Element>())
        {
            var copy = new Element(source.Name, source.Place)
            {
                Layer = Layers.UI,
                IsActive = source.IsActive,
                Components = [.. source.Components.Select(BareCopyOf).OfType<Component>()],
            };
            // A parent is listed before its children: A holding B, followed by C, gives A, B, C.
            CanvasObjChild.Add(to.AddChild(copy));
            CopyChildren(source, copy);
        }
    }
}
