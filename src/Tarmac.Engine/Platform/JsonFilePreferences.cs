using System.Globalization;

namespace Tarmac.Engine.Platform;

/// <summary>
/// Preferences saved as <c>preferences.json</c> in a folder (see <see cref="PreferencesFolder"/>), following the
/// <see cref="IPreferences"/> contract.
/// </summary>
/// <remarks>
/// <para>The file is read once, by the constructor. A damaged file (not JSON, not an object, or a member that is
/// neither a string nor a 32-bit integer) is renamed to <c>preferences.json.damaged-&lt;UTC time&gt;</c>, a warning
/// names both paths, and the instance starts empty.</para>
/// <para>Every change that alters a value rewrites the whole file: a temporary file in the same folder is written
/// and flushed, then moved over <c>preferences.json</c>, so a crash leaves either the old file or the new one.
/// The folder is created when missing. When saving fails (folder not writable, disk full), one warning is given
/// and the values live on in memory; later changes keep trying to save, and after a save succeeds a new failure
/// warns again. Nothing here throws to the caller except for null arguments.</para>
/// </remarks>
public sealed class JsonFilePreferences : IPreferences
{
    /// <summary>Name of the preferences file inside the folder.</summary>
    public const string FileName = "preferences.json";

    private const string TemporaryPrefix = FileName + ".tmp-";
    private const string DamagedPrefix = FileName + ".damaged-";

    private readonly MemoryPreferences _values = new();
    private readonly Action<string> _warn;
    private bool _saveFailureReported;

    /// <summary>Reads the preferences of <paramref name="folderPath"/> (none yet is fine).</summary>
    /// <param name="folderPath">Folder holding the file; made absolute against the current directory.</param>
    /// <param name="warn">Receives one line per problem (damaged file, unreadable or unwritable folder); the engine passes its log's warning.</param>
    /// <exception cref="ArgumentException"><paramref name="folderPath"/> is empty or blank.</exception>
    /// <exception cref="ArgumentNullException">An argument is null.</exception>
    public JsonFilePreferences(string folderPath, Action<string> warn)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folderPath);
        ArgumentNullException.ThrowIfNull(warn);
        FolderPath = Path.GetFullPath(folderPath);
        FilePath = Path.Combine(FolderPath, FileName);
        _warn = warn;
        Load();
    }

    /// <summary>Absolute path of the folder holding the file.</summary>
    public string FolderPath { get; }

    /// <summary>Absolute path of <c>preferences.json</c>.</summary>
    public string FilePath { get; }

    /// <inheritdoc/>
    public bool HasKey(string key) => _values.HasKey(key);

    /// <inheritdoc/>
    public string? GetString(string key) => _values.GetString(key);

    /// <inheritdoc/>
    public string GetString(string key, string fallback) => _values.GetString(key, fallback);

    /// <inheritdoc/>
    public int GetInt(string key, int fallback = 0) => _values.GetInt(key, fallback);

    /// <inheritdoc/>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        SaveIf(_values.Store(key, PreferenceValue.Of(value)));
    }

    /// <inheritdoc/>
    public void SetInt(string key, int value) => SaveIf(_values.Store(key, PreferenceValue.Of(value)));

    /// <inheritdoc/>
    public void DeleteKey(string key) => SaveIf(_values.Remove(key));

    /// <inheritdoc/>
    public void DeleteAll() => SaveIf(_values.Clear());

    private void Load()
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(FilePath))
            {
                return;
            }

            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            _warn($"Preferences: could not read {FilePath} ({exception.Message}); starting with empty preferences.");
            return;
        }

        if (!PreferencesFileFormat.TryRead(bytes, _values, out string problem))
        {
            SetDamagedFileAside(problem);
        }
    }

    private void SetDamagedFileAside(string problem)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string aside = Path.Combine(FolderPath, DamagedPrefix + stamp);
        for (int attempt = 2; File.Exists(aside) || Directory.Exists(aside); attempt++)
        {
            aside = Path.Combine(FolderPath, $"{DamagedPrefix}{stamp}-{attempt}");
        }

        try
        {
            File.Move(FilePath, aside);
            _warn($"Preferences file {FilePath} is damaged: {problem}. Moved it to {aside}; starting with empty preferences.");
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            _warn($"Preferences file {FilePath} is damaged: {problem}. Could not move it aside ({exception.Message}); "
                + "starting with empty preferences, and the next save replaces it.");
        }
    }

    private void SaveIf(bool changed)
    {
        if (changed)
        {
            Save();
        }
    }

    private void Save()
    {
        string? temporary = null;
        try
        {
            Directory.CreateDirectory(FolderPath);
            temporary = Path.Combine(FolderPath, TemporaryPrefix + Guid.NewGuid().ToString("N"));
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(PreferencesFileFormat.Write(_values));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, FilePath, overwrite: true);
            temporary = null;
            _saveFailureReported = false;
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            if (!_saveFailureReported)
            {
                _saveFailureReported = true;
                _warn($"Preferences: could not save {FilePath} ({exception.Message}); keeping changes in memory only.");
            }
        }
        finally
        {
            if (temporary is not null)
            {
                TryDelete(temporary);
            }
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            // The save already failed and was reported; a stray temporary file is harmless.
        }
    }

    private static bool IsFileSystemFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or NotSupportedException;
}
