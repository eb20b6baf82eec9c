/*
 * Fits the island's part of the display onto a drive that already has its own. Fit makes the
 * replay and hooks up two buttons, then calls the builders here and in the sibling panel classes.
 * Each builder adds its elements to the hud as a side effect and returns a component whose fields
 * point at them. Fit attaches those components, and the replay, to the hud's own object, so a new
 * feature needs both its builder and an entry in that list.
 */
using Sundrift.Content.Hud;
using Sundrift.Content.Island;
using Sundrift.Engine.Audio;
using Sundrift.Engine.Ui.Animations;
using Sundrift.World.Condition;
using Sundrift.World.Zones;

namespace Sundrift.Content.World.Display;

/// <summary>Adds to the drive's display everything that the island's pickups, cameras and zones show.</summary>
internal static class WorldHud
{
    private const float SecondsBetweenRecords = 2;

    /// <summary>
    /// Run it once for a hud: every run adds all the panels and button handlers again.
    /// </summary>
    public static void Fit(DriveHud hud, SceneObject start)
    {
        // OnRoad turns a pose into the nearest one on the shared island's roads, taking account of
        // the way the car faces.
        var replay = new CarReplay
        {
            _carStartPosition = start,
            _durationSaveReplay = SecondsBetweenRecords,
            OnRoad = pose => IslandModel.Shared.Roads.NearestPose(pose.Position, pose.Forward),
        };
        hud.PutBackButton.OnClick(replay.ReplayCar);
        hud.RepairButton.OnClick(HealthPointManager.Callback_OnClickRepaireAdsMain).OnClick(WorldSounds.Ratchet.Play);
        // The arguments are evaluated from top to bottom before Has runs, so the panels are
        // created in this order, and all of them exist by the time the components are attached.
        hud.Object.Has(
            RewardPanels.Amount(hud),
            RewardPanels.Multiplier(hud),
            RewardPanels.Finds(hud),
            SpeedCameraPanels.Build(hud),
            Health(hud.Speedometer),
            Zones(hud),
            Notices(hud),
            Wear(hud),
            replay);
    }

    /// <summary>
    /// Borrows the icon and label that the speedometer already has; only the bar is new, and it
    /// starts full.
    /// </summary>
    private static HealthPointManager Health(Speedometer dial)
    {
        dial.With(Kit.Bar(Place.Centre(-6, -168, 136, 8), 1, Palette.Mint).As(out Image bar));
        return new HealthPointManager
        {
            carImgIc = dial.Health.Icon,
            healthPointText = dial.Health.Label,
            healthPointFill = bar,
        };
    }

    private static ZoneEffects Zones(DriveHud hud)
    {
        // Both ends are 0, so the tween as set here shows nothing. ZoneEffects gets the tween
        // itself, not just its object.
        var tint = new AlphaTween { From = 0, To = 0, Duration = 0.4f };
        // Pairs of time and darkness. Over the 1.6 seconds of the blackout, the screen stays clear
        // for 0.32, is fully dark from 0.88 to 1.12, and is clear again at the end.
        var blink = new Curve((0, 0), (0.2f, 0), (0.55f, 1), (0.7f, 1), (1, 0));
        var blackout = new AlphaTween { From = 0, To = 1, Duration = 1.6f, Shape = blink };
        hud.Canvas.With(
            Kit.Block(Place.Fill, Tint.Down(Palette.Violet, Palette.Aqua.Fade(0))).Hidden().Has(tint),
            Kit.Block(Place.Fill, Palette.Ink).Hidden().Has(blackout));
        // Moves the tint to the front of the canvas's list of children. It has to follow the lines
        // above, which give the tween its object and the object its parent.
        tint.Object.SiblingIndex = 0;
        return new ZoneEffects
        {
            faderEvent = blackout.Object,
            Splash = WorldEffects.Splash,
            gravityEffect = tint,
            gravityLoopSound = WorldSounds.Lift,
            gravityDownSound = WorldSounds.Drop,
            gravitySoundObject = hud.Object.AddChild(new SceneObject("GravitySound").Hidden().Has(
                WorldSounds.Playing(WorldSounds.Hum, 0.3f, loops: true))),
            audioReverbZone = hud.Object.AddChild(new SceneObject("Reverb").Hidden().Has(new ReverbZone())),
        };
    }

    private static WorldNotices Notices(DriveHud hud)
    {
        hud.GamePlay.With(
            Kit.Fading("Locked map", Place.Top(0, 240, 760, 170)).FadingIn(0.25f).As(out CanvasGroup locked).With(
                Kit.AccentCard(Place.Fill).With(
                    Kit.Picture(Place.Left(36, 0, 84), Icons.Lock, Palette.Sun),
                    Kit.Text(Place.TopLeft(160, 24, 560, 52), "", TypeScale.Heading).As(out Label title),
                    Kit.Paragraph(Place.TopLeft(144, 80, 590, 76), "").As(out Label info))),
            Kit.Fading("World message", Place.Top(0, 244, 10, Metrics.NoticeHeight)).Flashing(1)
                .As(out CanvasGroup message).With(Kit.Notice(Place.Centre(0, 0), "").As(out Label text)));
        // The locked card is passed as an object but the message as its AlphaTween, so the
        // message's group must carry one when this runs.
        return new WorldNotices
        {
            lockedMapParent = locked.Object,
            lockedMapTitle = title,
            lockedMapInfo = info,
            messageParent = message.Object.Require<AlphaTween>(),
            messageLabel = text,
        };
    }

    private static CarWear Wear(DriveHud hud)
    {
        hud.GamePlay.With(
            Kit.Chip(Place.Bottom(0, 150), Icons.Warning, "TYRES BURST: FIND A TYRE TOKEN")
                .Hidden().As(out Caption burst));
        // The three badges are created here, while the fields are being filled, and go under
        // GamePlay like the chip above.
        return new CarWear
        {
            tireCollectedEffect = RewardPanels.Badge(hud, Icons.Rim, "NEW TYRES", Palette.Mint),
            repairedEffect = RewardPanels.Badge(hud, Icons.Repair, "REPAIRED", Palette.Mint),
            doubleScoreEffect = RewardPanels.Badge(hud, Icons.Star, "DOUBLE SCORE", Palette.Sun),
            tiresAttentionParent = burst.Object,
            tireExplodeParticle = WorldEffects.Blowout,
            EngineSmoke = WorldEffects.EngineSmoke,
            TokenSound = WorldSounds.Ratchet,
        };
    }
}
