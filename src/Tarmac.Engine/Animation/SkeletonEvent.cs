namespace Tarmac.Engine.Animation;

/// <summary>A named moment of an animation (seconds from its start) with optional values for whoever listens.</summary>
public sealed record SkeletonEvent(string Name, float Time, int Int = 0, float Float = 0f, string? String = null);
