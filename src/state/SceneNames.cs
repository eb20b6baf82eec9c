namespace Sundrift.State;

/// <summary>The scenes that the game's code sends the player to.</summary>
public static class SceneNames
{
    public const string Garage = "Garage";
    public const string World = "Freeroam_Car9";
    public const string Intro = "IntroMap";
}
