namespace Tarmac.Engine.Physics;

/// <summary>Identifies a pair of colliders, ordered by id, and whether it is a trigger pair.</summary>
internal readonly record struct ContactKey(int Low, int High, bool IsTrigger)
{
    public static ContactKey Of(Collider a, Collider b, bool isTrigger)
        => a.Id < b.Id ? new ContactKey(a.Id, b.Id, isTrigger) : new ContactKey(b.Id, a.Id, isTrigger);
}
