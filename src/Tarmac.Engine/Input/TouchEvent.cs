using System.Numerics;

namespace Tarmac.Engine.Input;

/// <summary>A raw finger event from the host, in screen pixels with the origin bottom left.</summary>
public readonly record struct TouchEvent(TouchAction Action, int Id, Vector2 Position);
