namespace Tarmac.Tools;

/// <summary>
/// Finds the repository: the nearest folder holding Tarmac.slnx. One source for the generators in tools/ and the tests
/// that check their committed output; each of those projects links this file in.
/// </summary>
internal static class RepositoryFolder
{
    /// <summary>At or above the current folder, else above the program's own folder; null when neither lies in the repository.</summary>
    public static string? Find() => Above(Environment.CurrentDirectory) ?? Above(AppContext.BaseDirectory);

    /// <summary>The nearest folder at or above <paramref name="start"/> that holds Tarmac.slnx, or null.</summary>
    public static string? Above(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Tarmac.slnx")))
            {
                return dir.FullName;
            }
        }

        return null;
    }
}
