using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Core;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// The flying saucer: it swoops in from the upper left onto the plane, beams it up (the plane shrinks into it),
/// carries it forward to <see cref="EndDian"/>, sets it down at <see cref="UFOOutDian"/> and flies off. Used once.
/// </summary>
public sealed partial class UFOScript : Script
{
    public const string IdleAnimation = "idle01";
    public const string BeamAnimation = "idle02";

    /// <summary>Where the saucer comes from, and where it leaves to, relative to the plane or itself.</summary>
    public static readonly Vector3 SwoopOffset = new(-20f, 20f, 0f);

    public Skeleton m_skeletonanimation = null!;
    public SceneObject UFODingWei = null!;
    public SceneObject gameObject_Deng = null!;
    public Vector3 TargetPos;
    public float m_StartTime;
    public float GotoTime = 2f;
    public SceneObject EndDian = null!;
    public SceneObject UFOOutDian = null!;
    public MainGameManager _MainGameManager = null!;
    public FollowPlayer _FollowPlayer = null!;
    public State m_uFOState = State.None;

    public enum State
    {
        None = 0,
        Start = 1,
        GoToTarget = 2,
        Fllower_Change = 3,
        Move = 4,
        Leave_Change = 5,
        Leave = 6,
    }

    private PlaneScript? Plane => _MainGameManager?.m_planeScript;

    private SceneObject? PlaneObject => _MainGameManager?.m_Player ?? Plane?.Object;

    /// <summary>Calls the saucer onto the plane at <paramref name="position"/>; only the first call does anything.</summary>
    public void Begin(Vector3 position)
    {
        if (m_uFOState != State.None)
        {
            return;
        }

        TargetPos = position + SwoopOffset;
        SetState(State.Start);
    }

    public void SetState(State state)
    {
        if (state == m_uFOState)
        {
            return;
        }

        switch (state)
        {
            case State.Start:
                UFODingWei.Transform.Position = TargetPos;
                UFODingWei.SetActive(true);
                m_StartTime = Runtime.Clock.Time;
                m_skeletonanimation.State.SetAnimation(0, IdleAnimation, true);

                // The swoop runs in GoToTarget's physics steps; Start itself is never stored.
                m_uFOState = State.GoToTarget;
                return;
            case State.Fllower_Change:
                TakePlane();
                break;
            case State.Move:
                CarryPlane();
                break;
            case State.Leave_Change:
                StartRoutine(SetDown(), nameof(SetDown));
                break;
            case State.Leave:
                FlyOff();

                // The plane goes back to the child at once, while the stored state stays Leave: the saucer is spent.
                ReleasePlane();
                break;
            case State.None:
                ReleasePlane();
                break;
        }

        m_uFOState = state;
    }

    protected override void OnPhysicsStep()
    {
        if (m_uFOState != State.GoToTarget || PlaneAnchor() is not { } anchor)
        {
            return;
        }

        var fraction = GotoTime > 0f ? (Runtime.Clock.Time - m_StartTime) / GotoTime : 1f;
        UFODingWei.Transform.Position = Vector3.Lerp(TargetPos, anchor, Math.Clamp(fraction, 0f, 1f));
        if (fraction >= 1f)
        {
            SetState(State.Fllower_Change);
        }
    }

    private Vector3? PlaneAnchor()
        => Plane?.UFODingWei?.Transform.Position ?? PlaneObject?.Transform.Position;

    private void TakePlane()
    {
        if (Plane is { } plane)
        {
            plane.SetPlayerState(PlaneScript.PlayerState.UFOSystemControl);
            plane.m_trailScirpt?.StopTrails();
        }

        if (PlaneAnchor() is { } anchor)
        {
            UFODingWei.Transform.Position = anchor;
        }

        StartRoutine(BeamUp(), nameof(BeamUp));
    }

    private void CarryPlane()
    {
        App.GetAudio().PlayAudio("ufo_loop", true, 1f, 1f);
        _FollowPlayer.EaseCameraHeightLimits(10.8f, 12f, 2f, 0f);
        SetBand(0f, 100f);
        Runtime.Tweens.Move(UFODingWei.Transform, EndDian.Transform.Position, 3f).SetUpdate(TweenUpdate.PhysicsStep).SetOwner(this);
        App.GetTool().Delay(3.1f, () =>
        {
            SetState(State.Leave_Change);
            SetBand(PlaneScript.LowBandMinHeight, PlaneScript.LowBandMaxHeight);
        });
    }

    private void FlyOff()
    {
        App.GetAudio().PlayAudio("ufo_out", false, 1f, 1f);
        (_MainGameManager.captainScript ?? Plane?.captainScript)?.ReactLookAround();
        var away = UFODingWei.Transform.Position + SwoopOffset;
        Runtime.Tweens.Move(UFODingWei.Transform, away, 3f).SetUpdate(TweenUpdate.PhysicsStep).SetOwner(this);
    }

    private void ReleasePlane()
    {
        if (Plane is { } plane)
        {
            plane.SetPlayerState(PlaneScript.PlayerState.Inertia);
            plane.m_trailScirpt?.StartTrails();
        }
    }

    private void SetBand(float min, float max)
    {
        if (Plane is { } plane)
        {
            plane.m_MinHeight = min;
            plane.m_MaxHeight = max;
        }
    }
}
