namespace Tarmac.Engine.Core;

/// <summary>
/// State kept per runtime instead of in statics: one value of each type, made on first ask and dropped when the
/// runtime is disposed, so two runtimes (tests running side by side, a tool beside the game) never share it.
/// Like the rest of a runtime it is used from the thread that steps it.
/// </summary>
public sealed class RuntimeSlots
{
    private readonly Dictionary<Type, object> _values = [];

    /// <summary>This runtime's value of type <typeparamref name="T"/>, made with its parameterless constructor on first ask.</summary>
    public T Get<T>()
        where T : class, new()
    {
        if (!_values.TryGetValue(typeof(T), out var value))
        {
            value = new T();
            _values.Add(typeof(T), value);
        }

        return (T)value;
    }

    internal void Clear() => _values.Clear();
}
