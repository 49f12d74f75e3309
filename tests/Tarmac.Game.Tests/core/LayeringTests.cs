namespace Tarmac.Game.Tests.Core;

public sealed class LayeringTests
{
    /// <summary>The game speaks only to the engine: the window, picture and physics libraries stay behind it.</summary>
    [Fact]
    public void The_game_assembly_references_no_window_picture_or_physics_library()
    {
        string[] forbidden = ["Raylib", "SkiaSharp", "Svg.Skia", "Aether"];
        var references = typeof(GameContent).Assembly.GetReferencedAssemblies().Select(a => a.Name!).ToList();

        Assert.Contains("Tarmac.Engine", references);
        Assert.DoesNotContain(references, name => forbidden.Any(f => name.StartsWith(f, StringComparison.OrdinalIgnoreCase)));
    }
}
