using Sundrift.Content.Island;

namespace Sundrift.Content.Challenges;

/// <summary>A checkpoint challenge, from <c>data/challenges.json</c>: its marker and its levels.</summary>
public sealed record ChallengePlan(string Type, string Name, Vector2 At, float Yaw, ChallengeLevel[] Levels)
{
    public static IReadOnlyList<ChallengePlan> All { get; } = DataFile.Read<ChallengePlan[]>("challenges.json");

    public Pose Start => Pose.Facing(IslandModel.Shared.Ground.OnGround(At), Yaw);
}

/// <summary>One level's terms and course. What its kind of challenge has no use for is left out.</summary>
public sealed record ChallengeLevel(int Prize, float Time = 0, int Laps = 0, int Points = 0, float Width = 0)
{
    /// <summary>A circuit's stops on the roads, or the checkpoints of a drift course.</summary>
    public Vector2[] Through { get; init; } = [];

    /// <summary>The middle lines of a parkour's decks. The car jumps from each to the next.</summary>
    public Vector3[][] Decks { get; init; } = [];

    /// <summary>Where hammers swing across the decks.</summary>
    public Vector2[] Hammers { get; init; } = [];
}
