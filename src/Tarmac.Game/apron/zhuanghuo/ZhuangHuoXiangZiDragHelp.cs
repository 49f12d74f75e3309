using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.ZhuangHuo;

/// <summary>The finger on a cargo piece: picking it up drags it; let go over the belt's drop area (and no blocking area) it rides the belt, anywhere else it falls.</summary>
public sealed class ZhuangHuoXiangZiDragHelp : DragObjectTool
{
    public ZhuangHuoXiangScript zhuangHuoXiangScript = null!;

    protected override void OnDragEnd()
    {
        var onBelt = zhuangHuoXiangScript.isEnd && !zhuangHuoXiangScript.isCheck;
        zhuangHuoXiangScript.SetState(onBelt ? ZhuangHuoXiangScript.CrateState.InChuanSong : ZhuangHuoXiangScript.CrateState.Play);
    }

    protected override void OnDragBegin() => zhuangHuoXiangScript.SetState(ZhuangHuoXiangScript.CrateState.Drag);
}
