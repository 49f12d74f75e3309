using System.Numerics;

namespace Tarmac.Engine.Rendering;

/// <summary>A piece of one line in one colour; <see cref="Offset"/> is its top left from the text's top left, y downwards.</summary>
public readonly record struct OverlayTextRun(string Text, Color Color, Vector2 Offset);
