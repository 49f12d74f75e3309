using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Platform;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Extras.Ad;
using Tarmac.Tests.Web;

namespace Tarmac.Game.Tests.Extras.Ad;

/// <summary>
/// A game online against a local cross-promotion server: the server serves "AdConfig.json" and the pictures under
/// "Texture/" that a test puts in <see cref="Files"/> (anything else is a 404), and a scene "adtest" holds a UI root
/// with one cross-promotion button. Frames are stepped with short real pauses, as the downloads run in real time.
/// </summary>
internal sealed class AdServerFixture : IDisposable
{
    public const int OwnAppId = 1207;

    public AdServerFixture(ExportType edition = ExportType.GoogleFree, NetworkReachability network = NetworkReachability.ReachableViaLocalAreaNetwork, string country = "US")
    {
        Server = new LocalServer(path => Files.TryGetValue(path.Split('?')[0].TrimStart('/'), out var answer) ? answer : LocalServer.NotFound, maxRequests: 200, lifetime: TimeSpan.FromSeconds(120));
        Network = new FixedNetworkReachability(network);
        Game = new GameHost(network: Network, urlOpener: Opener, storeCountry: new FixedStoreCountry(country));
        var overrides = AppOverrides.Of(Game.Runtime);
        overrides.Edition = edition;
        overrides.AdUrlRoot = Server.Root;
        Game.Runtime.Scenes.Register("adtest", () =>
        {
            var root = new SceneObject(Game.Runtime, "UI Root") { Layer = 5 };
            root.AddComponent<UIRoot>();
            Button = AdButtonLayout.Build(root.Transform, UIAnchorSide.TopLeft, new Vector2(170f, -150f));
        });
    }

    public Dictionary<string, ServedAnswer> Files { get; } = [];

    public LocalServer Server { get; }

    public FixedNetworkReachability Network { get; }

    public RecordingUrlOpener Opener { get; } = new();

    public GameHost Game { get; }

    public AdButton Button { get; private set; } = null!;

    public Runtime Runtime => Game.Runtime;

    public void Serve(string json) => Files["AdConfig.json"] = LocalServer.Ok(json);

    public void ServePicture(string name, int width, int height) => Files["Texture/" + name] = LocalServer.Ok(TestPictures.Png(width, height));

    /// <summary>Loads the scene with the button and waits until its start routine is over (or the time runs out).</summary>
    public AdButton Start()
    {
        Game.Runtime.Scenes.LoadNow("adtest");
        RunUntil(() => Button.Object.IsDestroyed || !Button.IsLoading);
        return Button;
    }

    /// <summary>Steps frames, pausing a little in real time between them, until the condition holds; false after the time
    /// (generous, as a machine busy with other builds can take seconds to answer a local request).</summary>
    public bool RunUntil(Func<bool> condition, int maxMilliseconds = 30000)
    {
        var deadline = Environment.TickCount64 + maxMilliseconds;
        Game.Host.Step();
        while (!condition())
        {
            if (Environment.TickCount64 > deadline)
            {
                return false;
            }

            Thread.Sleep(1);
            Game.Host.Step();
        }

        return true;
    }

    /// <summary>A server of its own with a random list of three apps and all their pictures, for runs that only need one to be there.</summary>
    public static LocalServer StandardServer()
    {
        var files = new Dictionary<string, ServedAnswer> { ["AdConfig.json"] = LocalServer.Ok(List(1, string.Join(",", App(31), App(32), App(33)), googleMax: 3)) };
        foreach (var id in new[] { 31, 32, 33 })
        {
            files[$"Texture/button{id}.png"] = LocalServer.Ok(TestPictures.Png(200, 200));
            files[$"Texture/tile{id}.jpg"] = LocalServer.Ok(TestPictures.Png(880, 240));
        }

        return new LocalServer(path => files.TryGetValue(path.Split('?')[0].TrimStart('/'), out var answer) ? answer : LocalServer.NotFound, maxRequests: 400, lifetime: TimeSpan.FromSeconds(120));
    }

    public static string App(int id, bool random = true, string google = "https://play.google.com/store/apps/details?id=app", string apple = "https://apps.apple.com/app/id1", int height = 240)
        => $$"""
        {"AppID": {{id}}, "Name": "App {{id}}", "SortID": {{id}}, "RandomAd": {{(random ? "true" : "false")}}, "IcoName": "",
         "AppleAdd": "{{apple}}", "GoogleAdd": "{{google}}", "AmazonAdd": "amzn://apps/android?p=app{{id}}", "HuaWeiAdd": "", "OthersAdd": "",
         "TitleButtonTexNameEn": "button{{id}}", "TitleButtonTexNameCn": "button{{id}}_cn",
         "BigAdTexNameEn": "tile{{id}}", "BigAdTexNameCn": "tile{{id}}_cn", "BigAdTexHeightEn": {{height}}, "BigAdTexHeightCn": {{height}}}
        """;

    public static string List(int type, string apps, int googleMax = 2, string googleList = "[]", string appleList = "[]", int alpha = 40)
        => $$"""
        {"Type": {{type}}, "BGColor": {"r": 91, "g": 188, "b": 240, "a": {{alpha}}},
         "AppMaxNum": 2, "GoogleMaxNum": {{googleMax}}, "AmazonMaxNum": 2, "HuaWeiMaxNum": 2, "OthersMaxNum": 0,
         "GoogleList": {{googleList}}, "AppleList": {{appleList}}, "AmazonList": [], "HuaWeiList": [], "OthersList": [],
         "ADItemMessages": [{{apps}}]}
        """;

    public void Dispose()
    {
        Game.Dispose();
        Server.Dispose();
    }
}
