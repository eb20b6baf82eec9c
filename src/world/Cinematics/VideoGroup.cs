namespace Sundrift.World.Cinematics;

public enum EVideoOption
{
    START,
    END,
    VIEW,
    MUSIC,
}

/// <summary>The paths that serve one purpose. A clip is known by its index among them.</summary>
public sealed record VideoGroup(EVideoOption VideoOption, CameraPath[] CameraPaths);
