/*
 * Writes its explanation into a label and replays the panel, on a click or a direct call to
 * OnClick.
 */
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Pointers;
using Sundrift.World.Hud;

namespace Sundrift.World.Widgets;

/// <summary>Makes the button on its object explain something.</summary>
public sealed class QuestionMarkButton : Component, IClickHandler
{
    public required string explanation { get; init; }

    public required SceneObject questionParent { get; init; }

    public required Label questionLabel { get; init; }

    public void OnClick()
    {
        // Set on each click, so that buttons can share one label.
        questionLabel.Text = explanation;
        questionParent.Replay();
    }

    void IClickHandler.OnPointerClick(PointerEvent pointer) => OnClick();
}
