using Tarmac.Engine.Core;
using Tarmac.Engine.Resources;

namespace Tarmac.Game.Terminal.Anjianren;

/// <summary>A passenger template that knows the name of the object it builds, so the queue can pick one by name.</summary>
public sealed class DinoTemplate(string name, Func<Runtime, SceneObject> build) : ObjectTemplate
{
    public string Name { get; } = name;

    protected override SceneObject Build(Runtime runtime) => build(runtime);
}
