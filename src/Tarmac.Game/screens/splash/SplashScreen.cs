using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Core;

namespace Tarmac.Game.Screens.Splash;

/// <summary>
/// The studio's splash: plays the brand jingle in its five clips, lowers the brand picture out of view and goes on
/// to the logo scene.
/// </summary>
public sealed class SplashScreen : Script
{
    public const string LogoSceneName = "logo";
    public const float LogoLoadDelaySeconds = 0.1f;
    public const float LowerSeconds = 0.5f;
    public const float LowerDistance = 15f;

    /// <summary>The jingle's clips in order, each with the wait that follows it.</summary>
    public static readonly (string Clip, float WaitSeconds)[] Jingle =
    [
        ("morvelin_idea", 0.7f),
        ("morvelin_aha", 0.6f),
        ("morvelin_water", 0.5f),
        ("morvelin_new_brand", 1.5f),
        ("morvelin_end", 0.3f),
    ];

    public SceneObject _Morv = null!;

    protected override void OnFirstFrame() => StartRoutine(PlayJingleThenLeave());

    private IEnumerator<Wait?> PlayJingleThenLeave()
    {
        foreach (var (clip, wait) in Jingle)
        {
            App.GetAudio().PlayAudio(clip, false, 1f, 1f);
            yield return Wait.Seconds(wait);
        }

        if (_Morv is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: the brand picture is not set; nothing is lowered.");
        }
        else
        {
            // The tween moves the local position; the picture stands at the scene's root, where local and world agree.
            var at = _Morv.Transform.Position;
            PositionTween.Start(_Morv, LowerSeconds, new Vector3(at.X, at.Y - LowerDistance, at.Z));
        }

        yield return Wait.Seconds(LowerSeconds);
        App.GetLevel().LoadLevel(LogoSceneName, LogoLoadDelaySeconds, LoadMode.StreamAsync);
    }
}
