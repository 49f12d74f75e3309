using System.Numerics;

namespace Tarmac.Engine.Gestures;

/// <summary>
/// A finger the recognizer saw go down and not yet up: positions are screen pixels with the origin bottom left;
/// <see cref="StartTimeSeconds"/> is the runtime's real time (unscaled, so a paused game still times holds) at the press.
/// </summary>
public readonly record struct Finger(int Id, Vector2 Position, Vector2 StartPosition, double StartTimeSeconds);
