using Tarmac.Engine.Core;

namespace Tarmac.Game.Kit;

/// <summary>Turns its renderer's visibility notices into public actions; it switches itself off when the game quits.</summary>
public sealed class VisibleEvent : Script
{
    /// <summary>Invoked when the object's renderer becomes visible to a camera.</summary>
    public Action? Event_BecameVisible;

    /// <summary>Invoked when the object's renderer becomes invisible to every camera.</summary>
    public Action? Event_BecameInvisible;

    protected override void OnCreate() => Runtime.QuitRequested += OnQuit;

    protected override void OnDestroy() => Runtime.QuitRequested -= OnQuit;

    protected override void OnBecameVisible() => EventRaiser.Raise(Runtime.Log, Event_BecameVisible, this, static h => h());

    protected override void OnBecameInvisible() => EventRaiser.Raise(Runtime.Log, Event_BecameInvisible, this, static h => h());

    private void OnQuit() => Enabled = false;
}
