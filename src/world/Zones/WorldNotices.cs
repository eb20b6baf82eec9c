/*
 * Puts up three kinds of notice: a panel for a closed border, a line of text whose time on screen
 * grows with its length, and an arrow that is given a target and the car. The panel and the
 * message get their text first and are then replayed. A delayed message ends in the same
 * OpenMessage call as an immediate one.
 */
using Sundrift.Common.Root;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Animations;
using Sundrift.State;
using Sundrift.World.Hud;
using Sundrift.World.Scripts;

namespace Sundrift.World.Zones;

/// <summary>What the island tells the player: closed borders, a line of advice, and which way to go.</summary>
public sealed class WorldNotices : Component
{
    public const string NavArrowAsset = "Misc/NavArrow";

    private const int LettersASecond = 5;
    private const int BeginnersLettersASecond = 2;

    public required SceneObject lockedMapParent { get; init; }

    public required Label lockedMapTitle { get; init; }

    public required Label lockedMapInfo { get; init; }

    public required AlphaTween messageParent { get; init; }

    public required Label messageLabel { get; init; }

    public NavArrow? navArrow { get; private set; }

    public void LockedMapInfo(string mapName)
    {
        lockedMapTitle.Text = mapName;
        // A name outside these three changes the title but leaves the text that the label already
        // had.
        lockedMapInfo.Text = mapName switch
        {
            "PORT" or "COUNTRYSIDE" => "  New maps are coming soon! Wait for the next update!",
            "BUY A CAR" => "  You need to buy a car to explore the rest of the world! Complete the available "
                + "challenges and drive to the CAR SHOP. Remember, you are driving your TEST car right now!",
            _ => lockedMapInfo.Text,
        };
        lockedMapParent.Replay();
    }

    public void DisableLockedMapInfo() => lockedMapParent.IsActive = false;

    public void OpenMessage(string messageText)
    {
        messageLabel.Text = messageText;
        // Whole-number division drops the rest: 29 letters give 5 seconds, or 14 at event level 0,
        // and fewer than five letters give 0 at the faster rate. It is set before the replay that
        // has to use it.
        messageParent.Duration =
            messageText.Length / (TheManager.currentEventLevel() == 0 ? BeginnersLettersASecond : LettersASecond);
        messageParent.Object.Replay();
    }

    public void OpenMessageYield(float waitTime, string messageTextYield) => StartRoutine(
        DelayCallMaster.WaitAndDoIE(waitTime, () => OpenMessage(messageTextYield), isUsingUnscaleTime: true));

    public void InstantiateNavArrow(SceneObject lookTarget, SceneObject carPosition)
    {
        navArrow = Resources.Require<Template<NavArrow>>(NavArrowAsset).Instantiate();
        (navArrow.target, navArrow.carTransform) = (lookTarget, carPosition);
    }
}
