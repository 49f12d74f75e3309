namespace Tarmac.Engine.Rendering;

/// <summary>
/// Advances the enabled trails and particle systems once a frame, in step 6 after tweens, by the scaled frame delta,
/// in the order they were enabled. An exception in one is logged with its component and the others go on.
/// </summary>
public sealed class EffectRunner
{
    private readonly List<IAdvancingEffect> _effects = [];
    private readonly List<IAdvancingEffect> _walk = [];

    /// <summary>Effects currently advanced.</summary>
    public int Count => _effects.Count;

    public void Advance(float deltaSeconds)
    {
        if (_effects.Count == 0 || !(deltaSeconds >= 0f))
        {
            return;
        }

        // An effect enabled or disabled by another's advance takes effect from the next frame.
        _walk.Clear();
        _walk.AddRange(_effects);
        foreach (var effect in _walk)
        {
            if (effect.Owner.IsActiveAndEnabled)
            {
                effect.Owner.Runtime.Invoke(effect.Owner, _ => effect.Advance(deltaSeconds));
            }
        }
    }

    internal void Add(IAdvancingEffect effect)
    {
        if (!_effects.Contains(effect))
        {
            _effects.Add(effect);
        }
    }

    internal void Remove(IAdvancingEffect effect) => _effects.Remove(effect);
}
