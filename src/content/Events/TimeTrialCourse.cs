/*
 * Turns a time trial plan into an event builder with route signs and checkpoints. Build works out
 * the number of checkpoints from the line's length, gives the builder two factories that both go
 * through CheckPoint, and then has it generate from poses taken evenly along the line.
 */
using Sundrift.Content.Hud;
using Sundrift.Content.Island.Roads;
using Sundrift.Content.World;
using Sundrift.Engine.Graphics;
using Sundrift.World.Events;

namespace Sundrift.Content.Events;

/// <summary>A time trial on the island's roads: arches to pass, and signs between them.</summary>
internal static class TimeTrialCourse
{
    private const float MetresBetweenCheckPoints = 150;
    private const float CheckPointWidth = 30;

    public static EventBuilderBase Build(TimeTrialPlan plan)
    {
        Polyline line = plan.Line;
        // A line of 400 gives 3 + 1 = 4, so that four checkpoints spread from end to end would
        // stand 133 apart, within the limit of 150.
        int count = (int)MathF.Ceiling(line.Length / MetresBetweenCheckPoints) + 1;
        TimeTrialEventBuilder course = new SceneObject("Time trial")
            .With(RouteSigns.Along(line))
            .Add(new TimeTrialEventBuilder
            {
                CheckPointCount = count,
                CheckPointSessionPrefab = new("Checkpoint", () => CheckPoint(Gates.Arch, Palette.Aqua, Icons.Pin)),
                CheckPointEndPrefab = new("Finish", () => CheckPoint(Gates.Chequered, Palette.White, Icons.Flag)),
            });

        // With two knots for each checkpoint, the generator's steps come out even.
        int knots = 2 * count;
        // Comes after the count and the prefabs are set. Dividing by knots - 1 puts the last pose
        // at the very end: with 8 knots, knot 7 is at the full length. There are at least 2 knots,
        // so the divisor isn't zero.
        course.GeneratorCheckPoint(
            [.. Enumerable.Range(0, knots).Select(knot => line.PoseAt(line.Length * knot / (knots - 1)))]);
        return course;
    }

    /// <summary>
    /// One colour tints the arch, both guides and the beam, which starts 2 above the gate.
    /// </summary>
    private static CheckPointTrigger CheckPoint(Mesh arch, Color colour, Sprite icon) => Gates.Trigger(
        "Checkpoint",
        CheckPointWidth,
        new SceneObject("Marker").Has(
            new MeshRenderer { Mesh = arch, Material = PropModels.Paint, Color = colour, CastsShadows = false },
            Guides.OnMap(icon, colour, staysOnRim: true),
            Guides.OnScreen(icon, colour)).With(
            new SceneObject("Beam") { LocalPosition = (Gates.Height + 2) * Vector3.UnitY }
                .Has(WorldPickups.Beam(colour, new Vector2(5, 90)))));
}
