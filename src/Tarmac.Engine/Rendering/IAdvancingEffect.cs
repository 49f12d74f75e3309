namespace Tarmac.Engine.Rendering;

/// <summary>A renderer whose look changes with game time (trails, particles); the effect runner advances it while it is enabled.</summary>
internal interface IAdvancingEffect
{
    Core.Component Owner { get; }

    void Advance(float deltaSeconds);
}
