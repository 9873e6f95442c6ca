namespace Galewing.Engine.Physics;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Compares each step's touches with those of the step before, and tells both colliders of each.</summary>
internal sealed class ContactTracker
{
    private Dictionary<(int, int), Touch> _previous = [];
    private Dictionary<(int, int), Touch> _current = [];

    public void Record(Collider first, Collider second)
    {
        var key = (Math.Min(first.Spell, second.Spell), Math.Max(first.Spell, second.Spell));
        _current.TryAdd(key, new Touch(first, first.Spell, second, second.Spell, first.Shape.ContactPoint(second.Shape)));
    }

    public void Report()
    {
        foreach (var (key, touch) in _previous)
        {
            if (!_current.ContainsKey(key))
                Tell(touch, ContactPhase.Exit);
        }

        foreach (var (key, touch) in _current)
        {
            // An earlier listener may have taken a side out of the world: a spent shot must not hit a second target.
            if (touch.IsInWorld)
                Tell(touch, _previous.ContainsKey(key) ? ContactPhase.Stay : ContactPhase.Enter);
            else if (!_previous.ContainsKey(key))
                _current.Remove(key);
        }

        (_previous, _current) = (_current, _previous);
        _current.Clear();
    }

    private static void Tell(in Touch touch, ContactPhase phase)
    {
        Tell(touch.First, phase, new Contact(touch.Second, touch.Point));
        Tell(touch.Second, phase, new Contact(touch.First, touch.Point));
    }

    private static void Tell(Collider collider, ContactPhase phase, Contact contact) =>
        Log.Guard((collider, phase, contact), static news => news.collider.Raise(news.phase, news.contact));

    private readonly record struct Touch(Collider First, int FirstSpell, Collider Second, int SecondSpell, Vector3 Point)
    {
        public bool IsInWorld => First.Spell == FirstSpell && Second.Spell == SecondSpell;
    }
}
