namespace Tarmac.Engine.Tweens;

/// <summary>
/// The settings of a <see cref="KeyValueTween"/> by name, keys ignoring case: "x", "y", "z" (numbers), "time" and
/// "delay" (seconds), "easeType" (an <see cref="Ease"/> or its name), "space" ("self" or "world") and "oncomplete"
/// (an <see cref="Action"/>).
/// </summary>
public sealed class TweenArgs : Dictionary<string, object>
{
    public TweenArgs()
        : base(StringComparer.OrdinalIgnoreCase)
    {
    }
}
