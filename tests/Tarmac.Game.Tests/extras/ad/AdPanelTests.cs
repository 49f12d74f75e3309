/*
 * Opens the cross-promotion panel and follows its tiles from download to tap: where they sit, how
 * they retry and scroll, and which addresses reach the URL opener. Ready comes first in each test,
 * because the panel shows the list that the button's start has read. Most tests then add the panel
 * by AdButton.ViewPath and step two frames before they look for tiles, while two go through the
 * button's own tap handling. Pictures arrive in real time, so tests wait for them with RunUntil,
 * which pauses between frames.
 */
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Extras.Ad;
using Tarmac.Game.Extras.Lock;
using Tarmac.Tests.Web;
using static Tarmac.Game.Tests.Extras.Ad.AdServerFixture;

namespace Tarmac.Game.Tests.Extras.Ad;

public sealed class AdPanelTests
{
    /// <summary>
    /// Returns a started fixture that the caller must dispose. The count goes into both
    /// GoogleMaxNum and AppMaxNum so that it holds for the Google and Apple editions alike; the
    /// Replace depends on the exact text List writes. With pictures set to false the tile pictures
    /// are answered with a 404, while the button pictures are still served.
    /// </summary>
    private static AdServerFixture Ready(ExportType edition, string apps, int max, bool pictures = true)
    {
        var ad = new AdServerFixture(edition);
        ad.Serve(List(1, apps, googleMax: max).Replace("\"AppMaxNum\": 2", $"\"AppMaxNum\": {max}"));
        foreach (var id in new[] { 31, 32, 33 })
        {
            ad.ServePicture($"button{id}.png", 200, 200);
            if (pictures)
            {
                ad.Files[$"Texture/tile{id}.jpg"] = LocalServer.Ok(TestPictures.Png(880, 240));
            }
        }

        // Stops here with a clear failure if the list was not read, instead of letting the test
        // fail later on a missing handler or panel.
        Assert.NotEqual(0, ad.Start().PickedApp);
        return ad;
    }

    /// <summary>
    /// Views already destroyed are left out, so a closed panel does not count as an open one.
    /// </summary>
    private static AdView[] Panels(AdServerFixture ad) => [.. ad.Runtime.FindComponents<AdView>().Where(v => !v.Object.IsDestroyed)];

    [Fact]
    public void Two_quick_taps_open_one_panel_whose_tiles_grow_downwards_and_show_their_pictures()
    {
        using var ad = Ready(ExportType.GoogleFree, string.Join(",", App(31), App(32), App(33)), 3);
        var click = UIEventListener.Get(ad.Button._Button).onClick!;
        click(ad.Button._Button);
        // No second tap is sent. The handler is gone as soon as the first call returns, so a quick
        // second tap would find nothing to call.
        Assert.Null(UIEventListener.Get(ad.Button._Button).onClick);
        ad.Game.Host.Step();
        Assert.Single(Panels(ad));

        var view = Panels(ad)[0];
        // A tile counts as loaded once its _Loading object is missing or destroyed. The log goes
        // into the failure message below, since a download can fail for many reasons.
        var loaded = ad.RunUntil(() => view._MoveView.GetComponentsInChildren<AdItem>().Count(t => t._Loading is null || t._Loading.IsDestroyed) == 3);
        Assert.True(loaded, string.Join("\n", ad.Runtime.Log.Entries.Select(e => e.ToString())));
        var tiles = view._MoveView.GetComponentsInChildren<AdItem>();
        // Each tile is 240 high with a gap of 20. The first centre is at -(20 + 120) = -140 and
        // each next one 260 lower. The last tile ends at -780, and one more gap gives the -800 in
        // m_nextY.
        Assert.Equal([-140f, -400f, -660f], tiles.Select(t => t.Transform.LocalPosition.Y));
        Assert.Equal(-800, view.m_nextY);
        // The list serves its background colour with an alpha of 40, yet the panel's background is
        // fully opaque.
        Assert.Equal(1f, view._BG.Color.A);
        // The button takes taps again within a second, while the panel is still open.
        Assert.True(ad.Game.Host.RunUntil(() => UIEventListener.Get(ad.Button._Button).onClick is not null, 1f));

        view.OnClosePress(view._Close, true);
        ad.Game.Host.Step();
        Assert.Empty(Panels(ad));
    }

