using Tarmac.Engine.Timing;
using Tarmac.Game.Apron.Trucks.Driver;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.Trucks;

/// <summary>
/// A service truck on the motor: every state hook switches its driver between driving and standing, silences the
/// sequence the previous hook began and starts the hook's own. The motor starts the same routine again by name after
/// the hook; that second run sounds like one because a playing clip is not restarted.
/// </summary>
public abstract class ServiceTruck : CarMoveTool2D
{
    public const string StartClip = "car_start";
    public const string HighSpeedClip = "car_high_speed";
    public const string StopClip = "car_stop";
    public const string EngineClip = "car_engin";
    public const string BrakeClip = "car_brake";

    /// <summary>Each routine waits this long first, so the release the hook asked for (one frame later) has happened.</summary>
    public const float ReleaseWaitSeconds = 0.05f;

    public const float HighSpeedAfterSeconds = 0.8f;
    public const float IdleAfterStopSeconds = 0.82f;
    public const float IdleAfterBrakeSeconds = 0.42f;

    public static readonly IReadOnlyList<string> EngineClips = [StartClip, HighSpeedClip, StopClip, EngineClip, BrakeClip];

    public DriverScript driver = null!;

    protected ServiceTruck()
    {
        RegisterRoutine(StartAudio, PlayStartAudio);
        RegisterRoutine(InertiaAudio, PlayInertiaAudio);
        RegisterRoutine(BrakeAudio, PlayBrakeAudio);
    }

    /// <summary>Whether the engine idles again after the brake clip (else the truck stays silent).</summary>
    protected abstract bool IdlesAfterBrake { get; }

    /// <summary>How long the brake routine waits after its clip; the trucks that fall silent differ only in this.</summary>
    protected virtual float BrakeTailSeconds => IdleAfterBrakeSeconds;

    /// <summary>Stops the truck's running routines and releases its five engine clips (one frame later).</summary>
    public void StopEngineSounds()
    {
        StopAllRoutines();
        var audio = App.GetAudio();
        foreach (var clip in EngineClips)
        {
            audio.ReleaseAfter(clip, 0f, false);
        }
    }

    protected override void OnHold() => Switch(DriverScript.DriveState.Idle, BrakeAudio);

    protected override void OnMove() => Switch(DriverScript.DriveState.Drive, StartAudio);

    protected override void OnBrake() => Switch(DriverScript.DriveState.Idle, BrakeAudio);

    protected override void OnStop() => Switch(DriverScript.DriveState.Idle, InertiaAudio);

    private void Switch(DriverScript.DriveState drive, string routine)
    {
        driver.SetDriveState(drive);
        StopEngineSounds();
        StartRoutine(routine);
    }

    private IEnumerator<Wait?> PlayStartAudio()
    {
        yield return Wait.Seconds(ReleaseWaitSeconds);
        Play(StartClip, false);
        yield return Wait.Seconds(HighSpeedAfterSeconds);
        Play(HighSpeedClip, true);
    }

    private IEnumerator<Wait?> PlayInertiaAudio()
    {
        yield return Wait.Seconds(ReleaseWaitSeconds);
        Play(StopClip, false);
        yield return Wait.Seconds(IdleAfterStopSeconds);
        Play(EngineClip, true);
    }

    private IEnumerator<Wait?> PlayBrakeAudio()
    {
        yield return Wait.Seconds(ReleaseWaitSeconds);
        Play(BrakeClip, false);
        if (BrakeTailSeconds <= 0f)
        {
            yield break;
        }

        yield return Wait.Seconds(BrakeTailSeconds);
        if (IdlesAfterBrake)
        {
            Play(EngineClip, true);
        }
    }

    private static void Play(string clip, bool loop) => App.GetAudio().PlayAudio(clip, loop, 1f, 1f);
}
