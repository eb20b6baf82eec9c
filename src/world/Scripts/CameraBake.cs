using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui;

namespace Sundrift.World.Scripts;

/// <summary>Swaps the live view for a still of it, so that the scene behind a full screen costs nothing.</summary>
public sealed class CameraBake : Component
{
    /// <summary>Takes the still; it is otherwise switched off.</summary>
    public required Camera _bakeCamera { get; init; }

    public required Camera _renderCamera { get; init; }

    public required Image _bakeRenderer { get; init; }

    private static CameraBake _cameraBake => Published<CameraBake>.Required;

    public static void BreakCameraRenderer()
    {
        _cameraBake.Show(new RenderTexture((int)Screen.Width, (int)Screen.Height));
        _cameraBake._bakeCamera.Render();
    }

    public static void UnBakeCameraRenderer() => _cameraBake.Show(null);

    protected override void OnCreate()
    {
        Published<CameraBake>.Instance = this;
        _bakeRenderer.Object.IsActive = false;
    }

    private void Show(RenderTexture? still)
    {
        _bakeRenderer.Texture = _bakeCamera.Target = still;
        _bakeRenderer.Object.IsActive = still is not null;
        _renderCamera.IsEnabled = still is null;
    }
}
