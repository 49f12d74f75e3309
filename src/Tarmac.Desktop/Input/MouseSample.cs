using System.Numerics;

namespace Tarmac.Desktop.Input;

/// <summary>The pointer (window pixels from the top left) and the left button as the window saw them in one frame.</summary>
public readonly record struct MouseSample(Vector2 WindowPosition, bool WentDown, bool IsDown, bool WentUp);
