using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;

namespace Tarmac.Game.Kit;

/// <summary>Runs its object's animator only while the object's renderer is visible.</summary>
public sealed class AutoAnimatorEnable : Script
{
    /// <summary>The object's own animator, found on the first frame.</summary>
    public ParameterAnimator? m_animator;

    protected override void OnFirstFrame()
    {
        m_animator = Object.GetComponent<ParameterAnimator>();
        SetAnimator(false);
    }

    protected override void OnBecameVisible() => SetAnimator(true);

    protected override void OnBecameInvisible() => SetAnimator(false);

    private void SetAnimator(bool on)
    {
        if (m_animator is { IsDestroyed: false } animator)
        {
            animator.Enabled = on;
        }
    }
}
