namespace Tarmac.Desktop.Hosting;

/// <summary>Milliseconds per frame of a scene and of the bench's reference frame, in wall time and in processor time.</summary>
public readonly record struct BenchTiming(double Runtime, double Reference, double RuntimeProcessor, double ReferenceProcessor);
