/*
 * Compares the boxes of all live colliders on each Step and tells both sides of a pair about its
 * contact. Two pair lists swap roles every step, so a pair found only in the new list has entered,
 * one in both stays, and one only in the old list has left. Listeners are called after all
 * overlaps are found, so what they do cannot disturb the search.
 */
namespace Quorvane.Engine;

/// <summary>Finds the overlapping colliders in each physics step and tells their listeners.</summary>
internal sealed class Contacts
{
    private readonly List<BoxCollider> _colliders = [];
    private readonly List<(BoxCollider Collider, BoxCollider.Box Shape)> _live = [];
    private List<(BoxCollider, BoxCollider)> _touching = [];
    private List<(BoxCollider, BoxCollider)> _before = [];

    public void Add(BoxCollider collider) => _colliders.Add(collider);

    public void Step()
    {
        (_before, _touching) = (_touching, _before);
        // After the swap _touching still holds the pairs of two steps ago, which FindOverlaps
        // clears before it fills the list anew.
        FindOverlaps();
        // Exits come first, so that a piece moving from one place to the next ends up knowing the next.
        foreach (var pair in _before)
        {
            if (!_touching.Contains(pair))
                Tell(pair, static (listener, other) => listener.OnContactExit(other));
        }
        foreach (var pair in _touching)
        {
            Tell(pair, _before.Contains(pair)
                ? static (listener, other) => listener.OnContactStay(other)
                : static (listener, other) => listener.OnContactEnter(other));
        }
    }

    private static void Tell((BoxCollider A, BoxCollider B) pair, Action<IContactListener, BoxCollider> message)
    {
        Tell(pair.A, pair.B, message);
        Tell(pair.B, pair.A, message);
    }

    private static void Tell(BoxCollider collider, BoxCollider other, Action<IContactListener, BoxCollider> message)
    {
        var components = collider.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Liveness is checked right before each call, so a listener switched off by an earlier
            // message in this step hears nothing more.
            if (components[i] is IContactListener listener && components[i].IsLive)
                Log.Guard((listener, other, message), static call => call.message(call.listener, call.other));
        }
    }

    private void FindOverlaps()
    {
        _colliders.RemoveAll(static collider => collider.IsDestroyed);
        _touching.Clear();
        _live.Clear();
        foreach (var collider in _colliders)
        {
            // A collider that is not live forms no pairs, so its contacts from the step before end
            // with an exit.
            if (!collider.IsLive)
                continue;
            var shape = collider.Shape;
            foreach (var earlier in _live)
            {
                // The collider added earlier stands first, and RemoveAll keeps the order, so a
                // lasting pair equals its former self and does not come back as (B, A).
                if (earlier.Shape.Overlaps(shape))
                    _touching.Add((earlier.Collider, collider));
            }
            _live.Add((collider, shape));
        }
    }
}
