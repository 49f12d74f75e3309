using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Core;

namespace Tarmac.Game.Kit;

/// <summary>A trigger that bounces its object and plays "dino_meet" each time something tagged "Player" enters it.</summary>
public sealed class OnColliderTweenShark : Script
{
    public const string MeetSound = "dino_meet";

    protected override void OnFirstFrame() => Collider2DEvent.GetOrAdd(Object).Event_TriggerEnter2D += OnEntered;

    private void OnEntered(SceneObject self, Collider other)
    {
        if (other.Object.Tag == TagNames.Player)
        {
            App.GetTool().PressBounce(Object, 0f);
            App.GetAudio().PlayAudio(MeetSound, false, 1f, 1f);
        }
    }
}
