using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;

namespace Tarmac.Engine.Tests.Physics;

/// <summary>Writes every contact hook it gets as "kind:other", with the records of collisions.</summary>
internal sealed class ContactProbe : Component
{
    public List<string> Events { get; } = [];

    public List<CollisionRecord> Records { get; } = [];

    /// <summary>Runs after an event is written (a test can throw or change the scene from inside a hook).</summary>
    public Action<string>? After { get; set; }

    public int Count(string kind) => Events.Count(e => e.StartsWith(kind + ":", StringComparison.Ordinal));

    protected internal override void OnTriggerEntered(Collider other) => Note("trigger-enter", other.Object.Name);

    protected internal override void OnTriggerStaying(Collider other) => Note("trigger-stay", other.Object.Name);

    protected internal override void OnTriggerExited(Collider other) => Note("trigger-exit", other.Object.Name);

    protected internal override void OnCollisionEntered(CollisionRecord collision) => Note("collision-enter", collision);

    protected internal override void OnCollisionStaying(CollisionRecord collision) => Note("collision-stay", collision);

    protected internal override void OnCollisionExited(CollisionRecord collision) => Note("collision-exit", collision);

    private void Note(string kind, CollisionRecord collision)
    {
        Records.Add(collision);
        Note(kind, collision.OtherObject.Name);
    }

    private void Note(string kind, string other)
    {
        Events.Add($"{kind}:{other}");
        After?.Invoke(kind);
    }
}
