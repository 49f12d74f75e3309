using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.ChangeWheel;

/// <summary>An old wheel: it can be picked up, but always hops back to where it belongs (the plane, then the truck).</summary>
public sealed class OldCheLunDragScript : DragObjectTool
{
    public const float HopSeconds = 1f;
    public const float HopHeight = 1f;

    public CircleCollider circleCollider2D = null!;
    public SpriteRenderer spriteRenderer = null!;
    public SceneObject go1 = null!;
    public SceneObject go2 = null!;
    public SceneObject parent = null!;
    public OldCheLunScript oldCheLunScript = null!;

    /// <summary>Hops back into <see cref="parent"/>; it can be touched again once it has landed.</summary>
    public void ReturnToParent()
    {
        circleCollider2D.Enabled = false;
        App.GetTool().StartMoveTask(parent.Transform, go1, go2, HopHeight, HopSeconds, 0f, null);
        App.GetAudio().PlayOneShot(CheLunDragScript.WhooshSound, 1f, 1f);
        App.GetTool().Delay(HopSeconds, () =>
        {
            App.GetAudio().PlayAudio(CheLunDragScript.ShelveSound, false, 1f, 1f);
            spriteRenderer.SortingOrder = CheLunDragScript.RestOrder;
            circleCollider2D.Enabled = true;
        });
    }

    protected override void OnDragEnd() => ReturnToParent();

    protected override void OnDragBegin() => spriteRenderer.SortingOrder = CheLunDragScript.DragOrder;
}
