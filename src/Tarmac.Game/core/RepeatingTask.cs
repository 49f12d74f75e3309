using Tarmac.Engine.Core;

namespace Tarmac.Game.Core;

/// <summary>
/// A task of <see cref="MgrTool"/> that fires at random intervals for as long as its owner lives.
/// A class, not a record: two tasks with equal values are still two tasks, and removal must not mix them up.
/// </summary>
public sealed class RepeatingTask
{
    public required SceneObject owner;
    public Action? action;
    public Action<float>? floatAction;
    public float timer;
    public float interval;
    public float minInterval;
    public float maxInterval;
}
