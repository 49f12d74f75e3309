using System.Reflection;
using Tarmac.Engine.Physics;
using Tarmac.Game.Core;

namespace Tarmac.Game.Tests.Core;

public sealed class PhysicsLayersTests
{
    /// <summary>A layer shared by two scenes would carry one scene's matrix settings into the other (a sea's layer once dropped the cargo truck through the apron).</summary>
    [Fact]
    public void Every_scene_layer_is_its_own_and_in_range()
    {
        var layers = typeof(PhysicsLayers).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(f => (Name: f.Name, Value: (int)f.GetRawConstantValue()!))
            .ToList();

        Assert.All(layers, l => Assert.InRange(l.Value, 1, LayerCollisionMatrix.LayerCount - 1));
        Assert.Empty(layers.GroupBy(l => l.Value).Where(g => g.Count() > 1).Select(g => string.Join(" and ", g.Select(l => l.Name))));
    }
}
