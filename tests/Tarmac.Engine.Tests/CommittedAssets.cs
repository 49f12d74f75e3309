using Tarmac.Tools;

namespace Tarmac.Engine.Tests;

/// <summary>The repository's assets folder, for the tests that check what the generators committed.</summary>
internal static class CommittedAssets
{
    /// <summary>Found above the test's own folder, so the tests check the checkout they were built from.</summary>
    public static string Root => RepositoryFolder.Above(AppContext.BaseDirectory) is { } repository
        ? Path.Combine(repository, "assets")
        : throw new DirectoryNotFoundException($"no Tarmac.slnx above {AppContext.BaseDirectory}");
}
