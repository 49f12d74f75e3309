using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;

namespace Tarmac.Game.Apron.ChuBing;

/// <summary>A patch's own record, kept for the layout's sake; nothing reads it and its hooks do nothing.</summary>
public sealed class ChuBingItemp : Script
{
    public BoxCollider? boxCollider2D;
    public SceneObject? HintDian;
    public Action? onClick;

    protected override void OnFirstFrame()
    {
    }

    protected override void OnFrame()
    {
    }
}
