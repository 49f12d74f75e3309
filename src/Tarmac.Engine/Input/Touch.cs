using System.Numerics;

namespace Tarmac.Engine.Input;

/// <summary>A finger on the screen this frame: its id, where it is (pixels, origin bottom left) and how it moved.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 DeltaPosition, Vector2 StartPosition, TouchPhase Phase);
