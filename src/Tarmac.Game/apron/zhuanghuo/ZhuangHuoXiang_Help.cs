using Tarmac.Engine.Core;

namespace Tarmac.Game.Apron.ZhuangHuo;

/// <summary>On a cargo piece's visible picture: when no camera sees it any more, a piece lying, falling or dragged is lost.</summary>
public sealed class ZhuangHuoXiang_Help : Script
{
    public ZhuangHuoXiangScript zhuangHuoXiangScript = null!;

    protected override void OnBecameInvisible()
    {
        if (zhuangHuoXiangScript.m_state is ZhuangHuoXiangScript.CrateState.Play or ZhuangHuoXiangScript.CrateState.Drag)
        {
            zhuangHuoXiangScript.LoseCrate();
        }
    }
}
