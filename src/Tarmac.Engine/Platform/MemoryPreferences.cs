namespace Tarmac.Engine.Platform;

/// <summary>
/// Preferences kept in memory only, lost when the instance goes: for tests, and as the store behind
/// <see cref="JsonFilePreferences"/>. Follows the <see cref="IPreferences"/> contract.
/// </summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);

    /// <summary>Number of keys stored.</summary>
    public int Count => _values.Count;

    internal IEnumerable<KeyValuePair<string, PreferenceValue>> Entries => _values;

    /// <inheritdoc/>
    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.ContainsKey(key);
    }

    /// <inheritdoc/>
    public string? GetString(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.TryGetValue(key, out PreferenceValue value) ? value.AsString() : null;
    }

    /// <inheritdoc/>
    public string GetString(string key, string fallback) => GetString(key) ?? fallback;

    /// <inheritdoc/>
    public int GetInt(string key, int fallback = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.TryGetValue(key, out PreferenceValue value) ? value.AsInt(fallback) : fallback;
    }

    /// <inheritdoc/>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Store(key, PreferenceValue.Of(value));
    }

    /// <inheritdoc/>
    public void SetInt(string key, int value) => Store(key, PreferenceValue.Of(value));

    /// <inheritdoc/>
    public void DeleteKey(string key) => Remove(key);

    /// <inheritdoc/>
    public void DeleteAll() => Clear();

    /// <summary>Stores a value; false when the key already held exactly that value (same kind too).</summary>
    internal bool Store(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out PreferenceValue old) && old == value)
        {
            return false;
        }

        _values[key] = value;
        return true;
    }

    /// <summary>Removes a key; false when it was absent.</summary>
    internal bool Remove(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.Remove(key);
    }

    /// <summary>Removes every key; false when there were none.</summary>
    internal bool Clear()
    {
        if (_values.Count == 0)
        {
            return false;
        }

        _values.Clear();
        return true;
    }
}
