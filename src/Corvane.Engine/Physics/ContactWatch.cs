namespace Corvane.Engine.Physics;

/// <summary>Turns the touches that bodies and walkers report into one call at the start of each contact.</summary>
internal sealed class ContactWatch
{
    /// <summary>How far two things must part before touching again counts as a new contact.</summary>
    private const float PartingDistance = 0.08f;

    /// <summary>Colliders show where a body was a step ago, so a fresh contact may look parted.</summary>
    private const int StepsOfGrace = 2;

    private readonly List<ColliderPair> touching = [];
    private readonly List<int> stepsSinceTouch = [];
    private readonly List<(ColliderPair Pair, Vector3 Point, Vector3 Normal)> begun = [];

    /// <summary>Notes a touch; the normal points from <paramref name="other"/> to <paramref name="mover"/>.</summary>
    public void Report(Collider mover, Collider other, Vector3 point, Vector3 normal)
    {
        var pair = new ColliderPair(mover, other);
        var known = Math.Max(touching.IndexOf(pair), touching.IndexOf(new(other, mover)));
        if (known >= 0)
        {
            stepsSinceTouch[known] = 0;
            return;
        }
        touching.Add(pair);
        stepsSinceTouch.Add(0);
        begun.Add((pair, point, normal));
    }

    public void Step()
    {
        ForgetParted();
        for (var i = 0; i < begun.Count; i++)
        {
            var (pair, point, normal) = begun[i];
            if (!pair.IsCurrent)
                continue;
            Tell(pair.First, new(pair.Second, point, normal));
            Tell(pair.Second, new(pair.First, point, -normal));
        }
        begun.Clear();
    }

    private static void Tell(Collider collider, Contact contact) =>
        collider.Tell<IContactListener, Contact>(contact, static (listener, news) => listener.OnContact(news));

    private void ForgetParted()
    {
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            var pair = touching[i];
            var isFresh = ++stepsSinceTouch[i] <= StepsOfGrace;
            if (pair.IsCurrent && (isFresh || pair.First.Solid.IsWithin(PartingDistance, pair.Second.Solid)))
                continue;
            touching.RemoveAt(i);
            stepsSinceTouch.RemoveAt(i);
        }
    }
}
