using static Sundrift.Content.Ui.Sprites.PathPainting;

namespace Sundrift.Content.Ui.Sprites;

/// <summary>Parts of the speedometer, the minimap and the controls.</summary>
public static class DrivingSprites
{
    /// <summary>A full ring of 48 rev segments, shown through a radial fill.</summary>
    public static Sprite RevRing { get; } = new(300, 300, canvas =>
    {
        canvas.Stroke(Circle(150, 150, 142), Palette.White, 15);
        canvas.Around(150, 150, 48, () => canvas.Erase(Rectangle(148.2f, 0, 3.6f, 20)));
    });

    /// <summary>Turns about its middle; the mark at the top shows how far.</summary>
    public static Sprite SteeringWheel { get; } = new(300, 300, canvas =>
    {
        const string Spokes = "M30 128Q150 104 270 128V166Q190 170 174 212V272H126V212Q110 170 30 166Z";
        canvas.Fill(Spokes, Palette.Ink.Fade(0.62f), round: 8);
        canvas.Stroke(Spokes, Palette.White.Fade(0.4f), 2, round: 8);
        canvas.Stroke(Circle(150, 150, 130), Palette.Panel, 36);
        canvas.Stroke(Circle(150, 150, 148) + Circle(150, 150, 112), Palette.White.Fade(0.5f), 2);
        canvas.Fill(Rectangle(142, 4, 16, 33), Palette.Sun);
        canvas.Fill(Circle(150, 154, 22), Tint.Down(Palette.Sun, Palette.Coral));
    });

    public static Sprite Pointer { get; } = new(40, 44, canvas =>
    {
        const string Outline = "M20 5L35 39L20 31L5 39Z";
        canvas.Stroke(Outline, Palette.Ink, 6, round: 2);
        canvas.Fill(Outline, Palette.White, round: 2);
    });
}
