using System.Numerics;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Core;

namespace Tarmac.Game.Terminal.Anjian;

/// <summary>The item's moves: out of the bag under the finger, onto its picture, or in a hop back into the bag.</summary>
public sealed partial class DangerousDrag
{
    public const float HopSeconds = 1f;
    public const float MoveEndSoundDelay = 0.9f;

    /// <summary>Hops back into its place in the bag; untouchable until it lands.</summary>
    public void Bounce()
    {
        if (m_boxCollider is not null)
        {
            m_boxCollider.Enabled = false;
        }

        SetState(State.animation);
        SetSortingOrder(HopSortingOrder);
        var audio = App.GetAudio();
        audio.PlayOneShot("fly_back", 1f, 1f);
        App.GetTool().Delay(MoveEndSoundDelay, PlayMoveEndSound);
        Hop(go1, parent, () => App.GetTool().Delay(0.02f, ResetAfterBounce));
    }

    public void ResetAfterBounce()
    {
        go1.Transform.LocalPosition = Vector3.Zero;
        m_state = State.none;
        if (xingLiItem is { DangerousCount: > 0 })
        {
            SetSortingOrder(BagSortingOrder);
            if (m_boxCollider is not null)
            {
                m_boxCollider.Enabled = true;
            }
        }
    }

    /// <summary>The landing flight is over: a sound, the creature goes still, and the bag at the scanner may go on.</summary>
    public void OnLanded()
    {
        PlayMoveEndSound();
        App.GetAudio().PlayAudio("positive_stinger", false, 1f, 1f);
        if (m_Type == DisplayType.SkeletonAnimation)
        {
            dangerousDrag_Animation?.SetState(DangerousDrag_Animation.AnimState.NoPlay);
        }

        SetSortingOrder(BagSortingOrder);
        if (m_xingLiScript is { } flow && xingLiItem is { } bag && flow.IsAtScanner(bag) && !flow.CurrentBagHasContraband())
        {
            App.GetTool().Delay(0.1f, () => flow.SetState(XingLiScript.State.NextOne));
        }
    }

    /// <summary>
    /// Moves <paramref name="item"/> into <paramref name="place"/> keeping where it is, then hops it to the place's origin:
    /// sideways in 1 s, up a unit above where it starts (at least to 1) in a third and down in the rest.
    /// </summary>
    internal static void Hop(Tarmac.Engine.Core.SceneObject item, Tarmac.Engine.Core.SceneObject place, Action landed)
    {
        var tweens = item.Runtime.Tweens;
        item.Transform.SetParent(place.Transform, keepWorld: true);
        tweens.MoveLocalAxis(item.Transform, Axis.X, 0f, HopSeconds).SetEase(Ease.OutSine);
        var peak = item.Transform.LocalPosition.Y + 1f;
        if (peak < 0f)
        {
            peak = 1f;
        }

        tweens.MoveLocalAxis(item.Transform, Axis.Y, peak, HopSeconds / 3f).SetEase(Ease.InOutQuad).OnComplete(() =>
            tweens.MoveLocalAxis(item.Transform, Axis.Y, 0f, HopSeconds * 2f / 3f).SetEase(Ease.InOutQuad).OnComplete(landed));
    }

    protected override void OnDragBegin()
    {
        if (m_state is not (State.wait or State.none))
        {
            return;
        }

        Transform.SetParent(null, keepWorld: true);
        SetState(State.drag);
        SetSortingOrder(DragSortingOrder);
        tipsPosHelp?.StartPulse();
        base.OnDragBegin();
    }

    protected override void OnDragEnd()
    {
        if (m_state != State.drag)
        {
            return;
        }

        tipsPosHelp?.StopPulse();
        if (isEnd && targetPos is not null && tipsPosHelp is not null)
        {
            Land(targetPos, tipsPosHelp);
        }
        else
        {
            Bounce();
        }

        base.OnDragEnd();
    }

    private void Land(Tarmac.Engine.Core.SceneObject picture, TipsPosHelp pose)
    {
        SetState(State.end);
        Transform.SetParent(picture.Transform, keepWorld: true);
        if (m_boxCollider is not null)
        {
            m_boxCollider.Enabled = false;
        }

        var display = (m_Type == DisplayType.SpriteRenderer ? spriteRenderer?.Transform : go3Animation?.Transform) ?? Transform;
        var angles = display.LocalEulerAngles;
        var fromAngles = angles.Z > 180f ? new Vector3(0f, 0f, angles.Z - 360f) : angles;
        Play(m_tweenPosition, t => { t.From = Transform.LocalPosition; t.To = pose.Pos; });
        Play(m_tweenRotation, t => { t.From = fromAngles; t.To = pose.eulerAngles; });
        Play(m_tweenScale, t => { t.From = display.LocalScale; t.To = pose.Scale; });

        if (m_xingLiScript is { } flow && xingLiItem is { } bag)
        {
            flow.RemoveContrabandOf(bag);
            flow.DismissSlideGuide();
        }

        App.GetTool().Delay(goSpeed, OnLanded);
    }

    private void Play<T>(T? tween, Action<T> setUp)
        where T : WidgetTween
    {
        if (tween is null)
        {
            return;
        }

        setUp(tween);
        tween.Duration = goSpeed;
        tween.PlayForward();
        tween.ResetToBeginning();
    }
}
