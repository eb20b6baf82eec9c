/*
 * Registers the daily rewards as resources and builds the screen that shows and claims them.
 * AddResources pairs each entry of the data file with a function that adds its icon when asked.
 * Build lays out the screen, puts a DailyLoginManager on its object and ties the two claim buttons
 * to it. The manager receives Card as a function, in the role of a prefab, to turn one day's data
 * into one card.
 */
using Sundrift.Common.Tweening;
using Sundrift.Content.Common;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Garage;
using Sundrift.Garage.Daily;
using Sundrift.Garage.Screens;
using Sundrift.State.Cars;
using Sundrift.State.Catalogue;
using Sundrift.World.Widgets;

namespace Sundrift.Content.Garage;

/// <summary>A week of rewards, a card for each day.</summary>
internal static class DailyScreen
{
    /// <summary>
    /// Build also uses this for the row's width: 7 * (246 + 12) = 1806, where seven cards and the
    /// six gaps between them need 1794.
    /// </summary>
    private const float CardWidth = 246;
    private const float CardHeight = 460;

    public static void AddResources()
    {
        foreach (DailyLoginStats day in DataFile.Read<DailyLoginStats[]>("daily-rewards.json"))
        {
            // The icon is looked up inside the function, so registering a day touches neither
            // GameStats nor the sprites. The copy made by "with" leaves the entry read from the
            // file unchanged.
            Resources.Add($"{DailyLoginStats.Folder}/{day.AssetName}", () => day with { Icon = IconOf(day) });
        }
    }

    /// <param name="entrance">Gets a badge while there is something to claim.</param>
    public static DailyLoginUI Build(PlateButton entrance)
    {
        // This adds the badge to the caller's own button, so a second call with the same button
        // would give it a second badge.
        entrance.With(Kit.CountBadge(Place.TopRight(-4, -14), "!").As(out Label badge));
        TweenAnimationBase fade = GarageParts.Screen(
            "Daily",
            Kit.Scrim(),
            Kit.Header("DAILY REWARDS").Set(header => header.Back.OnClick(HomeGarage.BackToPrevious)),
            Kit.Text(Place.Centre(0, 350), "WELCOME BACK", TypeScale.Title),
            Kit.Paragraph(
                Place.Centre(0, 290, 1000, 36), "Every day that you drop by earns a reward. The seventh is a car."),
            Kit.ScrollRow(Place.Centre(0, -10, 7 * (CardWidth + 12), 520), spacing: 12).As(out ScrollView cards),
            Kit.Row(Place.Centre(0, -380), spacing: 0).With(
                Kit.Button(Place.Sized(440, Metrics.LargeButton), "CLAIM", ButtonStyle.Primary)
                    .Named("Daily claim").FocusedFirst().As(out PlateButton claim),
                Kit.AdvertButton(Place.Sized(440, Metrics.LargeButton), "CLAIM X2").As(out PlateButton doubled)));
        // The manager comes after the screen because it needs the scroll view, buttons and badge
        // that the layout hands out. It sits on the fade's object, beside the DailyLoginUI added
        // below.
        DailyLoginManager manager = fade.Object.Add(new DailyLoginManager
        {
            _scrollRect = cards,
            _dailyLoginElementPrefab = Card,
            _earnCoinAduio = CommonSounds.Pop,
            _claim = claim.Object,
            _claimWithAd = doubled.Object,
            Badge = badge.Object,
        });
        claim.OnClick(manager.ClaimReward);
        doubled.OnClick(manager.ClaimX2Reward);
        return fade.Object.Add(
            new DailyLoginUI { UIName = EUIName.DAILY_LOGIN, Animation = fade, _dailyLoginManager = manager });
    }

    private static DailyLoginElement Card(DailyLoginStats day)
    {
        Element card = Kit.Group($"Day {day.Day}", Place.Sized(CardWidth, CardHeight)).With(
            Kit.Tile(Place.Sized(CardWidth, CardHeight)).As(out Image body).With(
                Kit.Selection().As(out Element chosen),
                Kit.Block(Place.AlongTop(4, 60, margin: 4), Palette.Ink.Fade(0.45f)),
                Kit.Text(Place.AlongTop(8, 52, margin: 12), "", TypeScale.Action).As(out Label title),
                Kit.Picture(Place.Top(0, 92, 226, 180), null).As(out Image picture),
                Kit.Text(Place.AlongTop(290, 56, margin: 12), "", TypeScale.Heading).As(out Label amount),
                Kit.Note(Place.Top(0, 346), "").As(out Label kind),
                Kit.Text(Place.Bottom(0, 24), "READY!", TypeScale.Action, Palette.Sun).As(out Label ready),
                Kit.LockMark(Place.Bottom(0, 24)).As(out Image padlock),
                Kit.CheckMark(Place.Top(0, 146), size: 76).As(out Image tick)));
        // The selection frame and the READY label go in together as the marks of a claimable day.
        // READY and the padlock share one spot at the foot of the card, so showing both would
        // overlap them.
        return card.Add(new DailyLoginElement
        {
            DailyLoginStats = day,
            _title = title,
            ContentReward = body.Object,
            AnimationShow = card.Pop(),
            _carIcon = picture,
            _rewardValue = amount,
            _rewardKind = kind,
            _lock = padlock.Object,
            _complete = tick.Object,
            _canClaims = [chosen, ready.Object],
            _changeToBlackColors = [picture, amount],
            _color = Palette.Line,
        });
    }

    /// <summary>
    /// Gold picks its pile by the day's number, and a car is found in GameStats by its id. Other
    /// reward types fall through to the skin, so a day of a new type needs a RewardSkin or a case
    /// of its own here.
    /// </summary>
    private static Sprite? IconOf(DailyLoginStats day) => day.RewardType switch
    {
        DailyLoginStats.ERewardType.Gold => RewardSprites.CashPile(day.Day),
        DailyLoginStats.ERewardType.Car => GameStats.Ins[day.carId].avaCar,
        _ => day.RewardSkin.SkinIcon,
    };
}
