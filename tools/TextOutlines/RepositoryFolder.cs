namespace Tarmac.Tools.TextOutlines;

/// <summary>Finds the repository: the nearest folder holding Tarmac.slnx above the current folder or the program.</summary>
internal static class RepositoryFolder
{
    public static string? Find() => Above(Environment.CurrentDirectory) ?? Above(AppContext.BaseDirectory);

    private static string? Above(string start)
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
