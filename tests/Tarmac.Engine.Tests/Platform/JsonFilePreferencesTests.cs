/*
 * Checks how JsonFilePreferences keeps its values in preferences.json: what it writes, how it
 * replaces the file, and what it does with damaged files or a folder it cannot write. The
 * constructor loads the file, and each set or delete saves straight away, so a test plays a later
 * run by making a second instance on the same folder. Problems are reported through the callback
 * given to the constructor, which here fills a list. Many tests therefore end by checking how many
 * warnings have gathered over all instances.
 */
using System.Text;
using System.Text.Json;
using Tarmac.Engine.Platform;

namespace Tarmac.Engine.Tests.Platform;

public sealed class JsonFilePreferencesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of this class for each test case, so no case sees another's files
    /// or warnings.
    /// </summary>
    private readonly PreferencesTestFolder _folder = new();
    private readonly List<string> _warnings = [];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_set_on_a_first_run_are_there_on_a_later_run()
    {
        // None of these nested folders exist. The first save has to create them, and their absence
        // must not cause a warning.
        string folder = Path.Combine(_folder.Path, "not", "yet", "made");
        var firstRun = new JsonFilePreferences(folder, _warnings.Add);
        Assert.False(firstRun.HasKey("Level"));

        firstRun.SetInt("Level", 3);
        firstRun.SetInt("Lowest", int.MinValue);
        firstRun.SetInt("Highest", int.MaxValue);
        // Quotes, a backslash, a line break and characters outside ASCII, one of them a surrogate
        // pair, must all survive being escaped and read back.
        firstRun.SetString("Name", "Rex \"the\" T.\n恐龙 🦖\\");
        // Would come back as "7" if text made of digits were stored as a number.
        firstRun.SetString("Digits", "007");
        // Set and then deleted, so that the delete itself has to reach the file.
        firstRun.SetString("Gone", "soon");
        firstRun.DeleteKey("Gone");

        // Nothing was flushed or disposed before this, so each change must already be on disk.
        var laterRun = new JsonFilePreferences(folder, _warnings.Add);

        Assert.Equal(3, laterRun.GetInt("Level"));
        Assert.Equal(int.MinValue, laterRun.GetInt("Lowest"));
        Assert.Equal(int.MaxValue, laterRun.GetInt("Highest"));
        Assert.Equal("Rex \"the\" T.\n恐龙 🦖\\", laterRun.GetString("Name"));
        Assert.Equal("007", laterRun.GetString("Digits"));
        Assert.False(laterRun.HasKey("Gone"));
        Assert.Empty(_warnings);
    }

    [Fact]
    public void File_is_one_object_with_strings_as_strings_and_ints_as_numbers()
    {
        var prefs = new JsonFilePreferences(_folder.Path, _warnings.Add);
        prefs.SetInt("Level", 12);
        prefs.SetString("Digits", "12");

        using JsonDocument file = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(_folder.Path, "preferences.json")));

        Assert.Equal(JsonValueKind.Object, file.RootElement.ValueKind);
        Assert.Equal(JsonValueKind.Number, file.RootElement.GetProperty("Level").ValueKind);
        Assert.Equal(12, file.RootElement.GetProperty("Level").GetInt32());
        Assert.Equal(JsonValueKind.String, file.RootElement.GetProperty("Digits").ValueKind);
        // Exactly the two keys: the file holds no version field or other extra data.
        Assert.Equal(2, file.RootElement.EnumerateObject().Count());
    }

    [Fact]
    public void Delete_all_is_saved_too()
    {
        var prefs = new JsonFilePreferences(_folder.Path, _warnings.Add);
        prefs.SetInt("Level", 3);
        prefs.DeleteAll();

        Assert.False(new JsonFilePreferences(_folder.Path, _warnings.Add).HasKey("Level"));
        // Deleting everything leaves a file with an empty object rather than no file. Trim lets
        // the writer end it with a line break.
        Assert.Equal("{}", File.ReadAllText(Path.Combine(_folder.Path, "preferences.json")).Trim());
    }

    [Fact]
    public void Saving_replaces_the_file_whole_and_leaves_no_temporary_files()
    {
        string path = Path.Combine(_folder.Path, "preferences.json");
        var prefs = new JsonFilePreferences(_folder.Path, _warnings.Add);
        prefs.SetInt("Level", 1);

        // A reader holding the old file keeps seeing it whole: the new content arrives as a new file moved
        // over the old one, never by rewriting the old one in place.
        using var reader = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        // Makes 19 saves while the reader still holds the first file open. The reader has read
        // nothing so far, so what it returns afterwards shows whether its file was touched.
        for (int level = 2; level <= 20; level++)
        {
            prefs.SetInt("Level", level);
        }

        using var oldContent = new StreamReader(reader);
        using JsonDocument old = JsonDocument.Parse(oldContent.ReadToEnd());
        Assert.Equal(1, old.RootElement.GetProperty("Level").GetInt32());
        // Nothing but the real file may remain after 20 saves.
        Assert.Equal(["preferences.json"], _folder.FileNames());
        Assert.Equal(20, new JsonFilePreferences(_folder.Path, _warnings.Add).GetInt("Level"));
    }

    [Fact]
    public void Hand_written_file_with_byte_order_mark_is_read()
    {
        byte[] text = Encoding.UTF8.GetBytes("{ \"Level\": -4, \"Name\": \"Tops\" }");
        // GetBytes does not add a byte order mark, so its three UTF-8 bytes are put in front by
        // hand.
        File.WriteAllBytes(Path.Combine(_folder.Path, "preferences.json"), [0xEF, 0xBB, 0xBF, .. text]);

        var prefs = new JsonFilePreferences(_folder.Path, _warnings.Add);

        Assert.Equal(-4, prefs.GetInt("Level"));
        Assert.Equal("Tops", prefs.GetString("Name"));
        Assert.Empty(_warnings);
    }

    /// <summary>
    /// Only a flat object of strings and whole numbers in int range is accepted. Several rows start
    /// with a good Level of 3 to show that one bad value rejects the whole file. 4294967296 is 2 to
    /// the power 32, which cut down to 32 bits would pass as 0.
    /// </summary>
    [Theory]
    [InlineData("garbage", "this is not JSON {")]
    [InlineData("empty file", "")]
    [InlineData("cut short", "{\"Level\": 3, \"Name\": \"Re")]
    [InlineData("JSON array", "[1, 2, 3]")]
    [InlineData("JSON string", "\"Level\"")]
    [InlineData("nested object", "{\"Level\": 3, \"Progress\": {\"Stage\": 2}}")]
    [InlineData("array value", "{\"Level\": 3, \"Planes\": [1, 2]}")]
    [InlineData("boolean value", "{\"Level\": 3, \"Sound\": true}")]
    [InlineData("null value", "{\"Level\": 3, \"Name\": null}")]
    [InlineData("fractional number", "{\"Level\": 3, \"Volume\": 0.5}")]
    [InlineData("number beyond int", "{\"Level\": 3, \"Coins\": 4294967296}")]
    public void Damaged_file_is_set_aside_with_a_warning_and_the_game_starts_empty(string damage, string content)
    {
        string path = Path.Combine(_folder.Path, "preferences.json");
        File.WriteAllText(path, content);

        var prefs = new JsonFilePreferences(_folder.Path, _warnings.Add);

        // The damaged file is renamed within the same folder with its content unchanged, so a user
        // can still recover it by hand.
        string aside = Assert.Single(Directory.GetFiles(_folder.Path, "preferences.json.damaged-*"));
        Assert.False(File.Exists(path), damage);
        Assert.Equal(content, File.ReadAllText(aside));
        string warning = Assert.Single(_warnings);
        // The warning must name both the original path and the new one, so that the user can find
        // the file.
        Assert.Contains(path, warning);
        Assert.Contains(aside, warning);
        Assert.False(prefs.HasKey("Level"), "nothing from a damaged file is kept");

        // Setting the file aside frees its name: saving works again, and loading the new file adds
        // no second warning.
        prefs.SetInt("Level", 1);
        Assert.Equal(1, new JsonFilePreferences(_folder.Path, _warnings.Add).GetInt("Level"));
        Assert.Single(_warnings);
    }

    [Fact]
    public void A_second_damaged_file_does_not_overwrite_the_first_one_set_aside()
    {
        string path = Path.Combine(_folder.Path, "preferences.json");
        File.WriteAllText(path, "first damage");
        // The constructor alone sets the file aside, so the instance is not needed.
        _ = new JsonFilePreferences(_folder.Path, _warnings.Add);
        File.WriteAllText(path, "second damage");
        _ = new JsonFilePreferences(_folder.Path, _warnings.Add);

        string[] aside = Directory.GetFiles(_folder.Path, "preferences.json.damaged-*");
        // Sorted because GetFiles promises no order. Two entries also prove that the second file
        // got a different name.
        Assert.Equal(["first damage", "second damage"], aside.Select(File.ReadAllText).Order(StringComparer.Ordinal));
        Assert.Equal(2, _warnings.Count);
    }

    [Fact]
    public void Unwritable_folder_warns_once_keeps_values_in_memory_and_saves_once_writable_again()
    {
        // A regular file where the folder's parent should be: no one can create the folder, root included.
        string blocker = Path.Combine(_folder.Path, "blocker");
        File.WriteAllText(blocker, "");
        string folder = Path.Combine(blocker, "tarmac");

        var prefs = new JsonFilePreferences(folder, _warnings.Add);
        prefs.SetInt("Level", 2);
        prefs.SetString("Name", "Rex");
        prefs.SetInt("Coins", 10);
        prefs.DeleteKey("Coins");

        // The constructor and four failed changes together give one warning, so a game that saves
        // often does not flood its log.
        string warning = Assert.Single(_warnings);
        Assert.Contains(Path.Combine(folder, "preferences.json"), warning);
        Assert.Equal(2, prefs.GetInt("Level"));
        Assert.Equal("Rex", prefs.GetString("Name"));
        Assert.False(prefs.HasKey("Coins"));

        // With the blocking file gone the folder can be created, and the next change is what
        // triggers the new attempt.
        File.Delete(blocker);
        prefs.SetInt("Level", 3);

        var laterRun = new JsonFilePreferences(folder, _warnings.Add);
        Assert.Equal(3, laterRun.GetInt("Level"));
        // Name was set only while saving failed. It is on disk now because a save writes all the
        // values held in memory and not just the changed one.
        Assert.Equal("Rex", laterRun.GetString("Name"));
        Assert.Single(_warnings);
    }
}
