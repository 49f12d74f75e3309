/*
 * Takes the booster through its states from None to End, with SetState doing the work of entering
 * them. Outside events start it: Begin puts the booster out, and a player contact starts the
 * docking. From there time drives it: physics steps level the booster for 1.5 s, then delays of
 * 0.5 s, 5 s and 3 s plug it in, end the boost and hide it, about 10 s after the touch. Begin,
 * OnRocketEnter and StartBoost check the stored state first, so a repeated call changes nothing.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// A rocket booster waiting ahead of the plane: touched, it docks at the plane's rocket anchor, its connector plugs
/// in, its flame lights and the plane flies 5 s with the Rocket effect; then it drops off, falls away with the
/// plane's momentum and is gone 3 s later. The plane's steering is never touched.
/// </summary>
public sealed class RocketScript : Script
{
    public const float AheadDistance = 17f;
    public const float DockSeconds = 1.5f;
    public const float DockBobHeight = 2f;
    public const float PlugSeconds = 0.5f;
    public const float BoostSeconds = 5f;
    public const float HideAfterSeconds = 3f;
    public static readonly Vector3 PluggedConnector = new(0.32f, -1f, 0f);

    /// <summary>
    /// The object that is moved, turned, dropped and hidden; it must be set before the first frame,
    /// which hooks the contact handler to it.
    /// </summary>
    public SceneObject RocketDingWei = null!;
    public SceneObject RocketOBJ2 = null!;
    public Vector3 m_startAngles;
    public float m_startTime;
    public SceneObject? WeiYan;
    public SceneObject USB = null!;
    public ScaleTween? m_WeiYanFly;
    public MainGameManager _MainGameManager = null!;
    public RocketState m_rocketState = RocketState.None;

    public enum RocketState
    {
        None = 0,
        Wait = 1,
        GotoTarget = 2,
        StartFly = 3,
        Fly = 4,
        End = 5,
    }

    private PlaneScript? Plane => _MainGameManager?.m_planeScript;

    public void Begin()
    {
        if (m_rocketState == RocketState.None)
        {
            SetState(RocketState.Wait);
        }
    }

    public void OnRocketEnter(SceneObject self, Collider other)
    {
        if (other.Object.CompareTag(TagNames.Player) && m_rocketState == RocketState.Wait)
        {
            SetState(RocketState.GotoTarget);
        }
    }

    public void StartBoost()
    {
        if (m_rocketState == RocketState.StartFly)
        {
            SetState(RocketState.Fly);
        }
    }

    public void EndBoost() => SetState(RocketState.End);

    public void HideRocket() => RocketDingWei.SetActive(false);

    /// <summary>
    /// Runs a state's entry work before storing the state, so a successful Dock has recorded its
    /// start angles and time before physics steps see GotoTarget. Asking for the current state
    /// again does nothing, which keeps its delays from being queued twice.
    /// </summary>
    public void SetState(RocketState state)
    {
        if (state == m_rocketState)
        {
            return;
        }

        var tool = App.GetTool();
        switch (state)
        {
            case RocketState.Wait:
                PutAhead();
                break;
            case RocketState.GotoTarget:
                Dock(tool);
                break;
            case RocketState.StartFly:
                PositionTween.Start(USB, PlugSeconds, PluggedConnector);
                tool.PressBounce(RocketDingWei, 0f);
                tool.Delay(PlugSeconds, StartBoost);
                break;
            case RocketState.Fly:
                // The flame is built at zero scale, so it shows only once this tween runs.
                if (m_WeiYanFly is not null)
                {
                    m_WeiYanFly.Enabled = true;
                }

                Plane?.SetFlightEffect(PlaneScript.FlightEffect.Rocket);
                tool.Delay(BoostSeconds, EndBoost);
                break;
            case RocketState.End:
                DropOff();
                tool.Delay(HideAfterSeconds, HideRocket);
                break;
        }

        m_rocketState = state;
    }

    protected override void OnFirstFrame() => Collider2DEvent.GetOrAdd(RocketDingWei).Event_TriggerEnter2D += OnRocketEnter;

    protected override void OnPhysicsStep()
    {
        if (m_rocketState != RocketState.GotoTarget)
        {
            return;
        }

        // At 0.75 s a start tilt of -20 degrees has become -10. Only the blend is clamped; the raw
        // fraction ends the docking on the first step at or past 1.5 s.
        var fraction = (Runtime.Clock.Time - m_startTime) / DockSeconds;
        RocketDingWei.Transform.LocalEulerAngles = Vector3.Lerp(m_startAngles, Vector3.Zero, Math.Clamp(fraction, 0f, 1f));
        if (fraction >= 1f)
        {
            SetState(RocketState.StartFly);
        }
    }

    /// <summary>The booster goes out along the plane's position from the world's origin, which is ahead while the plane is far to its right.</summary>
    private void PutAhead()
    {
        if (_MainGameManager?.m_Player is not { } player)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no plane to put the booster ahead of");
            return;
        }

        var at = player.Transform.Position;
        // A plane at (150, 80) is 170 from the origin, so the booster goes 17 further along that
        // line, to (165, 88). At the origin there is no direction and normalizing would give NaN,
        // hence the zero offset.
        RocketDingWei.Transform.Position = at + (at.LengthSquared() > 0f ? Vector3.Normalize(at) * AheadDistance : Vector3.Zero);
        RocketDingWei.SetActive(true);
    }

    private void Dock(MgrTool tool)
    {
        if (Plane?.RocketDingWei is not { } anchor)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: the plane has no rocket anchor to dock at");
            return;
        }

        tool.StartMoveTask(anchor.Transform, RocketDingWei, RocketOBJ2, DockBobHeight, DockSeconds, 0f, null);

        // Read in [-180, 180), so the booster straightens the short way round.
        var angles = RocketDingWei.Transform.LocalEulerAngles;
        m_startAngles = new Vector3(Signed(angles.X), Signed(angles.Y), Signed(angles.Z));
        m_startTime = Runtime.Clock.Time;
    }

    private void DropOff()
    {
        var plane = Plane;
        plane?.SetFlightEffect(PlaneScript.FlightEffect.Nnormal);
        // Detached with its world pose kept, the booster falls from where it is; the plane's
        // velocity keeps it from stopping dead in the air, and without a plane it starts from
        // rest.
        RocketDingWei.Transform.SetParent(null, keepWorld: true);
        var body = RocketDingWei.GetComponent<RigidBody>() ?? RocketDingWei.AddComponent(new RigidBody());
        body.Velocity = plane?.m_FlightVelocity ?? Vector2.Zero;
    }

    /// <summary>
    /// Adding 360 before the second remainder brings negative angles into [0, 360): 350 gives -10,
    /// -190 gives 170 and 180 gives -180.
    /// </summary>
    private static float Signed(float degrees)
    {
        var wrapped = ((degrees % 360f) + 360f) % 360f;
        return wrapped >= 180f ? wrapped - 360f : wrapped;
    }
}
