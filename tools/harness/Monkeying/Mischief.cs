/*
 * Do draws one deed at random, has it describe itself through the note, carries it out on the host
 * and then runs a random number of frames. The choices come from the dice passed in, so with a
 * seeded Random an added, removed or reordered draw changes all that follows. The press counts
 * last as long as this object, through restarts of the game too.
 */
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Physics;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Pointers;
using Sundrift.Services.HouseAds;
using Sundrift.State;

namespace Sundrift.Harness.Monkeying;

/// <summary>The things that a monkey does, and how often.</summary>
internal sealed class Mischief(HeadlessHost host, Random dice)
{
    private static readonly Key[] drivingKeys = [Key.W, Key.W, Key.W, Key.A, Key.D, Key.S, Key.Space, Key.LeftShift];
    private static readonly Key[] menuKeys = [Key.Escape, Key.Enter, Key.Up, Key.Down, Key.Left, Key.Right];
    private static readonly Vector2[] screens = [new(1280, 720), new(1024, 768), new(1680, 720)];

    /// <summary>
    /// Keyed by element path, not by element, so that a control rebuilt by a scene change or a
    /// restart keeps its count.
    /// </summary>
    private readonly Dictionary<string, int> presses = [];

    public int ControlsPressed => presses.Count;

    private Vector2 Anywhere => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;

    /// <param name="isLookingForAWayOut">Keeps to what a player can do without leaving the game.</param>
    /// <param name="note">Is told of each deed before it is done.</param>
    public void Do(bool isLookingForAWayOut, Action<string> note)
    {
        // The bounds are cumulative thousandths: Press has 480, Click 50, and Restart the last 4.
        // Drawing below 880 leaves only the first five deeds, so the order of the arms matters.
        const int PlayersShare = 880;
        Action<Action<string>> deed = dice.Next(isLookingForAWayOut ? PlayersShare : 1000) switch
        {
            < 480 => Press,
            < 530 => Click,
            < 570 => Drag,
            < 740 => TapKey,
            < PlayersShare => Drive,
            < 965 => Visit,
            < 980 => ChangeAdvertisements,
            < 990 => LookAway,
            < 996 => Resize,
            _ => Restart,
        };
        deed(note);

        // Often too soon for a screen to have settled, which is when things go wrong.
        host.RunFrames(dice.Next(3) == 0 ? dice.Next(4) : dice.Next(60));
    }

    public void Restart(Action<string> note)
    {
        var away = TimeSpan.FromHours(Pick([0, 1, 25, 80]));
        note($"restart after {away}");
        // The clock moves after the old application has closed and before the new one starts, so
        // the new one wakes to the later time.
        host.Restart(() => host.Clock.Advance(away));
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    /// <summary>Favours what it has pressed least, and so works its way into every corner.</summary>
    private void Press(Action<string> note)
    {
        // The lowest score wins, and each is a random share of 1 + presses: a control pressed 9
        // times draws from 0 to 10, a fresh one from 0 to 1. Old controls can still win, but
        // seldom.
        Element? control = Stage.ActiveObjects().OfType<Element>()
            .Where(element => element.Get<IPointerHandler>() is not null && HitTest.PointOn(element) is not null)
            .MinBy(element => (1 + presses.GetValueOrDefault(element.Path)) * dice.NextSingle());
        if (control is not null && HitTest.PointOn(control) is { } point)
        {
            // One time in eight it clicks twice at the same point, even if the first click has put
            // something else there. The count goes up by one either way.
            int times = dice.Next(8) == 0 ? 2 : 1;
            note($"press {control.Path} x{times}");
            presses[control.Path] = presses.GetValueOrDefault(control.Path) + 1;
            for (int i = 0; i < times; i++)
            {
                host.ClickAt(point);
            }
        }
    }

    private void Click(Action<string> note)
    {
        Vector2 point = Anywhere;
        note($"click {HitTest.At(point)?.Path}");
        host.ClickAt(point);
    }

    private void Drag(Action<string> note)
    {
        Vector2 from = Anywhere;
        note($"drag {HitTest.At(from)?.Path}");
        // Anywhere draws a new point at each reading, so this drags from the first point to a
        // second one.
        host.Drag(from, Anywhere - from);
    }

    private void TapKey(Action<string> note)
    {
        Key key = Pick(dice.Next(2) == 0 ? menuKeys : Enum.GetValues<Key>());
        note($"tap {key}");
        host.Tap(key);
    }

    private void Drive(Action<string> note)
    {
        // Draws two keys with repeats allowed, and Distinct merges a pair of the same, so one or
        // two are held. W fills three of the eight places and is the likeliest.
        Key[] keys = [.. dice.GetItems(drivingKeys, 2).Distinct()];
        note($"hold {string.Join(" and ", keys)}");
        Array.ForEach(keys, host.Hold);
        // Up to 4 seconds at the wheel; without a car a brief hold is enough.
        host.RunSeconds(TheManager.carIfAny is null ? 0.2f : dice.NextSingle() * 4);
        Array.ForEach(keys, host.Release);
    }

    /// <summary>Drops the car into one of the island's triggers, most of which chance would never drive to.</summary>
    private void Visit(Action<string> note)
    {
        // Moving the car in the middle of a load, a pause or an event's countdown is something
        // play could not do, so the visit is skipped.
        if (SceneLoader.ActiveName != SceneNames.World || !Invariants.IsCalm(host))
        {
            return;
        }

        // By kind first, or it would be cash nearly every time.
        Collider[][] kinds =
        [
            .. Stage.FindAll<Collider>()
                .Where(collider => collider is { IsTrigger: true, IsRunning: true })
                .GroupBy(collider => collider.Object.Tag, (_, kind) => kind.ToArray()),
        ];
        SceneObject place = Pick(Pick(kinds)).Object;
        // Looks for ground from 2 above the trigger to 28 below it, and does nothing if there is
        // none. The car is put 1 above the point found, not at the trigger's own height.
        if (Simulation.Cast(Ray.Down(place.Position + Vector3.UnitY * 2, length: 30), out RayHit ground))
        {
            note($"visit {place.Path}");
            host.PutCar(new Pose(ground.Point + Vector3.UnitY, place.Rotation), Pick([0, 30, 150]));
        }
    }

    private void ChangeAdvertisements(Action<string> note)
    {
        // Three times in four there is an advertisement to show, and one time in four showing
        // fails. The two are drawn separately, so they can combine.
        AdSupply supply = AdSupply.Current;
        (supply.HasFill, supply.FailsToShow) = (dice.Next(4) > 0, dice.Next(4) == 0);
        (supply.LoadTime, supply.ReportDelay) = (Pick([0.25f, 0.25f, 8]), Pick([0, 0, 3f]));
        note($"advertisements: fill {supply.HasFill}, failing {supply.FailsToShow}, {supply.ReportDelay} s late");
    }

    private void LookAway(Action<string> note)
    {
        note("minimise");
        host.Application.SetInBackground(true);
        // No frames run while the game is in the background, so it meets the whole absence at once
        // on its return.
        host.Clock.Advance(TimeSpan.FromMinutes(Pick([0, 1, 40])));
        host.Application.SetInBackground(false);
    }

    /// <summary>
    /// The assignment inside the message is what resizes the screen, so it happens before the note
    /// is told.
    /// </summary>
    private void Resize(Action<string> note) => note($"resize to {Screen.Size = Pick(screens)}");
}
