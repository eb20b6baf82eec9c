/*
 * Note collects touches while the substeps run and keeps one for each mover and obstacle. Announce
 * then runs once a step, tells both sides and empties the list. Whether a touch begins or stays
 * depends on lastTouched, which remembers pairs beyond the step they touched in.
 */
namespace Sundrift.Engine.Physics.Stepping;

/// <summary>Gathers a step's contacts, the hardest of each pair, and tells listeners once the step is over.</summary>
internal sealed class ContactReports
{
    /// <summary>Two things that chatter against each other have not met anew until they were apart this long.</summary>
    private const int StepsApart = 8;

    private readonly Dictionary<(Collider, Collider), long> lastTouched = [];
    private readonly List<(Collider Mover, Contact Contact)> touches = [];
    private long step;

    public void Note(Collider mover, Contact contact)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Mover == mover && touches[i].Contact.Other == contact.Other)
            {
                touches[i] = contact.ImpactSpeed > touches[i].Contact.ImpactSpeed ? (mover, contact) : touches[i];
                return;
            }
        }

        touches.Add((mover, contact));
    }

    public void Announce()
    {
        step++;
        // The key puts the lower id first, so a pair is recognised whichever of the two was the
        // mover.
        foreach ((Collider mover, Contact contact) in touches)
        {
            (Collider, Collider) pair = mover.Id < contact.Other.Id ? (mover, contact.Other) : (contact.Other, mover);
            Action<IContactListener, Contact> tell = lastTouched.ContainsKey(pair)
                ? static (listener, news) => listener.OnContactStay(news)
                : static (listener, news) => listener.OnContactBegin(news);
            lastTouched[pair] = step;
            Audience.Tell(mover, contact, tell);
            // With normal and velocity both reversed, the other side reads the same impact speed.
            Audience.Tell(
                contact.Other, new Contact(mover, contact.Point, -contact.Normal, -contact.RelativeVelocity), tell);
        }

        touches.Clear();
        foreach (((Collider, Collider) pair, long touched) in lastTouched)
        {
            // A pair last touched in step 10 is forgotten at the end of step 18, so a touch in
            // step 18 still stays and one in step 19 begins.
            if (step - touched >= StepsApart)
            {
                lastTouched.Remove(pair);
            }
        }
    }
}
