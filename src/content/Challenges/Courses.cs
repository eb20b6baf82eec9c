using Sundrift.Content.Hud;
using Sundrift.Content.Island;
using Sundrift.Content.Island.Roads;
using Sundrift.Content.Shaders;
using Sundrift.Content.World;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;
using Sundrift.Engine.Ui.Animations;
using Sundrift.World.Challenges;
using Sundrift.World.Markers;
using Sundrift.World.Triggers;

namespace Sundrift.Content.Challenges;

/// <summary>Lays out a challenge's checkpoints, and builds the gate that moves from one to the next.</summary>
internal static class Courses
{
    private const float StreetSpacing = 90;
    private const float DeckSpacing = 70;
    private const float HammerClearance = 8;

    // Only the top half of a disc: a whole one would hang through a deck and glow under it.
    private static readonly Texture archFill = Arch(radius => Scalar.SmoothStep(0.88f, 0.84f, radius));
    private static readonly Texture archRim = Arch(radius => Scalar.SmoothStep(0.12f, 0.04f, MathF.Abs(radius - 0.85f)));

    public static SceneObject Build(ChallengePlan plan, ChallengeLevel level)
    {
        var course = new SceneObject($"{plan.Name} course");
        IEnumerable<Pose> poses = plan.Type switch
        {
            TimeTrialRun.Type =>
                Along(IslandModel.Shared.Roads.Route([plan.At, .. level.Through, plan.At]), StreetSpacing),
            ParkourRun.Type => Parkour(course, level),
            _ => level.Through.Select(point => Pose.Facing(IslandModel.Shared.Ground.OnGround(point), 0)),
        };
        SceneObject[] checkpoints = [.. poses.Select(pose => Spots.At("Checkpoint", pose))];
        return course.With(checkpoints).Has(new CheckPointKeeper { checkpoints = checkpoints });
    }

    public static CheckpointRotator Gate(string type)
    {
        float width = type == ParkourRun.Type ? 13 : 20;
        Vector2 size = new(width, width / 2), pivot = new(0.5f, 0);
        var fill = new SpriteRenderer { Material = Materials.Transparent(texture: archFill), Size = size, Pivot = pivot };
        SceneObject panel = new SceneObject("Arch").Has(
            fill,
            new SpriteRenderer { Material = Materials.Transparent(Palette.Sun, archRim), Size = size, Pivot = pivot },
            new ScaleTween { From = new(0.2f), To = Vector3.One, Duration = 0.3f });

        // It reaches up but not down, so that a car under a deck cannot set it off.
        return new SceneObject("Checkpoint gate") { Tag = Tags.Checkpoint }
            .With(panel)
            .Has(
                new BoxCollider { IsTrigger = true, Size = new(width * 0.9f, 8, 4), Centre = Vector3.UnitY * 4 },
                Guides.OnScreen(Icons.Flag, Palette.Sun),
                Guides.OnMap(Icons.Flag, Palette.Sun, staysOnRim: true))
            .Add(new CheckpointRotator { mainSprite = fill, panelObject = panel });
    }

    /// <summary>A half disc standing on its diameter, its opacity given by the distance from the middle of that.</summary>
    private static Texture Arch(Func<float, float> opacityAt) => Texture.Generate(
        128, 64, uv => Color.White.WithAlpha(opacityAt(new Vector2(uv.X * 2 - 1, 1 - uv.Y).Length())));

    private static IEnumerable<Pose> Along(Polyline line, float spacing) =>
        line.Stations(spacing).Skip(1).Select(distance => line.PoseAt(distance));

    private static IEnumerable<Pose> Parkour(SceneObject course, ChallengeLevel level)
    {
        // A car that is put back at the last checkpoint of a deck needs a run at the gap.
        const float RunUp = 45;
        Polyline[] decks = [.. level.Decks.Select(points => new Polyline(points).Rounded())];
        course.With(decks.Select(deck => ParkourDeck.Build(deck, level.Width)));
        course.With(level.Hammers.Select(at => ParkourDeck.Hammer(decks, at)));
        return decks
            .SelectMany(deck => Along(deck.Slice(0, deck.Length - RunUp), DeckSpacing))
            .Where(pose => level.Hammers.All(at => Vector2.Distance(at, pose.Position.Flat) > HammerClearance));
    }
}
