namespace Tarmac.Engine.Platform;

/// <summary>
/// The game's saved settings and progress: values by key, each stored either as a string or as an integer.
/// </summary>
/// <remarks>
/// <para>A key holds one value at a time; setting a key replaces whatever it held, whichever kind that was.
/// Keys are compared exactly (case-sensitive, ordinal). Null keys or values are misuse and throw
/// <see cref="ArgumentNullException"/>; nothing else in this contract throws.</para>
/// <para>Reads across kinds: an integer read as a string gives its invariant-culture text (<c>42</c> reads as
/// <c>"42"</c>); a string read as an integer is parsed as an invariant-culture integer and gives the fallback
/// when it is not one.</para>
/// <para>Changes are visible to the next read at once. Implementations that persist save on every change and
/// report trouble through the log instead of throwing. Called from the main thread only: implementations are
/// not thread-safe.</para>
/// </remarks>
public interface IPreferences
{
    /// <summary>Whether <paramref name="key"/> holds a value of either kind.</summary>
    bool HasKey(string key);

    /// <summary>The value of <paramref name="key"/> as a string (an integer gives its text), or null when the key is absent.</summary>
    string? GetString(string key);

    /// <summary>The value of <paramref name="key"/> as a string (an integer gives its text), or <paramref name="fallback"/> when the key is absent.</summary>
    string GetString(string key, string fallback);

    /// <summary>
    /// The value of <paramref name="key"/> as an integer, or <paramref name="fallback"/> when the key is absent
    /// or holds a string that is not an integer.
    /// </summary>
    int GetInt(string key, int fallback = 0);

    /// <summary>Stores <paramref name="value"/> as a string under <paramref name="key"/>, replacing any earlier value.</summary>
    void SetString(string key, string value);

    /// <summary>Stores <paramref name="value"/> as an integer under <paramref name="key"/>, replacing any earlier value.</summary>
    void SetInt(string key, int value);

    /// <summary>Removes <paramref name="key"/>; does nothing when it is absent.</summary>
    void DeleteKey(string key);

    /// <summary>Removes every key.</summary>
    void DeleteAll();
}
