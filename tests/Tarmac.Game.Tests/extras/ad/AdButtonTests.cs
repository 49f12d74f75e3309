/*
 * Runs the cross-promotion button against a local server and checks which app it picks, when it
 * takes taps and what it leaves behind in AdView. A test fills the fixture's file table first and
 * then calls Start, which loads the scene and steps frames until the button is destroyed or has
 * stopped loading. The message, the random list and the root address are read through static
 * members of AdView, so a second Start in one fixture begins with what the first one left. The
 * theory about the root does without a server and calls ChooseAdRoot on a bare button.
 */
using Tarmac.Engine.Logging;
using Tarmac.Engine.Platform;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Extras.Ad;
using Tarmac.Tests.Web;
using static Tarmac.Game.Tests.Extras.Ad.AdServerFixture;

namespace Tarmac.Game.Tests.Extras.Ad;

public sealed class AdButtonTests
{
    /// <summary>
    /// App 31 is the only candidate here: the game's own id is skipped and 32 is not marked random.
    /// The pick is therefore 31 whatever the random source gives.
    /// </summary>
    private static readonly string GoodRandomList = List(1, string.Join(",", App(OwnAppId), App(31), App(32, random: false)), googleMax: 1);

    [Fact]
    public void A_random_list_shows_the_picked_app_at_half_its_picture_and_only_then_takes_taps()
    {
        using var ad = new AdServerFixture();
        ad.Serve(GoodRandomList);
        ad.ServePicture("button31.png", 361, 300);

        ad.Runtime.Scenes.LoadNow("adtest");
        ad.Game.Host.Step();
        // After a single frame the button must not take taps yet. The listener itself may not
        // exist at this point, hence the null-conditional access.
        Assert.Null(ad.Button._Button.GetComponent<UIEventListener>()?.onClick);
        var button = ad.Start();

        Assert.Equal(31, button.PickedApp);
        var texture = button._Button.GetComponent<UITexture>()!;
        // Half of 361 x 300 is 180.5 x 150, so the odd width shows that the size ends up in whole
        // units.
        Assert.Equal((180f, 150f), (texture.Size.X, texture.Size.Y));
        Assert.NotNull(texture.Texture!.Encoded);
        Assert.True(button._Tween!.Enabled);
        Assert.NotNull(UIEventListener.Get(button._Button).onClick);
        Assert.Equal([31], AdView.RandomList);
        Assert.Equal(1, AdView._MaxNum);
        Assert.StartsWith(ad.Server.Root, AdView.AdUrlRoot);
        Assert.True(ad.Runtime.Log.Contains(LogLevel.Message, ad.Server.Url("Texture/button31.png")));
    }

    [Fact]
    public void A_fixed_list_that_starts_with_the_game_itself_shows_its_second_entry()
    {
        using var ad = new AdServerFixture();
        // Type 0 goes by GoogleList and not by the order of the records: 1207 is skipped and 41
        // comes next, although 40 is the earlier record.
        ad.Serve(List(0, string.Join(",", App(OwnAppId), App(40), App(41)), googleList: $"[{OwnAppId}, 41, 40]"));
        ad.ServePicture("button41.png", 200, 200);

        Assert.Equal(41, ad.Start().PickedApp);
        Assert.Empty(AdView.RandomList);
    }

    [Fact]
    public void Offline_the_button_removes_itself_without_asking_the_server()
    {
        using var ad = new AdServerFixture(network: NetworkReachability.NotReachable);
        ad.Serve(GoodRandomList);

        ad.Start();
        ad.Game.Host.Step();

        Assert.True(ad.Button.Object.IsDestroyed);
        Assert.Empty(ad.Server.Paths);
    }

    /// <summary>
    /// The answers fail at different stages: JSON syntax, value types, value ranges, size and the
    /// HTTP exchange itself. "huge" is 262145 bytes, one over 256 KiB, and its twin sends no
    /// length, so its size only shows while reading. The Replace calls need the exact spacing that
    /// List writes; if that changes they replace nothing and the case serves a good list.
    /// </summary>
    public static TheoryData<string, ServedAnswer> HostileLists => new()
    {
        { "malformed", LocalServer.Ok("{\"Type\": 1, \"ADItemMessages\": [") },
        { "wrong types", LocalServer.Ok(GoodRandomList.Replace("\"Type\": 1", "\"Type\": \"1\"")) },
        { "a colour out of range", LocalServer.Ok(GoodRandomList.Replace("\"r\": 91", "\"r\": 300")) },
        { "a null record", LocalServer.Ok(List(1, "null")) },
        { "html", LocalServer.Ok("<html>busy</html>") },
        { "huge", LocalServer.Ok(new byte[(256 * 1024) + 1]) },
        { "huge without a length", new ServedAnswer(LocalServer.Http("200 OK", new byte[300 * 1024], withLength: false)) },
        { "missing", LocalServer.NotFound },
        { "not http", new ServedAnswer("nonsense\r\n\r\n"u8.ToArray()) },
    };

