using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.ChuBing;

/// <summary>One de-icing plane's layout: its patches, their marks, hints and melted effects, and its own arm. No behaviour.</summary>
public sealed class ChuBingPlane : Component
{
    public List<SceneObject> gameObjects_Bing = [];
    public List<SceneObject> gameObjects_shan = [];
    public List<SceneObject> gameObjects_liushan = [];
    public List<BoxCollider> boxCollider2Ds_Bing = [];
    public List<HintDian> hintDians = [];
    public List<SpriteRenderer> spriteRenderer_Bing = [];
    public ChuBingMoveScript chuBingMoveScript = null!;
}
