using Tarmac.Engine.Core;

namespace Tarmac.Game.Core;

/// <summary>
/// The base of a scene's own manager. It registers itself with <see cref="App"/> when created, so
/// <see cref="App.GetScene"/> finds the current scene's manager. Subclasses that override
/// <see cref="OnCreate"/> call the base first.
/// </summary>
public class MgrScene : Script
{
    /// <summary>Asks the scene to bring its view up to date (the no-network view calls it when it opens).</summary>
    public virtual void Refresh()
    {
    }

    protected override void OnCreate() => App.RegisterScene(this);
}