    /// <summary>
    /// Each answer is served twice: first to a game that has read no list, then after a good list
    /// has been read. The first time nothing is picked, the second time the pick still comes from
    /// the earlier list.
    /// </summary>
    [Theory]
    [MemberData(nameof(HostileLists))]
    public void A_list_that_fails_keeps_the_one_read_before_and_a_first_one_shows_nothing(string kind, ServedAnswer answer)
    {
        using var ad = new AdServerFixture();
        ad.Files["AdConfig.json"] = answer;
        var first = ad.Start();
        Assert.True(first.PickedApp == 0, kind);
        Assert.Null(first._Button.GetComponent<UITexture>()!.Texture);
        Assert.Null(UIEventListener.Get(first._Button).onClick);
        Assert.Null(AdView.Message);
        Assert.True(ad.Runtime.Log.Contains(LogLevel.Warning, "AdButton:"), kind);

        ad.Serve(GoodRandomList);
        ad.ServePicture("button31.png", 100, 100);
        ad.Start();
        // The reference is kept so that Assert.Same can tell the retained message from an equal
        // one read again.
        var read = AdView.Message;
        ad.Files["AdConfig.json"] = answer;
        var again = ad.Start();

        Assert.Same(read, AdView.Message);
        Assert.Equal(31, again.PickedApp);
    }

    [Fact]
    public void A_silent_server_holds_up_nothing_and_the_button_stays_without_a_picture()
    {
        using var ad = new AdServerFixture();
        ad.Files["AdConfig.json"] = ServedAnswer.Silent;
        ad.Runtime.Scenes.LoadNow("adtest");
        // Start is not used here, as it would wait up to its 30 second limit for a loading state
        // that does not end. Three seconds of game time are enough to show that frames go on.
        ad.Game.Host.RunFor(3f);

        Assert.True(ad.Button.IsLoading);
        Assert.Null(UIEventListener.Get(ad.Button._Button).onClick);
        Assert.True(ad.Game.Host.Time >= 3f);
    }

    [Fact]
    public void A_failing_button_picture_leaves_the_button_without_a_tap_handler()
    {
        using var ad = new AdServerFixture();
        ad.Serve(GoodRandomList);
        // The bytes are a valid PNG, so it is the 4000x10 size that gets refused. The app is
        // picked before its picture is asked for, which is why PickedApp is still 31 below.
        ad.Files["Texture/button31.png"] = LocalServer.Ok(TestPictures.Png(4000, 10));

        var button = ad.Start();

        Assert.Equal(31, button.PickedApp);
        Assert.Null(UIEventListener.Get(button._Button).onClick);
        Assert.True(ad.Runtime.Log.Contains(LogLevel.Warning, "4000x10"));
    }

    [Fact]
    public void Two_requests_in_one_run_ask_with_different_query_values()
    {
        using var ad = new AdServerFixture();
        ad.Serve(GoodRandomList);
        ad.Start();
        ad.Start();

        // Picture requests are filtered out by the prefix. The value after "t=" has to differ
        // between requests, or an HTTP cache could answer the second one with the old list.
        var queries = ad.Server.Paths.Where(p => p.StartsWith("/AdConfig.json?t=", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, queries.Count);
        Assert.NotEqual(queries[0], queries[1]);
    }

    /// <summary>
    /// The country matters only in the Apple rows: CN gives cn1 and FR gives us2. AmazonPaid with
    /// CN still gets the secure root, and HuaWeiFree with US gets cn2.
    /// </summary>
    [Theory]
    [InlineData(ExportType.GoogleFree, "US", "secure")]
    [InlineData(ExportType.AmazonPaid, "CN", "secure")]
    [InlineData(ExportType.HuaWeiFree, "US", "cn2")]
    [InlineData(ExportType.ApplePay, "CN", "cn1")]
    [InlineData(ExportType.ApplePay, "FR", "us2")]
    public void The_root_is_chosen_by_store_and_on_the_apple_edition_by_country(ExportType edition, string country, string root)
    {
        // A plain GameHost is used because the fixture overrides the root with its own server's
        // address, which would hide the choice under test.
        using var game = new GameHost(storeCountry: new FixedStoreCountry(country));
        AppOverrides.Of(game.Runtime).Edition = edition;
        var app = Game.Core.App.Instance;
        var expected = root switch { "secure" => app._AdRootSecureUs, "cn1" => app._AdRootCn1, "cn2" => app._AdRootCn2, _ => app._AdRootUs2 };
        var button = new Engine.Core.SceneObject(game.Runtime, "b").AddComponent<AdButton>();

        button.ChooseAdRoot();

        Assert.Equal(expected, AdView.AdUrlRoot);
        Assert.EndsWith("/ad/", expected);
        Assert.StartsWith(root == "secure" ? "https://" : "http://", expected);
    }
}
