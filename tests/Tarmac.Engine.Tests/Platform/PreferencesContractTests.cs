/*
 * Runs the same expectations against the in-memory and the JSON file preferences, so that code
 * using the interface can rely on either. A theory passes an implementation name, Create turns it
 * into an empty store, and the test then uses only the interface. Values are read back from the
 * instance that set them; reloading from disk is not covered here.
 */
using Tarmac.Engine.Platform;

namespace Tarmac.Engine.Tests.Platform;

/// <summary>The <see cref="IPreferences"/> contract, checked on both implementations.</summary>
public sealed class PreferencesContractTests : IDisposable
{
    private readonly PreferencesTestFolder _folder = new();
    /// <summary>
    /// Only the JSON implementation can add to this; for the memory rows it stays empty.
    /// </summary>
    private readonly List<string> _warnings = [];

    /// <summary>
    /// Each name needs an arm in Create.
    /// </summary>
    public static TheoryData<string> Implementations => ["memory", "json"];

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(Implementations))]
    public void Absent_key_gives_null_or_the_fallback(string implementation)
    {
        IPreferences prefs = Create(implementation);

        Assert.False(prefs.HasKey("Level"));
        Assert.Null(prefs.GetString("Level"));
        Assert.Equal("none", prefs.GetString("Level", "none"));
        Assert.Equal(0, prefs.GetInt("Level"));
        // A fallback other than 0 shows that the caller's value is returned and not the default of
        // int.
        Assert.Equal(-3, prefs.GetInt("Level", -3));
    }

    [Theory]
    [MemberData(nameof(Implementations))]
    public void Int_reads_as_its_invariant_text(string implementation)
    {
        IPreferences prefs = Create(implementation);
        prefs.SetInt("Coins", -1234567);

        Assert.True(prefs.HasKey("Coins"));
        Assert.Equal(-1234567, prefs.GetInt("Coins", 5));
        // The text has a plain minus sign and no group separators, whatever the culture of the
        // machine.
        Assert.Equal("-1234567", prefs.GetString("Coins"));
        Assert.Equal("-1234567", prefs.GetString("Coins", "fallback"));
    }

    /// <summary>
    /// Surrounding spaces are accepted, but a fraction is not rounded, and 2147483648, one above
    /// int.MaxValue, does not wrap. No stored text means 99, so a result of 99 can only be the
    /// fallback.
    /// </summary>
    [Theory]
    [InlineData("memory", "42", 42)]
    [InlineData("memory", " -7 ", -7)]
    [InlineData("memory", "abc", 99)]
    [InlineData("memory", "", 99)]
    [InlineData("memory", "1.5", 99)]
    [InlineData("memory", "2147483648", 99)]
    [InlineData("json", "42", 42)]
    [InlineData("json", "abc", 99)]
    public void String_reads_as_int_when_it_parses_else_the_fallback(string implementation, string stored, int expected)
    {
        IPreferences prefs = Create(implementation);
        prefs.SetString("Value", stored);

        Assert.Equal(expected, prefs.GetInt("Value", 99));
        // Reading as an int leaves the stored text as it was, spaces included.
        Assert.Equal(stored, prefs.GetString("Value"));
    }

    [Theory]
    [MemberData(nameof(Implementations))]
    public void Setting_a_key_replaces_the_earlier_value_and_kind(string implementation)
    {
        IPreferences prefs = Create(implementation);
        prefs.SetInt("Name", 7);
        prefs.SetString("Name", "Rex");

        Assert.Equal("Rex", prefs.GetString("Name"));
        // The earlier 7 must be gone: "Rex" does not parse, so the fallback comes back and not the
        // old number.
        Assert.Equal(-1, prefs.GetInt("Name", -1));

        // The same in the other direction, from a string back to an int.
        prefs.SetInt("Name", 8);
        Assert.Equal(8, prefs.GetInt("Name"));
        Assert.Equal("8", prefs.GetString("Name"));
    }

    [Theory]
    [MemberData(nameof(Implementations))]
    public void Keys_are_case_sensitive(string implementation)
    {
        IPreferences prefs = Create(implementation);
        prefs.SetInt("sound", 1);

        Assert.False(prefs.HasKey("Sound"));
        Assert.Equal(1, prefs.GetInt("sound"));
    }

    [Theory]
    [MemberData(nameof(Implementations))]
    public void Delete_key_removes_only_that_key_and_delete_all_removes_every_key(string implementation)
    {
        IPreferences prefs = Create(implementation);
        prefs.SetInt("A", 1);
        prefs.SetString("B", "two");
        prefs.SetString("C", "three");

        prefs.DeleteKey("A");
        // Deleting a key that does not exist must neither throw nor affect the others.
        prefs.DeleteKey("Missing");
        Assert.False(prefs.HasKey("A"));
        Assert.Equal("two", prefs.GetString("B"));

        prefs.DeleteAll();
        Assert.False(prefs.HasKey("B"));
        Assert.False(prefs.HasKey("C"));

        // The store must remain usable after being emptied.
        prefs.SetInt("A", 3);
        Assert.Equal(3, prefs.GetInt("A"));
        Assert.Empty(_warnings);
    }

    /// <summary>
    /// An unknown name throws, so a name added to Implementations without an arm here fails its
    /// tests instead of quietly testing the wrong store.
    /// </summary>
    private IPreferences Create(string implementation) => implementation switch
    {
        "memory" => new MemoryPreferences(),
        "json" => new JsonFilePreferences(_folder.Path, _warnings.Add),
        _ => throw new ArgumentOutOfRangeException(nameof(implementation), implementation, "unknown implementation"),
    };
}
