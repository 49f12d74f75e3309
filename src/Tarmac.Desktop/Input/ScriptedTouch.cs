using Tarmac.Engine.Input;

namespace Tarmac.Desktop.Input;

/// <summary>One line of a touch script: at the start of <paramref name="Frame"/> (the first frame is 1), a finger event at window pixels from the top left.</summary>
public readonly record struct ScriptedTouch(long Frame, TouchAction Action, int Id, float WindowX, float WindowY);
