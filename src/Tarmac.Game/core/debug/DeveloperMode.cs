using Tarmac.Engine.Core;

namespace Tarmac.Game.Core;

/// <summary>
/// The one switch of the developer aids: while it is on, the console and the layout outlines are drawn in the
/// overlay. It starts off and stays as set across scene loads, per runtime.
/// </summary>
public static class DeveloperMode
{
    public static bool IsOn(Runtime runtime) => runtime.Slots.Get<State>().IsOn;

    public static void Set(Runtime runtime, bool on)
    {
        var state = runtime.Slots.Get<State>();
        if (state.IsOn != on)
        {
            state.IsOn = on;
            runtime.Log.Message(on ? "Developer tools on" : "Developer tools off");
        }
    }

    private sealed class State
    {
        public bool IsOn { get; set; }
    }
}
