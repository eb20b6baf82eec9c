namespace Sundrift.Content.Ui.Widgets;

/// <summary>A widget whose children go in a part of it, rather than straight under its element.</summary>
public interface IHasContent
{
    Element Content { get; }
}
