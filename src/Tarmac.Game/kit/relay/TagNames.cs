namespace Tarmac.Game.Kit;

/// <summary>The tags that code compares scene objects against; the objects bear them in the scenes.</summary>
public static class TagNames
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string XingLiDengJi = "XingLi_DengJi";
    public const string ZhuangHuoXiangZi = "ZhuangHuoXiangZi";
    public const string ChouShuiCheTou = "ChouShuiCheTou";
    public const string ZhuangHuoCheTou = "ZhuangHuoCheTou";
    public const string TargetArea = "TargetArea";
    public const string ZhuangHuoCheck = "ZhuangHuoCheck";
}
