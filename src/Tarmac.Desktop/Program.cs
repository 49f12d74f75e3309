using Tarmac.Desktop.Audio;
using Tarmac.Desktop.Hosting;
using Tarmac.Desktop.Input;
using Tarmac.Desktop.Pictures;
using Tarmac.Engine.Core;
using Tarmac.Engine.Platform;
using Tarmac.Game;

namespace Tarmac.Desktop;

/// <summary>
/// The desktop program. Exit status: 0 after a normal quit (also after --frames), 1 when no window can be
/// opened, 2 for bad switches, a bad touches file or an unknown scene.
/// </summary>
internal static class Program
{
    private const int NoWindow = 1;
    private const int BadArguments = 2;

    private static int Main(string[] args)
    {
        if (!LaunchOptions.TryParse(args, out var options, out var error))
        {
            return Fail(error);
        }

        if (options.ShowHelp)
        {
            Console.Out.Write(LaunchOptions.Usage);
            return 0;
        }

        TouchScript? touches = null;
        if (options.TouchesFile is { } touchesFile && !TouchScript.TryLoad(touchesFile, out touches, out error))
        {
            return Fail(error);
        }

        NativeHeap.LimitPools();

        // Skia and the picture code, and a first build of the first scene, start up on workers while the game and its
        // window do.
        _ = PictureWarmUp.Start();
        var warmBuild = SceneWarmUp.Start(options.Scene ?? GameContent.FirstScene);
        var warnings = new WarningRelay();
        using var runtime = new Runtime(new RuntimeOptions
        {
            AssetsRoot = Path.Combine(AppContext.BaseDirectory, "assets"),
            Preferences = new JsonFilePreferences(PreferencesFolder.Resolve(Environment.GetEnvironmentVariable), warnings.Warn),
            Audio = new RaylibAudioBackend(warnings.Warn),
            // A counted run is a test: the same frames every time.
            RandomSeed = options.Frames is null ? Environment.TickCount : 1,
            ScreenWidth = DesktopHost.StartWidth,
            ScreenHeight = DesktopHost.StartHeight,
            Language = options.Language,
            Reachability = new SystemNetworkReachability(),
            StoreCountry = new EnvironmentStoreCountry(Environment.GetEnvironmentVariable),
            UrlOpener = new SystemUrlOpener(static line => Console.Error.WriteLine($"Tarmac: {line}")),
            Analytics = DesktopAnalyticsClient.FromEnvironment(static line => Console.Error.WriteLine($"Tarmac: {line}"), Environment.GetEnvironmentVariable),
        });
        runtime.Log.Logged += StandardErrorLog.Write;
        warnings.AttachTo(runtime.Log);
        GameContent.Register(runtime);
        Game.Core.DeveloperMode.Set(runtime, options.Developer);
        var overrides = Game.Core.AppOverrides.Of(runtime);
        overrides.Edition = options.Edition;
        overrides.AdUrlRoot = AdRootVariable.Read(Environment.GetEnvironmentVariable);

        var scene = options.Scene ?? GameContent.FirstScene;
        if (!runtime.Scenes.Has(scene))
        {
            return Fail($"there is no scene \"{scene}\"; the scenes are: {string.Join(", ", runtime.Scenes.Names.Order(StringComparer.Ordinal))}");
        }

        // raylib would crash the process on a machine without a display, so it is not touched at all.
        if (!DisplayEnvironment.HasDisplay(Environment.GetEnvironmentVariable))
        {
            Console.Error.WriteLine(DisplayEnvironment.MissingDisplayMessage);
            return NoWindow;
        }

        return new DesktopHost(runtime, options, touches).Run(scene, warmBuild);
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine($"Tarmac: error: {message}");
        return BadArguments;
    }
}
