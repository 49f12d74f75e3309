namespace Tarmac.Engine.Input;

/// <summary>What a finger did: the raw events a host feeds in.</summary>
public enum TouchAction
{
    Down,
    Move,
    Up,
}
