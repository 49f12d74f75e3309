namespace Tarmac.Engine.Animation;

/// <summary>A value at a time (seconds from the start of the animation); <see cref="Easing"/> shapes the way to the next key.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, KeyEasing Easing);
