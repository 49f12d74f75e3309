namespace Tarmac.Engine.Tweens;

/// <summary>When a tween advances: once a frame (the default) or in each physics step, by the step.</summary>
public enum TweenUpdate
{
    Frame,
    PhysicsStep,
}
