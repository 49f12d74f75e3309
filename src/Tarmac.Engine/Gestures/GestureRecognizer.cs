using Tarmac.Engine.Core;

namespace Tarmac.Engine.Gestures;

/// <summary>
/// The finger recognizer: one per run, on an object that survives scene loads. Disabling the component is how the
/// game pauses gesture input. It reports no gestures yet; its events (finger down and up, drag, tap, swipe,
/// pinch) are added with the input work.
/// </summary>
public class GestureRecognizer : Script
{
}
