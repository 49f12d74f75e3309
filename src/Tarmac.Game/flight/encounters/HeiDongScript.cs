using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Core;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// The black hole: it opens ahead of the plane and swallows it, the camera holds still and then cuts to the exit
/// further along the route, where the plane comes out at boost speed and a second hole opens behind it; then the
/// child steers again. Used once.
/// </summary>
public sealed class HeiDongScript : Script
{
    public const string InSound = "black_in";
    public const string WhooshSound = "black_whoosh";
    public const string OutSound = "black_out";

    /// <summary>The hole opens this far ahead of where the plane met the trigger.</summary>
    public static readonly Vector3 OpenAhead = new(15f, 0f, 0f);

    /// <summary>The plane comes out this far left of the exit carrier.</summary>
    public static readonly Vector3 ComeOutBehind = new(20f, 0f, 0f);

    public SceneObject InHeiDongDingWei = null!;
    public SceneObject OutHeiDongDingWei = null!;
    public SceneObject OutHeiDongDingWei_Camera = null!;
    public SceneObject InHeiDong = null!;
    public SceneObject OutHeiDong = null!;
    public float BigSpeed = 1f;
    public Vector3 TargetPos;
    public FollowPlayer _FollowPlayer = null!;
    public MainGameManager _MainGameManager = null!;
    public State m_State = State.none;

    public enum State
    {
        none = 0,
        start = 1,
        gototarget = 2,
        gotoout = 3,
        end = 4,
    }

    private PlaneScript? Plane => _MainGameManager?.m_planeScript;

    private CaptainScript? Captain => _MainGameManager?.captainScript ?? Plane?.captainScript;

    /// <summary>Opens the hole ahead of the plane at <paramref name="position"/>; only the first call does anything.</summary>
    public void Begin(Vector3 position)
    {
        TargetPos = position + OpenAhead;
        if (m_State == State.none)
        {
            SetState(State.start);
        }
    }

    public void SetState(State state)
    {
        if (state == m_State)
        {
            return;
        }

        switch (state)
        {
            case State.start:
                Swallow();

                // The hole follows the plane's height in gototarget's physics steps; start itself is never stored.
                m_State = State.gototarget;
                return;
            case State.gotoout:
                SendOut();
                break;
            case State.end:
                HandBack();
                break;
        }

        m_State = state;
    }

    protected override void OnPhysicsStep()
    {
        if (m_State == State.gototarget && Plane is { } plane)
        {
            var hole = InHeiDongDingWei.Transform.Position;
            InHeiDongDingWei.Transform.Position = hole with { Y = plane.Transform.Position.Y };
        }
    }

    private void Swallow()
    {
        var tool = App.GetTool();
        App.GetAudio().PlayAudio(InSound, false, 1f, 1f);
        InHeiDongDingWei.SetActive(true);
        OutHeiDongDingWei.SetActive(true);
        ScaleTween.Start(InHeiDong, 2f, BigSpeed * Vector3.One);
        InHeiDongDingWei.Transform.Position = TargetPos;
        if (Plane is { } plane)
        {
            plane.SetPlayerState(PlaneScript.PlayerState.HeiDongSystemControl);
            plane.SystemControlVelocity = new Vector3(1.2f * plane.m_HastenVelocity.X, 1.2f * plane.m_HastenVelocity.Y, 0f);
        }

        tool.Delay(1f, () =>
        {
            Captain?.ReactSurprised();
            _FollowPlayer.m_CameraState = FollowPlayer.CameraState.HeiDongSystemControl;
        });
        _FollowPlayer.EaseCameraHeightLimits(10.8f, 12f, 1f, 3f);
        tool.Delay(3f, () => PositionTween.Start(_FollowPlayer.Object, 0.5f, OutHeiDongDingWei_Camera.Transform.Position));
        tool.Delay(3f, () =>
        {
            if (Plane is { } late)
            {
                late.m_MinHeight = PlaneScript.LowBandMinHeight;
                late.m_MaxHeight = PlaneScript.LowBandMaxHeight;
            }

            SetState(State.gotoout);
        });
    }

    private void SendOut()
    {
        var tool = App.GetTool();
        App.GetAudio().PlayAudio(WhooshSound, false, 1f, 1f);
        if (Plane is { } plane)
        {
            plane.TrailObj?.SetActive(false);
            plane.Transform.Position = OutHeiDongDingWei.Transform.Position - ComeOutBehind;
            plane.SystemControlVelocity = new Vector3(plane.m_HastenVelocity.X, plane.m_HastenVelocity.Y, 0f);
        }

        tool.Delay(1f, () =>
        {
            App.GetAudio().PlayAudio(OutSound, false, 1f, 1f);
            ScaleTween.Start(OutHeiDong, 1f, BigSpeed * Vector3.One);
        });
        tool.Delay(2.9f, () =>
        {
            SetState(State.end);
            InHeiDongDingWei.SetActive(false);
        });
    }

    private void HandBack()
    {
        Captain?.ReactLookAround();
        _FollowPlayer.m_CameraState = FollowPlayer.CameraState.Follow;
        if (Plane is { } plane)
        {
            plane.TrailObj?.SetActive(true);
            plane.SetPlayerState(PlaneScript.PlayerState.Inertia);
            plane.m_UserControl = true;
        }

        App.GetTool().Delay(5f, () => OutHeiDongDingWei.SetActive(false));
    }
}
