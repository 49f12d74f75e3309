using Tarmac.Engine.Core;
using Tarmac.Engine.Input;

namespace Tarmac.Game.Core;

/// <summary>
/// Flips <see cref="DeveloperMode"/> when F12 goes down while Control and Shift are held: three keys far apart that a
/// child pressing keys at random does not hold together by chance.
/// </summary>
public sealed class DeveloperKeys : Component
{
    protected override void OnFrame()
    {
        var input = Runtime.Input;
        if (input.WasKeyPressed(Key.F12) && input.IsKeyHeld(Key.Control) && input.IsKeyHeld(Key.Shift))
        {
            DeveloperMode.Set(Runtime, !DeveloperMode.IsOn(Runtime));
        }
    }
}
