/*
 * Carries no logic of its own: ChangeWheelPlaneBuilder.Build fills the fields from its two
 * OldWheel results, one for the front and one for the back, before adding the component to the
 * inactive holder.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Apron.ChangeWheel;

/// <summary>One plane of the wheel change, inactive until chosen: its old wheels, their hopping pictures and mounts.</summary>
public sealed class ChangeWheelPlane : Component
{
    public PlaneName planeName;
    /// <summary>
    /// Outer object with the trigger collider and the drag script; the picture fontgo2 is its
    /// child.
    /// </summary>
    public SceneObject fontgo1 = null!;
    public SceneObject fontgo2 = null!;
    public SceneObject fontparent = null!;
    public SceneObject backgo1 = null!;
    public SceneObject backgo2 = null!;
    public SceneObject backparent = null!;
    public SpriteRenderer spriteRendererfont = null!;
    public SpriteRenderer spriteRendererback = null!;
    public OldCheLunDragScript oldCheLunDragScript_font = null!;
    public OldCheLunDragScript oldCheLunDragScript_back = null!;
    public ColorTween tweenColor_fontgo2 = null!;
    public ColorTween tweenColor_backgo2 = null!;
}
