using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Fluids;

/// <summary>
/// A scene's liquid: owns a <see cref="LiquidWorld"/>, steps it in each physics step and draws its drops (each a
/// soft disc of the drop's colour, <see cref="DrawnSizeFactor"/> times its radius across). Spawners find the first
/// active manager of the scene.
/// </summary>
public sealed class LiquidManager : Renderer
{
    public LiquidWorld World { get; } = new();

    /// <summary>How much wider than a drop's radius its disc is drawn, so neighbouring drops merge into a stream.</summary>
    public float DrawnSizeFactor { get; set; } = 3f;

    protected internal override void OnPhysicsStep() => World.Step(Runtime.Clock.DeltaTime);

    protected internal override void OnDisable() => World.Clear();
}
