/*
 * Makes the things on the island that answer to the player's touch, at the spots WorldPlan lists.
 * Cash puts the points of the trails under one GoldManager, and Finds makes the loose cash,
 * diamonds, maps and gifts. Both start from Trigger, a tagged sphere, and then hang on it either a
 * component with the pickup's data or, through OnTouch, an action. Trigger, OnTouch, Token and
 * Glow also serve the tokens of WorldProps.
 */
using Sundrift.Common.Util;
using Sundrift.Content.Hud;
using Sundrift.Content.Shaders;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;
using Sundrift.Vehicles;
using Sundrift.World.Hud;
using Sundrift.World.Pickups;
using Sundrift.World.Props;
using Sundrift.World.Triggers;

namespace Sundrift.Content.World;

/// <summary>The cash, diamonds, maps and gifts that lead the player round the island.</summary>
internal static class WorldPickups
{
    /// <summary>
    /// Height of a model or token above its trigger's origin, which itself stays at the spot.
    /// </summary>
    private const float Hover = 1.5f;

    /// <summary>For what stays where it is when touched, and must let the chase camera pass beneath.</summary>
    private const float Overhead = 4.2f;

    /// <summary>
    /// Radius of the touch sphere. Its centre is 1 above the origin, so it spans from 2.4 below the
    /// spot to 4.4 above.
    /// </summary>
    private const float Reach = 3.4f;
    private const float BeamSeenWithin = 650;
    /// <summary>
    /// Tokens are seen from twice this distance, 140, while the glow and the cash countdown keep to
    /// 70.
    /// </summary>
    private const float SignSeenWithin = 70;

    // Soft at the sides, and fading towards the top.
    private static readonly Texture beam = Texture.Generate(32, 64, uv => Color.White.WithAlpha(
        Scalar.SmoothStep(0.5f, 0.12f, MathF.Abs(uv.X - 0.5f))
        * Scalar.SmoothStep(1, 0.35f, uv.Y)
        * Scalar.SmoothStep(0.02f, 0.1f, uv.Y)));

    public static GoldManager Cash()
    {
        // Made once and shared by the cash pickups of all the trails, so a change to it shows on
        // each of them.
        Material asleep = Materials.Transparent(Palette.Mist.Fade(0.16f));
        IEnumerable<SceneObject> pickups =
            from trail in WorldPlan.Shared.Cash
            from point in trail.Points()
            select CashPickup(point, trail.Value, asleep);
        return new SceneObject("GoldManager").With(new SceneObject("Golds").With(pickups)).Add(new GoldManager());
    }

    /// <summary>
    /// Diamonds and maps take their place in the plan's list as their ID, so the third diamond is
    /// "2"; inserting or reordering entries gives later ones another ID. Gifts alternate between
    /// two rewards by the same index: the first offers RewardedOffer.Cash + 1, the second
    /// RewardedOffer.Cash.
    /// </summary>
    public static SceneObject Finds(RewardedOffer offer) => new SceneObject("Finds")
        .With(WorldPlan.Shared.LooseCash.Select(spot =>
            Trigger(Tags.Cash, spot.Position()).With(Spinning(PropModels.Cash).Has(new BasicTurner { speed = 3 }))))
        .With(WorldPlan.Shared.Diamonds.Select((spot, id) => Trigger(Tags.Diamond, spot.Position())
            .With(Spinning(PropModels.Diamond), Beacon(Icons.Gem, Palette.Aqua))
            .Has(new DiamondProperties { diamondID = $"{id}" })))
        .With(WorldPlan.Shared.Maps.Select((spot, id) => Trigger(Tags.Item, spot.Position())
            .With(Token(Icons.Map, Palette.Sun), Beacon(Icons.Map, Palette.Sun))
            .Has(new ItemProperties { itemType = Collectables.MapItem, itemID = $"{id}" })))
        .With(WorldPlan.Shared.Gifts.Select((spot, i) => Trigger("", spot.Position())
            .With(Token(Icons.Gift, Palette.Violet, Overhead), Beacon(Icons.Gift, Palette.Violet))
            .OnTouch(_ => offer.ShowRewarded(RewardedOffer.Cash + (i + 1) % 2))));

