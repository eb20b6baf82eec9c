using Sundrift.Common.Tweening;
using Sundrift.Content.Common;
using Sundrift.Content.Island.Pictures;
using Sundrift.Engine.Tweening;
using Sundrift.World.Guidance;
using Sundrift.World.Hud;
using Sundrift.World.Widgets;

namespace Sundrift.Content.Hud;

/// <summary>The read-outs of a drive, wired to the car.</summary>
public static class Instruments
{
    private const float LeaveSeconds = 0.22f;

    public static Speedometer Speedometer(float fromRight = 352)
    {
        Speedometer dial = Kit.Speedometer(Place.BottomRight(fromRight, 46));
        return dial.Has(new SpeedReadout { Speed = dial.Speed, Unit = dial.Unit, Gear = dial.Gear, Revs = dial.Revs });
    }

    /// <summary>Has three buttons work the driving aids. The component returned is on no object yet.</summary>
    public static CarSwitches Aids(PlateButton abs, PlateButton esp, PlateButton drift) => new()
    {
        absOnObject = abs.OnClick(CarSwitches.AbsButton).Selection,
        espOnObject = esp.OnClick(CarSwitches.EspButton).Selection,
        driftOnObject = drift.OnClick(CarSwitches.DriftGripButton).Selection,
    };

    public static Minimap Minimap()
    {
        Minimap map = Kit.Minimap(Place.TopRight(Metrics.Margin, Metrics.HeaderTop));
        map.Map.Has(new MinimapRotator()).Texture = IslandMap.Picture.Texture;
        return map.Has(new MinimapView
        {
            Map = map.Map,
            WorldRect = IslandMap.WorldRect,
            Centre = map.Element.AddChild(new SceneObject("Centre") { Components = [new MiniMapObjectFollow()] }),
            Markers = map.Content,
            North = map.North,
        });
    }

    /// <summary>
    /// The notice over the drive: its plate pops up and its words fade in after, and when its time is up it shrinks
    /// away whole.
    /// </summary>
    public static MessageBoard Messages()
    {
        // The words are the sequence's main element, which it fades in by their own animation once the plate is up.
        Label words = Kit.Text(Place.Fill, "", TypeScale.Item);
        words.Element.Fade();
        Label toast = Kit.Notice(Place.Centre(0, 0, 200), "").With(words).Hidden();
        Element board = Kit.Group("Messages", Place.Top(0, 176, 10, Metrics.NoticeHeight)).With(toast);
        return board.Add(new MessageBoard
        {
            _margin = new Vector2(40),
            _messageContent = toast.Element,
            _messageText = words,
            _animation = board.Add(new TweenSequenceAnimation
            {
                Base = words.Object,
                _ignoreTimeScale = true,
                _showOption = new(new AnimationSequenceSetting(toast.Element.Pop(), IsShowBase: true)),
                _hideOption = new(new AnimationSequenceSetting(toast.Element.Drive(
                    EAnimation.Scale, Vector3.One, Animate.Timing(0, LeaveSeconds, Ease.InBack, Ease.OutBack),
                    Vector3.Zero))),
            }),
        });
    }
}
