/*
 * Holds the two coroutines that SetState starts on entering Fllower_Change and Leave_Change.
 * BeamUp takes about 1.4 s to shrink the plane, draw it to the saucer and parent it there, then
 * asks for Move; SetDown takes about 1.6 s to detach the plane, grow it and move it to UFOOutDian,
 * then asks for Leave, which releases it. The tweens run alongside the waits, so a changed
 * duration must be matched in the waits after it.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Core;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>The saucer's two timed sequences: beaming the plane up and setting it down.</summary>
public sealed partial class UFOScript
{
    private IEnumerator<Wait?> BeamUp()
    {
        var audio = App.GetAudio();
        audio.ReleaseAfter(UFOAudioScript.ClipName, 0f, false);
        audio.PlayAudio("ufo_absorb", false, 1f, 1f);
        ScaleTween.Start(gameObject_Deng, 1f, Vector3.One);
        m_skeletonanimation.State.SetAnimation(0, BeamAnimation, true);
        yield return Wait.Seconds(0.1f);

        var plane = PlaneObject;
        if (plane is not null)
        {
            ScaleTween.Start(plane, 1f, Vector3.Zero);
        }

        yield return Wait.Seconds(0.2f);

        if (plane is not null)
        {
            PositionTween.Start(plane, 1f, UFODingWei.Transform.Position);
        }

        // The position tween starts 0.3 s in and lasts 1 s, so it ends about when this wait does;
        // the shrink, begun at 0.1 s, is over by then.
        yield return Wait.Seconds(1f);

        ScaleTween.Start(gameObject_Deng, 1f, Vector3.Zero);
        if (plane is not null)
        {
            // A tween still writing local positions after the re-parenting would throw the plane off the saucer.
            Finish<PositionTween>(plane);
            plane.Transform.SetParent(UFODingWei.Transform);
        }

        m_skeletonanimation.State.AddAnimation(0, IdleAnimation, true, 0f);
        yield return Wait.Seconds(0.1f);

        SetState(State.Move);
    }

    private IEnumerator<Wait?> SetDown()
    {
        var audio = App.GetAudio();
        audio.ReleaseAfter("ufo_loop", 0f, false);
        audio.PlayAudio("ufo_relax", false, 1f, 1f);
        m_skeletonanimation.State.SetAnimation(0, BeamAnimation, true);
        yield return Wait.Seconds(0.1f);

        ScaleTween.Start(gameObject_Deng, 1f, Vector3.One);
        var plane = PlaneObject;
        if (plane is not null)
        {
            // Detached first, so that zero angles mean level in the world and the later position
            // tween, which writes local positions, can aim at a world point.
            plane.Transform.SetParent(null);
            plane.Transform.LocalEulerAngles = Vector3.Zero;
            ScaleTween.Start(plane, 1f, Vector3.One);
        }

        yield return Wait.Seconds(0.2f);

        if (plane is not null)
        {
            PositionTween.Start(plane, 1f, UFOOutDian.Transform.Position);
        }

        yield return Wait.Seconds(1f);

        ScaleTween.Start(gameObject_Deng, 1f, Vector3.Zero);
        yield return Wait.Seconds(0.2f);

        m_skeletonanimation.State.SetAnimation(0, IdleAnimation, true);
        yield return Wait.Seconds(0.1f);

        SetState(State.Leave);
    }

    /// <summary>
    /// Jumps a running tween to its end value and stops it; a missing or already disabled one is
    /// left alone.
    /// </summary>
    private static void Finish<T>(SceneObject target)
        where T : WidgetTween
    {
        if (target.GetComponent<T>() is { Enabled: true } tween)
        {
            tween.Sample(1f);
            tween.Enabled = false;
        }
    }
}
