using Tarmac.Engine.Core;

namespace Tarmac.Engine.Resources;

/// <summary>
/// A builder of an object tree, registered under a resource path. Each instantiation builds a fresh tree;
/// the hooks of its components run only once the whole tree exists.
/// </summary>
public abstract class ObjectTemplate
{
    /// <summary>A template from a building function.</summary>
    public static ObjectTemplate From(Func<Runtime, SceneObject> build) => new DelegateTemplate(build);

    /// <summary>Creates the tree's objects and components and returns its root. Called by the runtime inside a build.</summary>
    protected internal abstract SceneObject Build(Runtime runtime);

    private sealed class DelegateTemplate(Func<Runtime, SceneObject> build) : ObjectTemplate
    {
        protected internal override SceneObject Build(Runtime runtime) => build(runtime);
    }
}
