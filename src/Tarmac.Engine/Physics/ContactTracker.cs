using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Tarmac.Engine.Core;

namespace Tarmac.Engine.Physics;

/// <summary>
/// Keeps the set of touching collider pairs from step to step and turns its changes into contact hooks: enter for new
/// pairs, stay for pairs that were touching already, exit for pairs that stopped (or whose collider left the world).
/// A collider made of several parts forms one pair with each other collider, however many parts touch.
/// </summary>
internal sealed class ContactTracker
{
    private readonly Runtime _runtime;
    private readonly Dictionary<ContactKey, ContactPair> _pairs = [];
    private readonly List<ContactPair> _live = [];
    private readonly List<ContactPair> _new = [];
    private readonly List<ContactPair> _entered = [];
    private readonly List<ContactPair> _stayed = [];
    private readonly List<ContactPair> _exited = [];
    private readonly Dictionary<ContactKey, Vector2> _approach = [];

    public ContactTracker(Runtime runtime) => _runtime = runtime;

    /// <summary>Called by the library inside its step (the world is locked): only notes how fast the two met.</summary>
    public bool OnBeginContact(Contact contact)
    {
        var fa = contact.FixtureA;
        var fb = contact.FixtureB;
        if (fa.IsSensor || fb.IsSensor || fa.Tag is not Collider a || fb.Tag is not Collider b)
        {
            return true;
        }

        contact.GetWorldManifold(out _, out var points);
        var at = contact.Manifold.PointCount > 0 ? points[0] : fa.Body.WorldCenter;
        var v = (fa.Body.GetLinearVelocityFromWorldPoint(ref at) - fb.Body.GetLinearVelocityFromWorldPoint(ref at)).ToNumerics();
        _approach[ContactKey.Of(a, b, false)] = a.Id < b.Id ? v : -v;
        return true;
    }

    public bool IsTouching(Collider a, Collider b, bool isTrigger)
        => _pairs.TryGetValue(ContactKey.Of(a, b, isTrigger), out var pair) && pair.IsLive;

    public void BeginCollect()
    {
        foreach (var pair in _live)
        {
            pair.Seen = false;
            pair.Points.Clear();
        }
    }

    /// <summary>Takes the touching, non-trigger contacts of the world's last step.</summary>
    public void CollectContacts(World world)
    {
        foreach (var contact in world.ContactList)
        {
            if (!contact.IsTouching || !contact.Enabled)
            {
                continue;
            }

            var fa = contact.FixtureA;
            var fb = contact.FixtureB;
            if (fa.IsSensor || fb.IsSensor || fa.Tag is not Collider a || fb.Tag is not Collider b || a == b)
            {
                continue;
            }

            var pair = Touch(a, b, false);
            contact.GetWorldManifold(out var normal, out var points);
            if (pair.Points.Count == 0)
            {
                pair.Normal = (pair.A == a ? normal : -normal).ToNumerics();
            }

            for (var i = 0; i < contact.Manifold.PointCount; i++)
            {
                pair.Points.Add(points[i].ToNumerics());
            }
        }
    }

    /// <summary>Marks the pair as touching in this step (creating it when new) and returns it.</summary>
    public ContactPair Touch(Collider a, Collider b, bool isTrigger)
    {
        var key = ContactKey.Of(a, b, isTrigger);
        if (!_pairs.TryGetValue(key, out var pair))
        {
            pair = a.Id < b.Id ? new ContactPair(key, a, b) : new ContactPair(key, b, a);
            if (_approach.TryGetValue(key, out var approach))
            {
                pair.Approach = approach;
                pair.HasApproach = true;
            }

            _pairs.Add(key, pair);
            _new.Add(pair);
        }

        pair.Seen = true;
        return pair;
    }

    public bool IsSeen(Collider a, Collider b, bool isTrigger)
        => _pairs.TryGetValue(ContactKey.Of(a, b, isTrigger), out var pair) && pair.Seen;

    /// <summary>Sorts the pairs into entered, stayed and exited for this step.</summary>
    public void FinishCollect()
    {
        _entered.Clear();
        _stayed.Clear();
        _exited.Clear();
        foreach (var pair in _live)
        {
            if (pair.Seen)
            {
                _stayed.Add(pair);
            }
            else
            {
                pair.IsLive = false;
                _pairs.Remove(pair.Key);
                _exited.Add(pair);
            }
        }

        _live.RemoveAll(static p => !p.IsLive);
        foreach (var pair in _new)
        {
            pair.IsLive = true;
            _live.Add(pair);
            _entered.Add(pair);
        }

        _new.Clear();
        _approach.Clear();
    }

    public void Dispatch()
    {
        foreach (var pair in _entered)
        {
            Send(pair, ContactPhase.Enter);
        }

        foreach (var pair in _stayed)
        {
            Send(pair, ContactPhase.Stay);
        }

        foreach (var pair in _exited)
        {
            Send(pair, ContactPhase.Exit);
        }
    }

    /// <summary>Ends every pair of a collider leaving the world, sending the exits now.</summary>
    public void Release(Collider collider)
    {
        List<ContactPair>? gone = null;
        for (var i = 0; i < _live.Count; i++)
        {
            var pair = _live[i];
            if (pair.A == collider || pair.B == collider)
            {
                pair.IsLive = false;
                _pairs.Remove(pair.Key);
                (gone ??= []).Add(pair);
            }
        }

        if (gone is null)
        {
            return;
        }

        _live.RemoveAll(static p => !p.IsLive);
        foreach (var pair in gone)
        {
            Send(pair, ContactPhase.Exit);
        }
    }

    private void Send(ContactPair pair, ContactPhase phase)
    {
        new ContactDelivery(_runtime, pair, phase, true).Deliver();
        if (phase == ContactPhase.Exit || pair.IsLive)
        {
            new ContactDelivery(_runtime, pair, phase, false).Deliver();
        }
    }
}
