/*
 * Lays out the stunt read-outs and binds them to the components that fill them. Build makes the
 * plates and labels in one nested expression, catching each through an out variable, then passes
 * them to a StuntScore and the CashBonus that it holds. The score, bonus, payment and record parts
 * each start hidden, and the caller places both the panel and the components.
 */
using Sundrift.Content.Common;
using Sundrift.Content.Sounds;
using Sundrift.Engine.Audio;
using Sundrift.Engine.Ui.Text;
using Sundrift.World.Scores;
using static Sundrift.Content.Sounds.Synth;

namespace Sundrift.Content.Hud;

/// <summary>The stunt in progress, at the left edge of the screen, with its bonus and its records.</summary>
internal static class ScorePanel
{
    // The plates start beyond the edge, which hides their slanted ends.
    private const float Overhang = -24;
    /// <summary>
    /// Measured from the plate's own edge, which lies 24 beyond the screen's, so text starts 72 -
    /// 24 = 48 into the screen.
    /// </summary>
    private const float TextInset = 72;

    /// <summary>
    /// Synthesised once, when the class is first used, and then shared: a saw wave that falls from
    /// 330 to 90 while it dies away.
    /// </summary>
    private static readonly AudioClip lost = Track.Sound(
        "stunt lost", 0.45f, track => track.Add(0, 0.45f, Saw(Sweep(330, 90, 0.4f)).LowPass(900).Decaying(0.2f)));

    /// <summary>Builds the panel. The components that it returns are on no object yet.</summary>
    public static StuntScore Build(DriveStatistics statistics, Label extraNitro, out Element panel)
    {
        // The score's pivot is at the middle of its left edge, so popping scales it from the
        // screen's edge. Even at 0.6 the plates still start 14.4 beyond it. The paid label shares
        // the bonus plate's row, at 176, so the sum appears to rise from where the bonus stood.
        panel = Kit.Group("Scores", Place.TopLeft(0, 270, 470, 260)).With(
            Kit.Group("Score").Set(score => score.Pivot = new Vector2(0, 0.5f)).With(
                Kit.GlassPlate(Place.TopLeft(Overhang, 0, 470, 64)).With(
                    Left("DRIFT", TypeScale.Heading).As(out Label rating)),
                Kit.GlassPlate(Place.TopLeft(Overhang, 68, 360, 104)).With(
                    Left("0 m", TypeScale.Hero.Running).As(out Label metres))).Popping().As(out Element popup),
            Kit.GlassPlate(Place.TopLeft(Overhang, 176, 250, 56)).With(
                Kit.Picture(Place.Left(TextInset, 0, 0, 36), RewardSprites.Cash),
                Kit.Text(Place.Inset(134, 0, 20, 0), "0", TypeScale.Action.Running, Palette.Mint)
                    .Aligned(Alignment.Left).As(out Label bonus)).Hidden().As(out Image bonusPlate),
            Kit.Text(Place.TopLeft(Metrics.Margin, 176, 300, 56), "", TypeScale.Title, Palette.Mint)
                .Aligned(Alignment.Left).Shadowed().Floating(300, 1.1f).As(out Label paid),
            Kit.Fading("Best", Place.TopLeft(0, 240, 420, 56)).With(
                Kit.Plate(Place.TopLeft(Overhang, 0, 420, 56), Palette.Sunset).With(
                    Left("", TypeScale.Action).Coloured(Palette.Ink).As(out Label bestText),
                    Kit.Text(Place.Right(32, 0, 120, 56), "", TypeScale.Heading, Palette.Ink)
                        .Aligned(Alignment.Right).As(out Label best))).Flashing(2.6f).As(out CanvasGroup record));

        // The caller has to attach Bonus as well as the score itself, since holding it in a
        // property puts it on no object.
        return new StuntScore
        {
            Statistics = statistics,
            Bonus = new CashBonus
            {
                cashBonusParent = bonusPlate.Object,
                bonusCashLabel = bonus,
                PaidLabel = paid,
                PaidSound = CommonSounds.Coin,
            },
            scorePopupParent = popup,
            scoreLabel = metres,
            scoreTypeLabel = rating,
            bestScoreParent = record.Object,
            bestScoreLabel = best,
            bestScoreTextLabel = bestText,
            extraNosLabel = extraNitro,
            smallCrashSound = SoundAssets.Effect(lost, 0.5f),
        };
    }

    private static Label Left(string text, TextStyle style) =>
        Kit.Text(Place.Inset(TextInset, 0, 28, 0), text, style).Aligned(Alignment.Left);
}
