using Tarmac.Engine.Core;

namespace Tarmac.Engine.Web;

/// <summary>Where the streaming-assets folder of a runtime is: the folder "streaming" beside "resources" under its assets root.</summary>
public static class StreamingAssets
{
    public const string FolderName = "streaming";

    /// <summary>The folder's full path, without a trailing separator.</summary>
    public static string Folder(Runtime runtime) => Path.GetFullPath(Path.Combine(runtime.Options.AssetsRoot, FolderName));

    /// <summary>The folder as a file:// address ending in "/", ready for a file name to be appended.</summary>
    public static string FileUrl(Runtime runtime) => "file://" + Folder(runtime) + "/";
}
