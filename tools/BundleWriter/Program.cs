/*
 * Keeps the bundle files in the streaming folder in step with the scenes that GameContent
 * registers. One short-lived headless host supplies the sorted scene names; the write pass
 * fingerprints each scene and compares bytes, and the last pass deletes by that same list, so the
 * list must be complete before either pass runs.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Platform;
using Tarmac.Engine.Scenes;
using Tarmac.Game;
using Tarmac.Tools;

// Usage: dotnet run --project tools/BundleWriter [-- <assets folder>]
// Builds every registered scene headless, fingerprints it and writes its bundle; bundles of scenes that are
// no longer registered are removed.
var assetsRoot = args.Length > 0 ? Path.GetFullPath(args[0]) : RepositoryFolder.Find() is { } repository ? Path.Combine(repository, "assets") : null;
if (assetsRoot is null)
{
    Console.Error.WriteLine("BundleWriter: cannot find the repository (Tarmac.slnx); give the assets folder as the argument.");
    return 1;
}

var streaming = Path.Combine(assetsRoot, "streaming");
Directory.CreateDirectory(streaming);

// Builds a new object on each call, so the host and each fingerprint get their own
// MemoryPreferences, with the same seed in each run.
RuntimeOptions Options() => new() { AssetsRoot = assetsRoot, RandomSeed = 1, Preferences = new MemoryPreferences(), Platform = PlatformKind.Desktop };

string[] scenes;
using (var host = new HeadlessHost(Options()))
{
    GameContent.Register(host.Runtime);
    scenes = [.. host.Runtime.Scenes.Names.Order(StringComparer.Ordinal)];
}

var written = 0;
foreach (var scene in scenes)
{
    var fingerprint = SceneBundleFingerprint.OfLayout(scene, GameContent.Register, Options());
    var file = Path.Combine(streaming, SceneBundle.FileNameFor(scene));
    var bytes = SceneBundle.Write(scene, fingerprint);
    // An identical bundle is left untouched, so its timestamp stays and written counts just new or
    // changed files.
    if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
    {
        Console.WriteLine($"  {scene}: up to date");
        continue;
    }

    File.WriteAllBytes(file, bytes);
    written++;
    Console.WriteLine($"  {scene}: written ({fingerprint[..12]})");
}

foreach (var file in Directory.EnumerateFiles(streaming, "*" + SceneBundle.FileSuffix))
{
    // Yields the scene name only while FileSuffix is a single extension; otherwise bundles of
    // registered scenes would miss the list and be deleted.
    var scene = Path.GetFileNameWithoutExtension(file);
    if (!scenes.Contains(scene, StringComparer.Ordinal))
    {
        File.Delete(file);
        Console.WriteLine($"  {scene}: removed (no such scene)");
    }
}

Console.WriteLine($"BundleWriter: {scenes.Length} scenes, {written} bundles written to {streaming}");
return 0;
