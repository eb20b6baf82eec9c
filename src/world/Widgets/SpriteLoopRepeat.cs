using Sundrift.Engine.Graphics;

namespace Sundrift.World.Widgets;

/// <summary>Scrolls the texture of the sprite on its object.</summary>
public sealed class SpriteLoopRepeat : Component
{
    private float offset;

    public float speed { get; init; } = 2;

    protected override void OnFrame()
    {
        offset = Scalar.Wrap(offset + speed * Time.Delta, 1);
        Object.Require<Drawable>().Overrides[Material.TextureOffsetProperty] = new Vector2(0, offset);
    }
}
