using Sundrift.Common.Util;
using Sundrift.Engine.Ui;

namespace Sundrift.Common.Widgets;

/// <summary>An on and an off look, made of objects that are active or not.</summary>
public sealed class ToggleActive : Component
{
    public List<SceneObject> gameObjects { get; init; } = [];

    public void Show() => gameObjects.ForEach(CommonHelper.ShowObject);

    public void Hide() => gameObjects.ForEach(CommonHelper.HideObject);
}

/// <summary>An on and an off look, made of two colours.</summary>
public sealed class ToggleColor : Component
{
    public List<Label> texts { get; init; } = [];

    public List<Image> images { get; init; } = [];

    public required Color colorOn { get; init; }

    public required Color colorOff { get; init; }

    public void Show() => Paint(colorOn);

    public void Hide() => Paint(colorOff);

    private void Paint(Color color) => texts.Concat<Graphic>(images).ForEach(graphic => graphic.Color = color);
}

/// <summary>An on and an off look, made of two wordings for each label.</summary>
public sealed class ToggleText
{
    public List<ChangeTxtToggle> toggles { get; init; } = [];

    public void Show() => toggles.ForEach(entry => entry.Show());

    public void Hide() => toggles.ForEach(entry => entry.Hide());

    public sealed record ChangeTxtToggle(Label tmp, string txtOn, string txtOff)
    {
        public void Show() => tmp.Text = txtOn;

        public void Hide() => tmp.Text = txtOff;
    }
}
