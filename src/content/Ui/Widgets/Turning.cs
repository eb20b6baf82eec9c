namespace Sundrift.Content.Ui.Widgets;

/// <summary>Turns its element clockwise, even while the game is paused.</summary>
internal sealed class Turning(float degreesPerSecond) : UiComponent
{
    protected override void OnFrame() => Element.Angle = -Time.RealNow * degreesPerSecond % 360;
}
