namespace Sundrift.World.Hud;

/// <summary>A run that a pause panel can offer to start again or to give up.</summary>
public interface IChallenge : ISceneMember
{
    void RetryEvent();

    void LeaveEvent();
}

public static class RunningChallenge
{
    /// <summary>None in free roam. Whoever starts a run sets it, and clears it when the player is free again.</summary>
    public static IChallenge? Current
    {
        get => Published<IChallenge>.Instance;
        set => Published<IChallenge>.Instance = value;
    }
}
