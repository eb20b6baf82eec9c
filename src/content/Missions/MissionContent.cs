/*
 * Registers one mission resource for each sight in the data file, with a function that builds its
 * marker in the world. The marker joins a screen indicator, a map icon, a beam and a distance
 * sign.
 */
using Sundrift.Content.Hud;
using Sundrift.Content.Island;
using Sundrift.Content.World;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Storage;
using Sundrift.World.Guidance;
using Sundrift.World.Missions;

namespace Sundrift.Content.Missions;

/// <summary>The sights that a new player is sent to see.</summary>
public static class MissionContent
{
    /// <summary>Where the sign over a sight takes over from the badge that led there.</summary>
    private const float SignSeenWithin = 45;

    public static void AddResources()
    {
        // A sight's position in the file becomes its id and so its resource name: moving entries
        // around gives them other ids.
        foreach ((int id, Sight sight) in DataFile.Read<Sight[]>("sights.json").Index())
        {
            Resources.Add(
                $"{MissionProgressionData.Folder}/{MissionProgressionData.AssetName(id)}",
                () => new MissionProgressionData(
                    id, new(sight.Title, () => Target(sight)), sight.Title, sight.Line, sight.Cash));
        }
    }

    /// <summary>
    /// Called through a function held by the mission data, so registering the sights builds no
    /// scene objects. The sight's place must be a key of the island's places.
    /// </summary>
    private static SceneObject Target(Sight sight)
    {
        Color colour = Palette.Violet.Mix(Palette.White, 0.35f);
        WaypointIndicator indicator = Guides.OnScreen(Icons.Star, colour);
        // The indicator's near limit and the sign's range are the same 45, so one gives way where
        // the other begins.
        indicator.NearestShown = SignSeenWithin;
        SpriteRenderer beam = new SceneObject("Beam").Add(WorldPickups.Beam(colour, new Vector2(2, 14)));
        SceneObject sign = WorldSigns.Build(
            7, 0.012f, SignSeenWithin, Kit.Text(Place.Fill, "", TypeScale.Hero).Shadowed().As(out Label distance));
        return Spots.At(sight.Title, IslandModel.Shared.Places[sight.Place])
            .Has(indicator, Guides.Bubble(indicator, $"Drive to {sight.Title}"))
            .Has(Guides.OnMap(Icons.Star, colour, 40, staysOnRim: true))
            .With(
                WorldPickups.Glow(colour),
                beam,
                new SceneObject("Overlay")
                    .With(sign).Has(new CheckPointOverLay { _line = beam, _distanceTxt = distance }));
    }

    private sealed record Sight(string Place, string Title, string Line, float Cash);
}
