/*
 * Builds the panel that shows how a run ended, and wires its buttons to the FinishEventGameplay it
 * returns. Success and failure each get a column from Column, made of rows from Line, and the two
 * lie over each other in the same place, so one must be hidden while the other shows. The buttons
 * are made first, the panel takes them in, and the handlers are attached last.
 */
using Sundrift.Common.Audio;
using Sundrift.Content.Common;
using Sundrift.Content.Hud;
using Sundrift.Engine.Ui.Text;
using Sundrift.World.Events;

namespace Sundrift.Content.Events;

/// <summary>The result of a run, down the left of the screen.</summary>
internal static class ResultPanel
{
    private const float Width = 560;
    /// <summary>
    /// Sizes the wedge behind the panel and feeds ClearAcross too, so the car's place in the
    /// picture follows when the wedge changes.
    /// </summary>
    private const float Foot = 660;

    /// <summary>Where across the picture the car stands clear of the panel.</summary>
    public static float ClearAcross() => Kit.ClearOfWedge(Foot);

    public static FinishEventGameplay Build(Canvas canvas)
    {
        PlateButton triple = Kit.AdvertButton(MainButton, "TRIPLE IT").Named("Triple");
        PlateButton retry = Kit.Button(MainButton, "RETRY", ButtonStyle.Primary, Icons.Retry).FocusedFirst();
        // On success the focus starts here and not on the advert button, and going back claims the
        // reward as well.
        PlateButton claim = Kit.Button(LastButton, "CLAIM", ButtonStyle.Primary)
            .Named("Claim reward").FocusedFirst().GoesBack();
        PlateButton leave = Kit.Button(LastButton, "LEAVE").GoesBack();
        Element panel = canvas.Object.AddChild(Kit.Group("Result").Hidden()).With(
            Kit.Wedge(Foot),
            Kit.Wallet(Place.TopRight(Metrics.Margin, Metrics.HeaderTop)).Counting(),
            Kit.Group("Figures", Place.Left(72, 0, Width, 860)).With(
                Kit.Chequer(Place.TopRight(-130, -60, 360, 170)),
                Kit.Picture(Place.TopLeft(0, 8, 40, 40), null, Palette.Sun).As(out Image icon),
                Kit.Text(Place.TopLeft(56, 0, Width - 56, 56), "", TypeScale.Heading, Palette.Sun)
                    .Aligned(Alignment.Left).As(out Label title),
                Column("FINISHED!", Palette.White, EventSounds.Won, triple, claim).As(out FinishRewardUI success),
                Column("FAILED", Palette.Coral, EventSounds.Lost, retry, leave).As(out FinishRewardUI failure)));
        // Takes the labels and columns caught while the panel was built, so it can't be made
        // before the panel.
        var result = new FinishEventGameplay
        {
            finishedParent = panel.Fade(),
            Icon = icon,
            Title = title,
            successParent = success,
            failParent = failure,
        };
        // Attached last because the handlers belong to result. Claiming and leaving share one
        // handler.
        triple.OnClick(result.Success_OnClickX3);
        retry.OnClick(result.Fail_OnClickRetry);
        claim.OnClick(result.OnClickMissOut);
        leave.OnClick(result.OnClickMissOut);
        return result;
    }

    /// <summary>
    /// Lies above LastButton, 112 from the bottom against 16, so a taller last button needs this
    /// raised.
    /// </summary>
    private static Place MainButton => Place.BottomLeft(-12, 112, Width + 40, Metrics.LargeButton);

    private static Place LastButton => Place.BottomLeft(-12, 16, Width + 16, Metrics.Button);

    private static FinishRewardUI Column(
        string verdict, Color colour, PlayAudioChannelSO sound, PlateButton main, PlateButton last)
    {
        (main.Caption.Side, main.Caption.Padding) = (0, 40);
        // Sits at the right end of the main button, in that button's own text colour, while the
        // caption is moved aside to make room.
        Label offered = Kit.Text(Place.Right(72, 0, 180, 60), "", TypeScale.Heading, main.Style.AtRest.Content)
            .Aligned(Alignment.Right);
        // The amount labels are passed by position: reward, bonus, total, then the one on the main
        // button. Keep that order, as nothing else tells them apart.
        return Kit.Group(verdict).With(
                Kit.Text(Place.TopLeft(0, 60), verdict, TypeScale.Hero, colour),
                Line(240, "REWARD", TypeScale.Heading, Palette.White, out Label reward),
                Line(330, "BONUS", TypeScale.Heading, Palette.White, out Label bonus),
                Line(420, "TOTAL", TypeScale.Hero, Palette.Mint, out Label total)
                    .With(Kit.Picture(Place.Left(104, 0, 0, 104), RewardSprites.CashPile(2))),
                main.With(offered),
                last)
            .Add(new FinishRewardUI { _rewardTexts = [reward, bonus, total, offered], Sound = sound });
    }

    /// <summary>
    /// The row's height follows its text, so a style of size 40 would give 86, just inside the 90
    /// between one row and the next. The amount starts 224 in, clear of the name.
    /// </summary>
    private static Element Line(float y, string name, TextStyle style, Color colour, out Label amount) =>
        Kit.Group(name, Place.AlongTop(y, style.Size + 46)).With(
            Kit.Rule(Place.AlongTop(0, 2)),
            Kit.Text(Place.Left(0, 0), name, TypeScale.Action, Palette.Mist),
            Kit.Text(Place.Inset(224, 0, 0, 0), "", style, colour).Aligned(Alignment.Right).As(out amount));
}
