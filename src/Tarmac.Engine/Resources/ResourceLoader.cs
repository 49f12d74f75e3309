using System.Runtime.CompilerServices;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Resources;

/// <summary>
/// Assets by path under the resource folders ("Jsons/App", "Textures/Loading/plane"): object templates
/// registered in code, and files imported by their extension. A path gives the first asset found under
/// it, whatever its type: a template first, then files in the order of the importers.
/// </summary>
public sealed class ResourceLoader
{
    private readonly Runtime _runtime;
    private readonly Dictionary<string, ObjectTemplate> _templates = new(StringComparer.Ordinal);
    private readonly List<(string Extension, Func<string, string, object?> Import)> _importers = [];
    private readonly Dictionary<string, object> _loaded = new(StringComparer.Ordinal);
    private readonly Dictionary<string, WeakReference<object>> _released = new(StringComparer.Ordinal);

    public ResourceLoader(Runtime runtime, string resourcesRoot)
    {
        _runtime = runtime;
        ResourcesRoot = resourcesRoot;
        RegisterImporter(".json", static (file, path) => new TextAsset(path, File.ReadAllBytes(file)));
        RegisterImporter(".txt", static (file, path) => new TextAsset(path, File.ReadAllBytes(file)));
        RegisterImporter(".svg", static (file, path) => SvgHeader.ReadSize(file) is { } size ? new Sprite(path, file, size.Width, size.Height) : null);
    }

    /// <summary>The folder that resource paths are relative to.</summary>
    public string ResourcesRoot { get; }

    public void RegisterTemplate(string path, ObjectTemplate template) => _templates[path] = template;

    /// <summary>Adds a file type; <paramref name="import"/> gets the file's full path and the resource path.</summary>
    public void RegisterImporter(string extension, Func<string, string, object?> import) => _importers.Add((extension, import));

    /// <summary>The first asset under the path, or null when there is none (the caller reports it).</summary>
    public object? Load(string path) => Load<object>(path);

    /// <summary>The first asset of type <typeparamref name="T"/> under the path, or null.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        if (_templates.TryGetValue(path, out var template))
        {
            return template as T;
        }

        if (!IsSafe(path))
        {
            _runtime.Log.Warning($"resource path \"{path}\" is not a path under the resource folders");
            return null;
        }

        if (_loaded.TryGetValue(path, out var cached) && cached is T hit)
        {
            return hit;
        }

        if (_released.Remove(path, out var weak) && weak.TryGetTarget(out var kept) && kept is T again)
        {
            _loaded[path] = kept;
            return again;
        }

        foreach (var (extension, import) in _importers)
        {
            var file = Path.Combine(ResourcesRoot, path + extension);
            if (!File.Exists(file))
            {
                continue;
            }

            object? asset = null;
            _runtime.Invoke($"importing \"{path}{extension}\"", () => asset = import(file, path));
            if (asset is T typed)
            {
                _loaded[path] = asset;
                if (AssetImported is { } imported)
                {
                    _runtime.Invoke($"an import handler for \"{path}\"", () => imported(typed));
                }

                return typed;
            }
        }

        return null;
    }

    /// <summary>
    /// Raised at the end of <see cref="UnloadUnusedAssets"/>, once what nothing references has been collected, so a
    /// host can free what it made for those assets (a window's textures).
    /// </summary>
    public event Action? UnusedAssetsUnloaded;

    /// <summary>Raised when a file has been imported as an asset, so a host can start preparing it (a picture's parse).</summary>
    public event Action<object>? AssetImported;

    /// <summary>
    /// Forgets every loaded asset and collects those that nothing references; those that something still references are
    /// found again by the next load. Then <see cref="UnusedAssetsUnloaded"/> is raised.
    /// </summary>
    public void UnloadUnusedAssets()
    {
        ReleaseLoaded();
        GC.Collect();
        foreach (var path in _released.Where(static p => !p.Value.TryGetTarget(out _)).Select(static p => p.Key).ToList())
        {
            _released.Remove(path);
        }

        if (UnusedAssetsUnloaded is { } handlers)
        {
            _runtime.Invoke("an unused-assets handler", handlers);
        }
    }

    // Apart from the collection: a loop variable of the caller's frame could keep the last asset alive through it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void ReleaseLoaded()
    {
        foreach (var (path, asset) in _loaded)
        {
            _released[path] = new WeakReference<object>(asset);
        }

        _loaded.Clear();
    }

    /// <summary>Number of assets held strongly (for tests and the bench).</summary>
    public int LoadedCount => _loaded.Count;

    private static bool IsSafe(string path)
        => path.Length > 0 && !Path.IsPathRooted(path) && !path.Split('/', '\\').Contains("..");
}
