using Sundrift.Engine.Ui;

namespace Sundrift.World.Widgets;

/// <summary>Fades the graphic on its object away, and then destroys the object.</summary>
public sealed class StartAlphaFaderUpdate : Component
{
    private float value = 1;

    public required float duration { get; init; }

    protected override void OnFrame()
    {
        value -= Time.Delta / duration;
        Object.Require<Graphic>().Alpha = MathF.Max(value, 0);
        if (value < 0)
        {
            Object.Destroy();
        }
    }
}

/// <summary>Fades the graphic on its object in.</summary>
public sealed class AlphaFaderClose : Component
{
    private float value;

    public required float duration { get; init; }

    protected override void OnFrame()
    {
        value = MathF.Min(value + Time.Delta / duration, 1);
        Object.Require<Graphic>().Alpha = value;
    }
}
