using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Core;

/// <summary>
/// A part of a scene object. The engine calls the hooks below; an exception in one is logged with the
/// component's name and the frame goes on.
/// <list type="number">
/// <item><see cref="OnCreate"/>: once, inside the call that creates the object (or adds the component), or on the
/// object's first activation if it was inactive; also for a disabled component.</item>
/// <item><see cref="OnEnable"/> / <see cref="OnDisable"/>: whenever it becomes enabled and active in the hierarchy, or stops being so.</item>
/// <item><see cref="OnFirstFrame"/>: once, at the start of the next frame or physics step, before its first
/// <see cref="OnPhysicsStep"/> or <see cref="OnFrame"/>.</item>
/// <item>Each frame: <see cref="OnPhysicsStep"/> for each fixed step, <see cref="OnFrame"/>, then <see cref="OnLateFrame"/>,
/// then <see cref="OnOverlay"/> while the overlay is drawn.</item>
/// <item>Contact hooks, after each physics step's world step: <see cref="OnTriggerEntered"/>, <see cref="OnTriggerStaying"/> and
/// <see cref="OnTriggerExited"/> with the other collider, <see cref="OnCollisionEntered"/>, <see cref="OnCollisionStaying"/> and
/// <see cref="OnCollisionExited"/> with a <see cref="CollisionRecord"/>; per collider pair, to the collider's object and its body's object.
/// Exits also come at once when a collider leaves the world (disabled, destroyed, deactivated).</item>
/// <item>Visibility notices, after the destroy flush: <see cref="OnBecameVisible"/> when a renderer on the object becomes
/// visible to any camera, <see cref="OnBecameInvisible"/> when it becomes invisible to every camera or is disabled or destroyed.</item>
/// <item><see cref="OnDestroy"/>: once, when destroyed, only if <see cref="OnCreate"/> ran.</item>
/// </list>
/// Within a phase, objects go in creation order and components in the order they were added.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _created;
    private bool _live;

    /// <summary>The object this component is on (set when it is added).</summary>
    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    public Runtime Runtime => Object.Runtime;

    /// <summary>A disabled component gets no per-frame hooks; creation still happens.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            RefreshLiveState();
        }
    }

    /// <summary>Enabled, created and on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _live;

    public bool IsDestroyed { get; internal set; }

    internal long SortKey { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsQueuedForStart { get; set; }

    public T? GetComponent<T>()
        where T : class => Object.GetComponent<T>();

    /// <summary>Removes this component at the end of the frame, with its disable and destruction hooks.</summary>
    public void Destroy() => Runtime.Destroy(this);

    /// <summary>Removes this component at once.</summary>
    public void DestroyNow() => Runtime.DestroyNow(this);

    /// <summary>"Type on 'object'", the form in which log lines name a component.</summary>
    public string DescribeForLog() => $"{GetType().Name} on '{Object?.Name}'";

    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void OnFirstFrame()
    {
    }

    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    protected internal virtual void OnLateFrame()
    {
    }

    /// <summary>A trigger pair began to overlap; <paramref name="other"/> is the collider on the other side.</summary>
    protected internal virtual void OnTriggerEntered(Collider other)
    {
    }

    /// <summary>Each physics step after the one it entered in, while the trigger pair still overlaps.</summary>
    protected internal virtual void OnTriggerStaying(Collider other)
    {
    }

    /// <summary>The trigger pair stopped overlapping, or one of its colliders left the world.</summary>
    protected internal virtual void OnTriggerExited(Collider other)
    {
    }

    /// <summary>Two solid colliders began to touch.</summary>
    protected internal virtual void OnCollisionEntered(CollisionRecord collision)
    {
    }

    /// <summary>Each physics step after the one it entered in, while they still touch.</summary>
    protected internal virtual void OnCollisionStaying(CollisionRecord collision)
    {
    }

    /// <summary>They stopped touching, or one of them left the world; the record has no points.</summary>
    protected internal virtual void OnCollisionExited(CollisionRecord collision)
    {
    }

    /// <summary>Immediate-mode drawing on top of everything, once a frame (headless too, where it is recorded).</summary>
    protected internal virtual void OnOverlay(OverlayPass overlay)
    {
    }

    /// <summary>A renderer on this object became visible to some camera (frame step 9).</summary>
    protected internal virtual void OnBecameVisible()
    {
    }

    /// <summary>A renderer on this object, visible until now, is seen by no camera any more, or was disabled or destroyed.</summary>
    protected internal virtual void OnBecameInvisible()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    internal void Attach(SceneObject owner, long sortKey)
    {
        Object = owner;
        SortKey = sortKey;
    }

    /// <summary>Brings creation and the enabled state up to date with the flags, running the hooks that are due.</summary>
    internal void RefreshLiveState()
    {
        // Not yet on an object (set up before being added), destroyed, or held back by a build.
        if (Object is null || IsDestroyed || Object.IsBuilding)
        {
            return;
        }

        if (!_created && Object.ActiveInHierarchy)
        {
            _created = true;
            Runtime.Invoke(this, static c => c.OnCreate());
        }

        var live = _created && _enabled && Object.ActiveInHierarchy && !IsDestroyed;
        if (live == _live)
        {
            return;
        }

        _live = live;
        if (live)
        {
            Runtime.Invoke(this, static c => c.OnEnable());
            if (!HasStarted)
            {
                Runtime.QueueStart(this);
            }
        }
        else
        {
            Runtime.Invoke(this, static c => c.OnDisable());
        }
    }

    /// <summary>The disable and destruction hooks of a component that is going away.</summary>
    internal void TearDownDisable()
    {
        if (_live)
        {
            _live = false;
            Runtime.Invoke(this, static c => c.OnDisable());
        }
    }

    internal void TearDownDestroy()
    {
        if (_created)
        {
            _created = false;
            Runtime.Invoke(this, static c => c.OnDestroy());
        }
    }
}