    [Fact]
    public void A_panel_for_one_app_shows_one_centred_tile_that_does_not_scroll()
    {
        using var ad = Ready(ExportType.GoogleFree, App(31), 1);
        Game.Core.App.GetPrefab().AddView(AdButton.ViewPath);
        ad.Game.Host.StepFrames(2);

        var view = Panels(ad)[0];
        var tile = Assert.Single(view._MoveView.GetComponentsInChildren<AdItem>());
        // A lone tile sits at the origin of _MoveView instead of at -140, and the scroll view is
        // switched off.
        Assert.Equal(System.Numerics.Vector3.Zero, tile.Transform.LocalPosition);
        Assert.NotNull(view._MoveView.GetComponent<UIAnchor>());
        Assert.False(view._MoveView.GetComponentInParent<UIScrollView>()!.Enabled);
    }

    [Fact]
    public void A_failing_tile_picture_is_asked_for_again_after_a_growing_pause_and_cannot_be_tapped()
    {
        using var ad = Ready(ExportType.GoogleFree, App(31), 1, pictures: false);
        Game.Core.App.GetPrefab().AddView(AdButton.ViewPath);
        ad.Game.Host.StepFrames(2);
        var tile = Panels(ad)[0]._MoveView.GetComponentInChildren<AdItem>()!;

        Assert.True(ad.RunUntil(() => tile.RetrySeconds >= 4f));
        var asked = ad.Server.Paths.Count(p => p == "/Texture/tile31.jpg");
        // Two or three requests by the time the pause has reached 4 seconds show that the tile
        // does ask again, but not on every frame.
        Assert.InRange(asked, 2, 3);
        // While the loading object is still there, a click must not open the address.
        tile.OnTileClick(tile.Object);
        Assert.Empty(ad.Opener.Opened);
        Assert.False(tile._Loading!.IsDestroyed);

        // The server looks into Files at each request, so the next retry gets this picture.
        // Running 4.5 seconds outlasts a 4 second pause, and RunUntil then waits for the download
        // itself.
        ad.Files["Texture/tile31.jpg"] = LocalServer.Ok(TestPictures.Png(880, 240));
        ad.Game.Host.RunFor(4.5f);
        Assert.True(ad.RunUntil(() => tile._Loading.IsDestroyed));
        tile.OnTileClick(tile.Object);
        Assert.Equal([new Uri("https://play.google.com/store/apps/details?id=app")], ad.Opener.Opened);
    }

    [Fact]
    public void On_the_apple_edition_a_tile_opens_the_gate_and_a_three_finger_slap_opens_nothing()
    {
        using var ad = Ready(ExportType.ApplePay, App(31, apple: "itms-apps://apps.apple.com/app/id31"), 1);
        Game.Core.App.GetPrefab().AddView(AdButton.ViewPath);
        ad.Game.Host.StepFrames(2);
        var tile = Panels(ad)[0]._MoveView.GetComponentInChildren<AdItem>()!;
        Assert.True(ad.RunUntil(() => tile._Loading!.IsDestroyed));

        tile.OnTileClick(tile.Object);
        ad.Game.Host.StepFrames(2);
        Assert.Empty(ad.Opener.Opened);
        var gate = ad.Runtime.FindComponent<NumLockView>()!;
        var camera = ad.Runtime.FindComponent<UIRoot>()!.Camera!;
        // The first finger lands on the right answer: the wrong ones pressed with it still decide the opening.
        var order = Enumerable.Range(0, 3).OrderBy(i => i == gate.RightIndex ? 0 : 1);
        // The sort puts the right answer first and keeps the others in order: with RightIndex 1
        // the fingers land on answers 1, 0 and 2.
        var points = order.Select(i => camera.WorldToScreenPoint(gate._Anses[i].Transform.Position)).ToArray();
        // All three fingers go down before the next step, so the gate meets them in the same
        // frame.
        for (var finger = 0; finger < 3; finger++)
        {
            ad.Game.Host.TouchDown(finger, points[finger].X, points[finger].Y);
        }

        ad.Game.Host.Step();
        for (var finger = 0; finger < 3; finger++)
        {
            ad.Game.Host.TouchUp(finger, points[finger].X, points[finger].Y);
        }

        // A wrong press takes about 0.6 seconds to close the gate, so 1.5 seconds would also
        // reveal an opening that comes late.
        ad.Game.Host.RunFor(1.5f);
        Assert.Empty(ad.Opener.Opened);
        Assert.True(gate.Object.IsDestroyed);
    }

