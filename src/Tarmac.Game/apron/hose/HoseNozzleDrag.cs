/*
 * Runs one hose service as a chain of timed steps that starts when a drag ends. Trigger callbacks
 * keep isEnd current during the drag, and OnDragEnd reads it to pick ConnectToPlane or
 * ReturnToTruck. Connecting leads by delay to StartPumping, whose routine releases the drops and
 * finally calls FinishService, which tells the manager. Subclasses supply the manager, progress
 * skeleton, drop template, delay and sound. The nozzle's collider is off from the moment it is
 * dropped, so no new drag can begin while a step is running.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Engine.Timing;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.Hose;

/// <summary>
/// The hose's nozzle, which the child drags from its holder on the truck to the plane's filler. Dropped over the
/// filler it plugs in, ten drops run along the live hose while the progress figure fills, and it goes back to the
/// truck; dropped anywhere else it slides back to its holder. The pump and refuel nozzles differ in their drops,
/// timings and sound.
/// </summary>
public abstract class HoseNozzleDrag : DragObjectTool
{
    public const string TargetTag = "TargetArea";
    public const string ClickSound = "oil_click";
    public const string BackSound = "oil_back";
    public const string InPlaneSound = "oil_in_plane";
    public const string RemoveSound = "oil_remove";
    public const string WaitingAnimation = "1";
    public const string FillingAnimation = "2";
    public const string FullAnimation = "3";
    public const int ConnectedFlapOrder = 100;
    public const float ConnectSeconds = 0.5f;
    public const float ReturnSpeed = 10f;
    public const float MaxReturnSeconds = 0.8f;
    public const float ColliderBackSeconds = 0.5f;
    public const float PumpWaitSeconds = 1f;
    public const int DropCount = 10;
    public const float DropGapSeconds = 0.5f;
    /// <summary>
    /// Zero-based, so the gauge starts filling with the fourth drop, 3 × 0.5 = 1.5 s after the
    /// first.
    /// </summary>
    public const int FillingAtDrop = 3;
    public const float FullAfterSeconds = 6f;
    public const float FinishAfterSeconds = 2.1f;
    public const float FinishMoveSeconds = 1f;
    public const float CloseFlapAfterSeconds = 0.5f;
    public const string PumpRoutineName = "PumpRoutine";

    public BoxCollider boxCollider2D = null!;
    public SceneObject parent = null!;
    public SceneObject go1 = null!;
    public SceneObject go2 = null!;
    /// <summary>
    /// Null until a filler is first touched, then kept for good; leaving the filler clears only
    /// isEnd.
    /// </summary>
    public SceneObject? gameObject_target;
    public bool isEnd;
    public LineRenderer? lineRenderer;
    public SceneObject gameObject_Pope = null!;

    /// <summary>
    /// StartPumping starts the routine by this name, so it has to be registered before then.
    /// </summary>
    protected HoseNozzleDrag() => RegisterRoutine(PumpRoutineName, PumpRoutine);

    /// <summary>The scene's manager.</summary>
    public abstract HoseManager Manager { get; }

    /// <summary>The skeletal animation that shows the service's progress.</summary>
    public abstract Skeleton Progress { get; }

    /// <summary>The template of one drop.</summary>
    protected abstract ObjectTemplate Drop { get; }

    /// <summary>How long after plugging in the pumping starts.</summary>
    protected abstract float ConnectDelaySeconds { get; }

    /// <summary>The sound of the liquid running.</summary>
    protected abstract string PumpSound { get; }

    public void ConnectToPlane()
    {
        boxCollider2D.Enabled = false;
        if (Manager.youmen.GetComponent<SpriteRenderer>() is { } flap)
        {
            // Lifts the flap above the nozzle picture's order of 50, so the plugged-in nozzle is
            // drawn behind it.
            flap.SortingOrder = ConnectedFlapOrder;
        }

        // Only a drop over a filler reaches here, and the first filler touched is remembered then.
        App.GetTool().StartMoveTask(gameObject_target!.Transform, go1, go2, 0f, ConnectSeconds, 0f, null);
        // Must be set before the first drop appears: OilHelp reads this field through its
        // manager's nozzle on its first frame and destroys itself when it is null.
        lineRenderer = gameObject_Pope.GetComponent<LineRenderer>();
        App.GetTool().Delay(ConnectDelaySeconds, StartPumping);
    }

    public void ReturnToTruck()
    {
        boxCollider2D.Enabled = false;
        // Constant speed with a cap: 5 units take 0.5 s, while anything beyond 8 units takes 0.8
        // s.
        var seconds = MathF.Min(Vector3.Distance(Transform.Position, parent.Transform.Position) / ReturnSpeed, MaxReturnSeconds);
        App.GetTool().StartMoveTask(parent.Transform, go1, go2, 0f, seconds, 0f, null);
        App.GetTool().Delay(seconds, () =>
        {
            App.GetAudio().PlayAudio(BackSound, false, 1f, 1f);
            // The nozzle can be taken again only half a second after it is back in its holder.
            App.GetTool().Delay(ColliderBackSeconds, () => boxCollider2D.Enabled = true);
        });
    }

    public void StartPumping()
    {
        App.GetAudio().PlayAudio(InPlaneSound, false, 1f, 1f);
        StartRoutine(PumpRoutineName);
    }

    public void FinishService()
    {
        boxCollider2D.Enabled = false;
        App.GetAudio().PlayAudio(RemoveSound, false, 1f, 1f);
        App.GetTool().StartMoveTask(parent.Transform, go1, go2, 0f, FinishMoveSeconds, 0f, null);
        // The flap closes halfway through the nozzle's one-second trip back. OnServiceDone below
        // runs at once, before either has finished.
        App.GetTool().Delay(CloseFlapAfterSeconds, Manager.CloseFlap);
        App.GetTool().Delay(FinishMoveSeconds, () => App.GetAudio().PlayAudio(BackSound, false, 1f, 1f));
        Manager.OnServiceDone();
    }

    public void OnNozzleClick()
    {
        App.GetTool().PressBounce(Object, 0f);
        App.GetAudio().PlayAudio(ClickSound, false, 1f, 1f);
    }

    protected override void OnDragEnd()
    {
        if (isEnd)
        {
            ConnectToPlane();
        }
        else
        {
            ReturnToTruck();
        }
    }

    protected override void OnFirstFrame()
    {
        Progress.State.SetAnimation(0, WaitingAnimation, true);
        UIEventListener.Get(Object).onClick += _ => OnNozzleClick();
    }

    protected override void OnDragBegin()
    {
        Manager.FingerGuideSlide_m.SetActive(false);
        App.GetTool().ScalePulse(Object, 0.2f, 1.2f);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag == TargetTag)
        {
            gameObject_target ??= other.Object;
            isEnd = true;
        }
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Object.Tag == TargetTag)
        {
            isEnd = false;
        }
    }

    private IEnumerator<Wait?> PumpRoutine()
    {
        yield return Wait.Seconds(PumpWaitSeconds);
        App.GetAudio().PlayAudio(PumpSound, false, 1f, 1f);
        for (var k = 0; k < DropCount; k++)
        {
            // With no line, or one without points, the drop is skipped but the gauge and the
            // timing carry on, so the service still completes.
            if (lineRenderer is { PositionCount: > 0 } line)
            {
                var drop = Runtime.Instantiate(Drop);
                drop.Transform.Position = line.GetPosition(line.PositionCount - 1);
                // The template builds its drop inactive, so it must be shown before OilHelp can
                // start it along the hose.
                drop.SetActive(true);
            }

            if (k == FillingAtDrop)
            {
                Progress.State.SetAnimation(0, FillingAnimation, false);
                // Queued behind the filling animation on the same track, so it takes over without
                // further calls from here.
                Progress.State.AddAnimation(0, FullAnimation, true, FullAfterSeconds);
            }

            // No gap follows the last drop: ten drops span 9 × 0.5 = 4.5 s, and FinishService
            // comes 2.1 s after the tenth.
            if (k < DropCount - 1)
            {
                yield return Wait.Seconds(DropGapSeconds);
            }
        }

        yield return Wait.Seconds(FinishAfterSeconds);
        FinishService();
    }
}
