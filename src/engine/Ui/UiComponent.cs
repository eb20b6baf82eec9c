namespace Sundrift.Engine.Ui;

/// <summary>A component that lives on an <see cref="Ui.Element"/>.</summary>
public abstract class UiComponent : Component
{
    public Element Element =>
        Object as Element ?? throw new InvalidOperationException($"{this} must be on an {nameof(Element)}.");
}
