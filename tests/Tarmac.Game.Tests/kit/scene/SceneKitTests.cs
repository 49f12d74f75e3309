/*
 * Checks the follow camera, the coin, the dino trigger, the boarding passengers, Detection and the
 * upright keeper in an empty scene. Place makes objects from templates and Player makes a tagged
 * kinematic body; tests set its position directly and run a few frames so that physics reports the
 * contact. Sounds are read back from the recording audio backend by clip name.
 */
using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Kit.Scene;

public sealed class SceneKitTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly GameHost _game = new();

    public SceneKitTests()
    {
        _game.Runtime.Scenes.Register("kit", () => { });
        _game.Runtime.Scenes.LoadNow("kit");
    }

    public void Dispose() => _game.Dispose();

    private RecordingAudioBackend Audio => (RecordingAudioBackend)_game.Runtime.Audio.Backend;

    /// <summary>
    /// All-zero bounds mean no bounds, so the camera reaches 40. In the other rows the limit of 10
    /// is narrowed by 2.2222 on each side, giving 7.7778, or -7.7778 for a target on the left.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 40f, 40f)]
    [InlineData(10f, -10f, 5f, -5f, 40f, 7.7778f)]
    [InlineData(10f, -10f, 5f, -5f, -40f, -7.7778f)]
    public void The_follow_camera_sits_on_its_target_and_keeps_inside_its_bounds_narrowed_for_a_wider_screen(float maxX, float minX, float maxY, float minY, float targetX, float expectedX)
    {
        var target = new SceneObject(_game.Runtime, "target");
        target.Transform.Position = new Vector3(targetX, 2f, 0f);
        var cameraObject = new SceneObject(_game.Runtime, "camera");
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent(new Camera { OrthographicSize = 5f });
        var follow = new CameraFollow { _Target = target.Transform, _MaxXAndY = new Vector2(maxX, maxY), _MinXAndY = new Vector2(minX, minY), _YOffset = 0.5f };
        cameraObject.AddComponent(follow);

        _game.Host.RunFor(1.1f);

        Assert.Equal(maxX != 0f, follow.m_bounded);
        Assert.Equal(expectedX, cameraObject.Transform.Position.X, 3);
        // The target's y of 2 plus the offset of 0.5, which lies inside the limits of -5 and 5.
        // The camera's z is left alone.
        Assert.Equal(2.5f, cameraObject.Transform.Position.Y, 3);
        Assert.Equal(-10f, cameraObject.Transform.Position.Z);
    }

    [Fact]
    public void A_coin_touched_twice_chimes_once_hops_onto_the_player_and_is_collected()
    {
        var coin = Place(SceneKitTemplates.GoldCoinPath);
        coin.Transform.Position = new Vector3(3f, 0f, 0f);
        var player = Player(new Vector3(-5f, 0f, 0f));

        player.Transform.Position = new Vector3(3f, 0f, 0f);
        _game.Host.StepFrames(3);
        // Leaving and coming back makes a second contact while the coin is still on its way; deal
        // is already set, so it must not chime again.
        player.Transform.Position = new Vector3(-5f, 0f, 0f);
        _game.Host.StepFrames(3);
        player.Transform.Position = new Vector3(3f, 0f, 0f);
        _game.Host.StepFrames(3);

        Assert.True(coin.GetComponent<GoldCoin>()!.deal);
        Assert.Single(Audio.PlayedClipNames, n => n == GoldCoin.MeetSound);
        Assert.DoesNotContain(GoldCoin.CollectSound, Audio.PlayedClipNames);
        // As a child of the player the coin moves along with it during the hop. The collecting
        // sound and the destruction come only after MoveSeconds.
        Assert.Same(player.Transform, coin.Transform.Parent);
        _game.Host.RunFor(GoldCoin.MoveSeconds + 0.1f);
        Assert.Contains(GoldCoin.CollectSound, Audio.PlayedClipNames);
        Assert.True(coin.IsDestroyed);
    }

    [Fact]
    public void The_dino_trigger_bounces_and_roars_for_the_player_only()
    {
        var dino = Place(SceneKitTemplates.DinoMeetPath);
        var truck = Player(new Vector3(-5f, 0f, 0f));
        // The tag is removed before any frame runs, so the trigger only ever sees this body as
        // untagged.
        truck.Tag = SceneObject.Untagged;
        truck.Transform.Position = Vector3.Zero;
        _game.Host.StepFrames(3);
        Assert.DoesNotContain(OnColliderTweenShark.MeetSound, Audio.PlayedClipNames);

        Player(Vector3.Zero);
        _game.Host.StepFrames(3);

        Assert.Contains(OnColliderTweenShark.MeetSound, Audio.PlayedClipNames);
        // The bounce is still running after three frames, so the scale must differ from 1.
        Assert.NotEqual(Vector3.One, dino.Transform.LocalScale);
    }

    [Fact]
    public void With_two_passengers_two_walk_off_at_once_and_after_a_gap_in_seven_even_seconds()
    {
        var boarding = Place(SceneKitTemplates.BoardingPath);
        var script = boarding.GetComponent<ChengKeDengJiScript>()!;
        // A separate list, because the script empties its own on the first step and the passengers
        // are needed afterwards.
        var passengers = script.chengKeItemList.Take(2).ToList();
        // ToList makes a copy to walk through, since removing from the list being enumerated would
        // throw.
        foreach (var extra in script.chengKeItemList.Skip(2).ToList())
        {
            extra.Object.DestroyNow();
            script.chengKeItemList.Remove(extra);
        }

        var starts = passengers.Select(p => p.Transform.Position).ToList();
        _game.Host.Step();
        Assert.Empty(script.chengKeItemList);
        _game.Host.RunFor(3.5f);

        // Each passenger's share of its way from start to end. The shares are sorted because the
        // test does not fix who leaves first.
        var progress = passengers.Select((p, i) => (p.Transform.Position.X - starts[i].X) / (p.EndPos.X - starts[i].X)).Order().ToList();
        // The later passenger started 1.2 s after the other, so it has walked 2.3 s of the 3.5 s.
        // Comparing shares with time in this way holds only for an even speed.
        Assert.Equal((3.5f - 1.2f) / ChengKeItem.WalkSeconds, progress[0], 0.02f);
        Assert.Equal(3.5f / ChengKeItem.WalkSeconds, progress[1], 0.02f);
        _game.Host.RunFor(5f);
        Assert.All(passengers, p => Assert.True(p.Object.IsDestroyed));
    }

    [Fact]
    public void Detection_never_runs_its_action_and_the_upright_keeper_undoes_its_parents_turn()
    {
        var ran = false;
        Detection.Check(new SceneObject(_game.Runtime, "home"), Detection.Kind.Home);
        Detection.CheckWithCallback(new SceneObject(_game.Runtime, "contact"), () => ran = true, 1);
        var parent = new SceneObject(_game.Runtime, "arm");
        var cabin = new SceneObject(_game.Runtime, "cabin");
        cabin.Transform.SetParent(parent.Transform, keepWorld: false);
        cabin.AddComponent(new CaoZuoShiHelp());
        // Turned after the keeper was added, so the keeper has to correct the angle during the
        // frames; without it the cabin would stand at 35 degrees.
        parent.Transform.LocalEulerAngles = new Vector3(0f, 0f, 35f);

        _game.Host.StepFrames(2);

        Assert.False(ran);
        Assert.Equal(0f, cabin.Transform.EulerAngles.Z, 3);
    }

    private SceneObject Player(Vector3 at)
    {
        var player = new SceneObject(_game.Runtime, "plane") { Tag = TagNames.Player };
        player.Transform.Position = at;
        // A body and a collider are both added so that moving the object raises trigger contacts.
        player.AddComponent(new RigidBody { Type = BodyType.Kinematic });
        player.AddComponent(new BoxCollider { Size = new Vector2(1f, 1f) });
        return player;
    }

    private SceneObject Place(string path) => _game.Runtime.Instantiate(_game.Runtime.Resources.Load<ObjectTemplate>(path)!);
}
