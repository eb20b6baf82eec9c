using Sundrift.Content.Hud;
using Sundrift.Content.Island.Roads;
using Sundrift.Content.Shaders;
using Sundrift.Content.Ui;
using Sundrift.Content.Ui.Sprites;
using Sundrift.Content.Ui.Theme;
using Sundrift.Content.World;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui;
using Sundrift.World.Events;

namespace Sundrift.Content.Events;

/// <summary>A time trial on the island's roads: arches to pass, and arrows on the road between them.</summary>
internal static class TimeTrialCourse
{
    private const float MetresBetweenCheckPoints = 150;
    private const float MetresBetweenArrows = 11;
    private const int ArrowsInAStretch = 12;
    private const float CheckPointWidth = 30;

    public static EventBuilderBase Build(TimeTrialPlan plan)
    {
        Polyline line = plan.Line;
        Material glow = Materials.Unlit(Palette.Aqua);
        int count = (int)MathF.Ceiling(line.Length / MetresBetweenCheckPoints) + 1;
        TimeTrialEventBuilder course = new SceneObject("Time trial")
            .With(line.Stations(MetresBetweenArrows).Skip(1).Chunk(ArrowsInAStretch).Select(stretch => Arrows(line, stretch, glow)))
            .Add(new TimeTrialEventBuilder
            {
                CheckPointCount = count,
                CheckPointSessionPrefab = new("Checkpoint", () => CheckPoint(Gates.Arch, Palette.Aqua, Icons.Pin)),
                CheckPointEndPrefab = new("Finish", () => CheckPoint(Gates.Chequered, Palette.White, Icons.Flag)),
            });

        // With two knots for each checkpoint, the generator's steps come out even.
        int knots = 2 * count;
        course.GeneratorCheckPoint([.. Enumerable.Range(0, knots).Select(knot => line.PoseAt(line.Length * knot / (knots - 1)))]);
        return course;
    }

    private static CheckPointTrigger CheckPoint(Mesh arch, Color colour, Sprite icon) => Gates.Trigger(
        "Checkpoint",
        CheckPointWidth,
        new SceneObject("Marker").Has(
            new MeshRenderer { Mesh = arch, Material = PropModels.Paint, Color = colour, CastsShadows = false },
            Guides.OnMap(icon, colour, staysOnRim: true),
            Guides.OnScreen(icon, colour)).With(
            new SceneObject("Beam") { LocalPosition = Gates.Height * Vector3.UnitY }
                .Has(WorldPickups.Beam(colour, new Vector2(5, 90)))));

    private static SceneObject Arrows(Polyline line, float[] stations, Material glow)
    {
        const float Lift = 0.09f;
        Vector3 origin = line.PointAt(stations[0]);
        var arrows = new MeshBuilder();
        foreach (float station in stations)
        {
            foreach (int side in (int[])[-1, 1])
            {
                Vector3[] wing = [At(0.4f, 0), At(1.4f, 0), At(0, side * 1.3f), At(-1, side * 1.3f)];
                Vector3[] corners = side > 0 ? wing : [.. wing.Reverse()];
                arrows.Quad(corners[0], corners[1], corners[2], corners[3]);
            }

            Vector3 At(float ahead, float right) => line.Beside(station + ahead, right) + Lift * Vector3.UnitY - origin;
        }

        return new SceneObject("Arrows") { LocalPosition = origin }
            .Has(new MeshRenderer { Mesh = arrows.Build(), Material = glow, CastsShadows = false, MaxDistance = 220 });
    }
}
