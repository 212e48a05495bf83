using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Physics;

/// <summary>Keeps track of which zones touch, and tells both sides. Only what has moved or been switched on is tested.</summary>
internal sealed class Contacts
{
    // Less than the width of anything that walks, so that the samples along its way leave no gap.
    private const float SweepSpacing = 0.4f;

    private static readonly PerApp<Contacts> Current = new(() => new Contacts());

    private readonly AreaGrid<Collider> grid = new();
    private readonly List<Collider> changed = [];
    private readonly List<Collider> nearby = [];
    private readonly List<Contact> lasting = [];
    private readonly List<Contact> begun = [];
    private readonly List<Contact> ended = [];
    private readonly HashSet<(Collider, Collider)> touching = [];

    public static AreaGrid<Collider> Grid => Current.Value.grid;

    public static void Step()
    {
        var contacts = Current.Value;
        contacts.FindChanged();
        contacts.FindEnded();
        contacts.FindBegun();
        contacts.Report();
    }

    private static bool MetOnTheWay(Collider mover, Collider other)
    {
        int samples = 1 + (int)(mover.Travel.Length() / SweepSpacing);
        for (int i = 0; i < samples; i++)
        {
            if (mover.Shape.Shifted(mover.Travel * -i / samples).Overlaps(other.Shape))
            {
                return true;
            }
        }

        return false;
    }

    private static void TellBoth<TListener>(in Contact contact, Action<TListener, Collider> callback)
    {
        Tell(contact.First.Owner, contact.Second, callback);
        Tell(contact.Second.Owner, contact.First, callback);
    }

    private static void Tell<TListener>(SceneObject owner, Collider other, Action<TListener, Collider> callback)
    {
        for (int i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is { IsRunning: true } and TListener listener)
            {
                Guard.Run(listener, other, callback);
            }
        }
    }

    private void FindChanged()
    {
        changed.Clear();
        foreach (var collider in Collider.All)
        {
            collider.FollowOwner();
            if (collider.HasChanged && collider.IsZone)
            {
                changed.Add(collider);
            }
        }
    }

    private void FindEnded()
    {
        ended.Clear();
        for (int i = lasting.Count - 1; i >= 0; i--)
        {
            var contact = lasting[i];
            var (first, second) = (contact.First, contact.Second);
            if (contact.WasInterrupted || ((first.HasChanged || second.HasChanged) && !first.Shape.Overlaps(second.Shape)))
            {
                ended.Add(contact);
                lasting.RemoveAt(i);
                touching.Remove((first, second));
            }
        }
    }

    private void FindBegun()
    {
        begun.Clear();
        foreach (var mover in changed)
        {
            grid.Find(mover.FiledBounds.Including(mover.Shape.Shifted(-mover.Travel).Bounds), nearby);
            foreach (var other in nearby)
            {
                if (mover.CanMeet(other) && !AreTouching(mover, other) && !HaveJustParted(mover, other) && MetOnTheWay(mover, other))
                {
                    touching.Add((mover, other));
                    begun.Add(new Contact(mover, other));
                }
            }

            (mover.HasChanged, mover.Travel) = (false, Vector3.Zero);
        }

        // A contact made in passing is over already, and the next step has to notice even if nothing moves again.
        foreach (var contact in begun)
        {
            contact.First.HasChanged = true;
        }
    }

    private bool AreTouching(Collider one, Collider other) => touching.Contains((one, other)) || touching.Contains((other, one));

    // The way out of a zone begins inside it, and that is no new entry.
    private bool HaveJustParted(Collider one, Collider other)
    {
        foreach (var contact in ended)
        {
            var pair = (contact.First, contact.Second);
            if (!contact.WasInterrupted && (pair == (one, other) || pair == (other, one)))
            {
                return true;
            }
        }

        return false;
    }

    // Exits come first, so that stepping from one zone into the next leaves the second one's effect standing.
    private void Report()
    {
        foreach (var contact in ended)
        {
            TellBoth<IContactListener>(contact, static (listener, other) => listener.OnContactExit(other));
        }

        foreach (var contact in lasting)
        {
            if (contact.ReportsStay && !contact.WasInterrupted)
            {
                TellBoth<IContactStayListener>(contact, static (listener, other) => listener.OnContactStay(other));
            }
        }

        foreach (var contact in begun)
        {
            // An earlier listener of this step may have taken one side away, as when two buyers reach for the same thing.
            if (contact.WasInterrupted)
            {
                touching.Remove((contact.First, contact.Second));
                continue;
            }

            lasting.Add(contact);
            TellBoth<IContactListener>(contact, static (listener, other) => listener.OnContactEnter(other));
        }
    }

    private readonly struct Contact(Collider first, Collider second)
    {
        private readonly int interruptions = first.Interruptions + second.Interruptions;

        public Collider First { get; } = first;

        public Collider Second { get; } = second;

        public bool ReportsStay { get; } =
            (first.Owner.Find<IContactStayListener>() ?? second.Owner.Find<IContactStayListener>()) is not null;

        public bool WasInterrupted => interruptions != First.Interruptions + Second.Interruptions;
    }
}
