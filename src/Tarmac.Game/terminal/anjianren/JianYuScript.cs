/*
 * Closes the jail over the wanted picture by scaling three bars in turn from one timed routine;
 * Tie1, Tie2 and Tie3 must be set before CloseBars is called.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;

namespace Tarmac.Game.Terminal.Anjianren;

/// <summary>The jail bars: they grow one after another over the wanted picture once the thief is caught.</summary>
public sealed class JianYuScript : Script
{
    public const float BarSeconds = 1f;
    public const float BarGapSeconds = 0.25f;
    public static readonly Vector3 ClosedScale = new(1f, 28.25f, 1f);

    public SceneObject Tie1 = null!;
    public SceneObject Tie2 = null!;
    public SceneObject Tie3 = null!;

    public void CloseBars() => StartRoutine(CloseOneAfterAnother());

    /// <summary>
    /// The gaps are shorter than a bar's growth, so the bars overlap: they start at 0, 0.25 and 0.5
    /// s, and the last is done at 1.5 s.
    /// </summary>
    private IEnumerator<Wait?> CloseOneAfterAnother()
    {
        ScaleTween.Start(Tie1, BarSeconds, ClosedScale);
        yield return Wait.Seconds(BarGapSeconds);
        ScaleTween.Start(Tie2, BarSeconds, ClosedScale);
        yield return Wait.Seconds(BarGapSeconds);
        ScaleTween.Start(Tie3, BarSeconds, ClosedScale);
    }
}