    [Fact]
    public void A_tile_address_with_a_scheme_that_may_not_leave_the_game_is_not_opened()
    {
        using var ad = Ready(ExportType.GoogleFree, App(31, google: "javascript:alert(1)"), 1);
        Game.Core.App.GetPrefab().AddView(AdButton.ViewPath);
        ad.Game.Host.StepFrames(2);
        var tile = Panels(ad)[0]._MoveView.GetComponentInChildren<AdItem>()!;
        // The tile is fully loaded before the click, so the refusal comes from the address and not
        // from the loading state.
        Assert.True(ad.RunUntil(() => tile._Loading!.IsDestroyed));

        tile.OnTileClick(tile.Object);

        Assert.Empty(ad.Opener.Opened);
    }

    [Fact]
    public void A_drag_scrolls_the_tiles_up_but_never_past_the_end_of_the_list()
    {
        using var ad = Ready(ExportType.GoogleFree, string.Join(",", App(31), App(32), App(33)), 3);
        Game.Core.App.GetPrefab().AddView(AdButton.ViewPath);
        ad.Game.Host.StepFrames(2);
        var view = Panels(ad)[0];
        // The start height is taken after a second of frames, as both later checks are measured
        // against it.
        ad.Game.Host.RunFor(1f);
        var content = view._MoveView.Transform;
        var start = content.LocalPosition.Y;

        // Screen points count up from the bottom: these drags move the finger up.
        Drag(ad, 640f, 300f, 640f, 360f);
        // The first drag covers 60 screen points and must move the list without reaching the limit
        // of 140. The two drags of 600 that follow are far more than the list has left.
        var scrolled = content.LocalPosition.Y - start;
        Drag(ad, 640f, 100f, 640f, 700f);
        Drag(ad, 640f, 100f, 640f, 700f);
        ad.Game.Host.RunFor(1f);

        Assert.InRange(scrolled, 40f, 139f);
        // 800 units of list in a 660-unit view: the content stops once its end reaches the view's bottom.
        Assert.Equal(start + 140f, content.LocalPosition.Y, 1f);
    }

    [Fact]
    public void A_tap_while_offline_opens_no_panel_and_the_button_takes_taps_again()
    {
        using var ad = Ready(ExportType.GoogleFree, App(31), 1);
        // The network goes away only after Ready, because the list must already be read and the
        // button must have its handler.
        ad.Network.Reachability = Engine.Platform.NetworkReachability.NotReachable;

        ad.Button.OnButtonClick(ad.Button._Button);
        ad.Game.Host.RunFor(0.4f);

        Assert.Empty(Panels(ad));
        Assert.NotNull(UIEventListener.Get(ad.Button._Button).onClick);
        // The click sound plays even though no panel opens.
        Assert.Contains(AdButton.ClickClip, ((Engine.Audio.RecordingAudioBackend)ad.Runtime.Audio.Backend).PlayedClipNames);
    }

    /// <summary>
    /// Moves one finger in ten equal steps with a frame after each, so the UI sees a drag and not a
    /// jump. From 300 to 360 that is 6 points a frame. The release happens at the end point in a
    /// frame of its own.
    /// </summary>
    private static void Drag(AdServerFixture ad, float fromX, float fromY, float toX, float toY)
    {
        var host = ad.Game.Host;
        host.TouchDown(0, fromX, fromY);
        host.Step();
        for (var i = 1; i <= 10; i++)
        {
            host.TouchMove(0, fromX + ((toX - fromX) * i / 10f), fromY + ((toY - fromY) * i / 10f));
            host.Step();
        }

        host.TouchUp(0, toX, toY);
        host.Step();
    }
}
