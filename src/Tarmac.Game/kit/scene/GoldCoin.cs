using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Core;

namespace Tarmac.Game.Kit;

/// <summary>
/// A coin on a trigger: the first "Player" to touch it takes it ("coin_meet"); the coin hops onto the player over 1 s,
/// then "coin_collect" plays and the coin is gone. Later touches and other tags are ignored.
/// </summary>
public sealed class GoldCoin : Script
{
    public const string MeetSound = "coin_meet";
    public const string CollectSound = "coin_collect";
    public const float HopHeight = 4f;
    public const float MoveSeconds = 1f;

    public bool deal;
    public SceneObject coin = null!;

    protected override void OnFirstFrame() => Collider2DEvent.GetOrAdd(Object).Event_TriggerEnter2D += OnEntered;

    private void OnEntered(SceneObject self, Collider other)
    {
        if (deal || other.Object.Tag != TagNames.Player)
        {
            return;
        }

        deal = true;
        App.GetAudio().PlayOneShot(MeetSound, 1f, 1f);
        var player = other.Object.Transform;
        var height = player.Position.Y + HopHeight - coin.Transform.Position.Y;
        App.GetTool().StartMoveTask(player, Object, coin, height, MoveSeconds, 0f, Collect);
    }

    private void Collect()
    {
        App.GetAudio().PlayOneShot(CollectSound, 1f, 1f);
        Object.Destroy();
    }
}
