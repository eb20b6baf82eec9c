namespace Sundrift.Engine.Graphics;

/// <summary>
/// A texture that a <see cref="Camera"/> draws into. It lives on the graphics card only, and like a painted texture
/// has the top of its picture in row 0.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, []);
