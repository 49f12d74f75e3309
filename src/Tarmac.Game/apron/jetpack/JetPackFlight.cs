using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Core;

namespace Tarmac.Game.Apron.JetPack;

/// <summary>
/// The flight of the jet-pack helpers in the repair and wash scenes: the flyer glides after its bobbing anchor by smooth
/// damping in the physics step, the anchor goes where the finger lands (kept inside a band clear of the screen's edges),
/// to a work point, or beyond the upper right corner at the end; the jet's sounds start with the arrival and stop
/// 2.5 s into the leaving.
/// </summary>
public static class JetPackFlight
{
    /// <summary>The camera depth at which screen points become anchor positions.</summary>
    public const float CameraDepth = 10f;

    /// <summary>The anchor's z while it follows the finger or leaves.</summary>
    public const float AnchorZ = 5.5f;

    /// <summary>How far beyond the upper right corner the flyer leaves, in world units along x.</summary>
    public const float ExitBeyond = 3f;

    public const float FlameStartDelaySeconds = 1f;
    public const float FlameLoopDelaySeconds = 0.29f;
    public const float FlameStopDelaySeconds = 2.5f;
    public const string FlameStartSound = "flame_start";
    public const string FlameLoopSound = "flame_loop";
    public const string FlameEndSound = "flame_end";
    public const string TapSound = "click_repair";
    public const string HappySoundPrefix = "happy";
    public const string MissingPlaneLog = "所选飞机不存在次场景程序出错：";

    /// <summary>
    /// Moves <paramref name="flyer"/> one smooth-damp step of <paramref name="deltaSeconds"/> towards
    /// <paramref name="target"/> and returns the distance left.
    /// </summary>
    public static float Follow(Transform flyer, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float deltaSeconds)
    {
        flyer.Position = Approach.Smooth(flyer.Position, target, ref velocity, smoothTime, deltaSeconds, maxSpeed);
        return Vector3.Distance(flyer.Position, target);
    }

    /// <summary>
    /// The anchor position for a finger at <paramref name="screen"/> pixels: clamped to a ninth of the width from either
    /// side, an eighth of the height from the bottom and a seventh from the top, seen by the main camera at
    /// <see cref="CameraDepth"/>, with z = <see cref="AnchorZ"/>.
    /// </summary>
    public static Vector3 FingerPoint(Runtime runtime, Vector2 screen)
    {
        var (width, height) = (runtime.Screen.Width, runtime.Screen.Height);
        var x = Math.Clamp(screen.X, width / 9, width * 8 / 9);
        var y = Math.Clamp(screen.Y, height / 8, height * 6 / 7);
        return WorldAt(runtime, new Vector2(x, y));
    }

    /// <summary>The anchor position beyond the upper right corner where the flyer leaves to.</summary>
    public static Vector3 ExitPoint(Runtime runtime)
        => WorldAt(runtime, new Vector2(runtime.Screen.Width, runtime.Screen.Height)) + new Vector3(ExitBeyond, 0f, 0f);

    /// <summary>Sends the anchor to a work point: the bobbing stops and the follow target is the point itself.</summary>
    public static void SendTo(SceneObject anchor, SceneObject upDown, PositionTween bob, Vector3 workPoint)
    {
        anchor.Transform.Position = workPoint;
        bob.Enabled = false;
        upDown.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>The jet lights a second after the arrival began and keeps burning.</summary>
    public static void LightJet()
        => App.GetTool().Delay(FlameStartDelaySeconds, () =>
        {
            App.GetAudio().PlayAudio(FlameStartSound, false, 1f, 1f);
            App.GetTool().Delay(FlameLoopDelaySeconds, () => App.GetAudio().PlayAudio(FlameLoopSound, true, 1f, 1f));
        });

    /// <summary>Sends the anchor beyond the corner, bobbing again, and puts the jet out 2.5 s later.</summary>
    public static void FlyOff(Runtime runtime, SceneObject anchor, PositionTween bob)
    {
        anchor.Transform.Position = ExitPoint(runtime);
        bob.Enabled = true;
        App.GetTool().Delay(FlameStopDelaySeconds, () =>
        {
            App.GetAudio().ReleaseAfter(FlameLoopSound, 0f, false);
            App.GetAudio().PlayAudio(FlameEndSound, false, 1f, 1f);
        });
    }

    /// <summary>One of the two cheers, at random.</summary>
    public static void Cheer(Runtime runtime)
        => App.GetAudio().PlayAudio(HappySoundPrefix + runtime.Random.Range(1, 3), false, 1f, 1f);

    private static Vector3 WorldAt(Runtime runtime, Vector2 screen)
    {
        if (Camera.MainOf(runtime) is not { } camera)
        {
            runtime.Log.Warning("jet-pack flight: there is no main camera; the anchor stays at the origin");
            return new Vector3(0f, 0f, AnchorZ);
        }

        return camera.ScreenToWorldPoint(new Vector3(screen, CameraDepth)) with { Z = AnchorZ };
    }
}
