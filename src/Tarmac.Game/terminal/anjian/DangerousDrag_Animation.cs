/*
 * Runs a bag item's breathing as a small state machine around SetState, which ignores a repeated
 * state and otherwise starts the animation that suits the item's kind. The first frame enters
 * HuXi, where OnPhysicsStep counts time and, for kinds other than Yu, moves on to ChangHuXi. A
 * delayed EndLongBreath then leads back to HuXi. NoPlay has no way out within the class, so the
 * item stays still until a caller sets another state.
 */
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Game.Core;

namespace Tarmac.Game.Terminal.Anjian;

/// <summary>A creature's breathing while it waits in a bag: plain breaths, now and then a long one, still once it is on its picture.</summary>
public sealed class DangerousDrag_Animation : Component
{
    public const float LongBreathAfterSeconds = 5f;

    public Skeleton skeletoAnimation = null!;
    public float huXiTime;
    public Kind animationType;
    public AnimState m_animationState;

    public enum Kind
    {
        WuGui = 0,
        XianRenZhang = 1,
        ChongZi = 2,
        CangShu = 3,
        Yu = 4,
    }

    public enum AnimState
    {
        None = 0,
        HuXi = 1,
        ChangHuXi = 2,
        NoPlay = 3,
    }

    /// <summary>The animation names each kind needs, for the layout checks.</summary>
    public static IReadOnlyList<string> AnimationsOf(Kind kind) => kind switch
    {
        Kind.CangShu => ["standby", "run", "0"],
        Kind.Yu => ["loop"],
        _ => ["1", "2", "0"],
    };

    public void SetState(AnimState s)
    {
        if (s == m_animationState)
        {
            return;
        }

        m_animationState = s;
        if (skeletoAnimation is null)
        {
            return;
        }

        var state = skeletoAnimation.State;
        switch (s)
        {
            case AnimState.HuXi:
                // CangShu has to cut off its looping "run" at once, so it sets the new animation;
                // the default kinds queue "1" instead, which lets a single "2" play out first.
                _ = animationType switch
                {
                    Kind.CangShu => state.SetAnimation(0, "standby", true),
                    Kind.Yu => state.SetAnimation(0, "loop", true),
                    _ => state.AddAnimation(0, "1", true, 0f),
                };
                break;
            case AnimState.ChangHuXi:
                huXiTime = 0f;
                if (animationType == Kind.Yu)
                {
                    App.GetTool().Delay(1f, EndLongBreath);
                }
                else if (animationType == Kind.CangShu)
                {
                    state.AddAnimation(0, "run", true, 0f);
                    App.GetTool().Delay(3f, EndLongBreath);
                }
                else
                {
                    state.AddAnimation(0, "2", false, 0f);
                    App.GetTool().Delay(1f, EndLongBreath);
                }

                break;
            case AnimState.NoPlay:
                // Yu has no "0" pose to switch to, so its loop is frozen through the time scale.
                if (animationType == Kind.Yu)
                {
                    skeletoAnimation.TimeScale = 0f;
                }
                else
                {
                    state.SetAnimation(0, "0", false);
                }

                break;
        }
    }

    /// <summary>
    /// The delay is not cancelled on a state change, so a call that arrives after NoPlay must do
    /// nothing, or a stilled item would start breathing again.
    /// </summary>
    public void EndLongBreath()
    {
        if (m_animationState == AnimState.ChangHuXi)
        {
            SetState(AnimState.HuXi);
        }
    }

    protected override void OnFirstFrame() => SetState(AnimState.HuXi);

    protected override void OnPhysicsStep()
    {
        if (m_animationState != AnimState.HuXi)
        {
            return;
        }

        // Time adds up only in HuXi: with a step of 0.02 s, for example, the 5 s limit is passed
        // after about 250 steps.
        huXiTime += Tarmac.Engine.Timing.Clock.FixedDeltaTime;
        if (huXiTime > LongBreathAfterSeconds)
        {
            if (animationType == Kind.Yu)
            {
                huXiTime = 0f;
            }
            else
            {
                SetState(AnimState.ChangHuXi);
            }
        }
    }
}