    public static SceneObject Trigger(string tag, Vector3 position) =>
        new SceneObject("Pickup") { Tag = tag, LocalPosition = position }
            .Has(new SphereCollider { IsTrigger = true, Radius = Reach, Centre = Vector3.UnitY });

    /// <summary>
    /// The action receives the trigger, not the player's object that touched it.
    /// </summary>
    public static SceneObject OnTouch(this SceneObject trigger, Action<SceneObject> act) =>
        trigger.Has(new ColliderHelper { detectTag = "Player", onTriggerEnter = () => act(trigger) });

    /// <summary>An icon on a disc, which floats over the ground and faces the view.</summary>
    public static SceneObject Token(Sprite icon, Color colour, float height = Hover) => WorldSigns.Build(
        height, 0.012f, SignSeenWithin * 2, Kit.MapMarker(Place.Centre(0, 0), icon, colour, 160));

    /// <summary>
    /// Raised a little, and cast on the scenery layer alone, so that the ring does not paint cars
    /// or props.
    /// </summary>
    public static SceneObject Glow(Color colour) =>
        new SceneObject("Glow") { LocalPosition = Vector3.UnitY * 0.4f }.Has(
        new Decal
        {
            Material = Materials.Decal(colour.Fade(0.85f), EffectTextures.Ring),
            Size = new Vector2(5),
            GroundLayers = Layers.Scenery,
            MaxDistance = SignSeenWithin,
        });

    /// <summary>A shaft of light that stands on its object.</summary>
    public static SpriteRenderer Beam(Color colour, Vector2 size, float seenWithin = float.PositiveInfinity) => new()
    {
        Material = Materials.Transparent(colour.Fade(0.8f), beam),
        Size = size,
        Pivot = new Vector2(0.5f, 0),
        Facing = Facing.Upright,
        MinDistance = 8,
        MaxDistance = seenWithin,
    };

    private static SceneObject CashPickup(Vector3 position, int value, Material asleep)
    {
        // The text is a placeholder; the caption is kept so that its label can be handed to Gold
        // below.
        SceneObject countdown = WorldSigns.Build(
            2.7f, 0.012f, SignSeenWithin, Kit.Chip(Place.Centre(0, 0), Icons.Clock, "00:00:00").As(out Caption chip));
        // The model's renderer and the beacon are passed to Gold separately, so the two can be
        // changed independently.
        SceneObject model = Spinning(PropModels.Cash), flash = Beacon(Icons.Cash, Palette.Mint);
        return Trigger("", position)
            .With(model, flash, countdown)
            .Has(new Gold
            {
                _cashValue = value,
                _goldRenderer = model.Require<MeshRenderer>(),
                _showMaterial = PropModels.Paint,
                _hideMaterial = asleep,
                _flash = flash,
                _countDownParent = countdown,
                _countDownTxt = chip.Label,
                _earnCoin = WorldSounds.Till,
                Burst = WorldEffects.CashBurst,
            });
    }

    private static SceneObject Spinning(Mesh mesh) => PropModels.Show("Model", mesh, within: 220)
        .Set(model => model.LocalPosition = Vector3.UnitY * Hover)
        .Has(new RotateGameObject { rot_speed_y = 110 });

    /// <summary>
    /// The shaft is 56 high and pivots at its foot, so it rises from the object's origin.
    /// </summary>
    public static SceneObject Beacon(Sprite icon, Color colour) => new SceneObject("Beacon").With(Glow(colour))
        .Has(Beam(colour, new Vector2(3.4f, 56), BeamSeenWithin), Guides.OnMap(icon, colour, size: 26));
}
