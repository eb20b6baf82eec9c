namespace Sundrift.Engine.Ui.Navigation;

/// <summary>
/// A component that can bring what lies under its element into view, so that the focus may go to hidden entries.
/// </summary>
public interface IScroller
{
    Element Element { get; }

    void Reveal(Element element);
}
