namespace Tarmac.Engine.Animation;

/// <summary>Skeleton data that cannot be read; the reader turns it into a warning and a null result.</summary>
internal sealed class SkeletonFormatException(string message) : Exception(message);
