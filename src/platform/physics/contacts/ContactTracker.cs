namespace Lanternfall.Platform;

/// <summary>Holds the colliders in play and turns their overlaps from step to step into enter, stay and exit.</summary>
internal sealed class ContactTracker<T> where T : ColliderBase
{
    private readonly List<Pair> _touching = [];
    private readonly List<Pair> _found = [];
    private bool _announcing;

    /// <summary>In the order in which they were enabled, which makes the order of callbacks repeatable.</summary>
    public List<T> Colliders { get; } = [];

    public void Add(T collider)
    {
        collider.InPlay = true;
        Colliders.Add(collider);
    }

    /// <summary>Takes a collider out of play and ends its contacts now, while listeners can still read its node.</summary>
    public void Remove(T collider)
    {
        collider.InPlay = false;
        Colliders.Remove(collider);
        if (!_announcing)
        {
            EndContacts(alsoParted: false);
        }
    }

    /// <summary>Notes the overlaps that somebody listens to. It may run several times before <see cref="Report"/>.</summary>
    public void Detect()
    {
        foreach (T collider in Colliders)
        {
            collider.Fit();
        }

        foreach (T heard in Colliders)
        {
            if (!heard.HasListener())
            {
                continue;
            }

            foreach (T other in Colliders)
            {
                bool sameObject = other.Node == heard.Node || (other.Owner != null && other.Owner == heard.Owner);
                if (!sameObject && heard.Overlaps(other))
                {
                    Note(heard, other);
                }
            }
        }
    }

    public void Note(T a, T b)
    {
        if (!Holds(_found, new Pair(a, b)))
        {
            _found.Add(new Pair(a, b));
        }
    }

    /// <summary>Calls the listeners. Exits come first, so that crossing from one zone to the next ends in the new one.</summary>
    public void Report()
    {
        EndContacts(alsoParted: true);
        foreach (Pair pair in _found)
        {
            if (!pair.InPlay)
            {
                continue;
            }

            bool begins = !Holds(_touching, pair);
            if (begins)
            {
                _touching.Add(pair);
            }

            Announce(pair, begins ? ContactPhase.Enter : ContactPhase.Stay);
            EndContacts(alsoParted: false);
        }

        _found.Clear();
    }

    public void Clear()
    {
        Colliders.Clear();
        _touching.Clear();
        _found.Clear();
    }

    private static bool Holds(List<Pair> pairs, Pair wanted)
    {
        foreach (Pair pair in pairs)
        {
            if ((pair.A == wanted.A && pair.B == wanted.B) || (pair.A == wanted.B && pair.B == wanted.A))
            {
                return true;
            }
        }

        return false;
    }

    private void EndContacts(bool alsoParted)
    {
        for (int i = 0; i < _touching.Count; i++)
        {
            Pair pair = _touching[i];
            if (!pair.InPlay || (alsoParted && !Holds(_found, pair)))
            {
                _touching.RemoveAt(i);
                Announce(pair, ContactPhase.Exit);
                i = -1; // A listener may have disabled a collider of a pair that was already passed.
            }
        }
    }

    /// <summary>Both sides hear of a contact before either hears of an exit that a listener causes.</summary>
    private void Announce(Pair pair, ContactPhase phase)
    {
        _announcing = true;
        pair.A.Announce(pair.B, phase);
        pair.B.Announce(pair.A, phase);
        _announcing = false;
    }

    private readonly record struct Pair(T A, T B)
    {
        public bool InPlay => A.InPlay && B.InPlay;
    }
}
