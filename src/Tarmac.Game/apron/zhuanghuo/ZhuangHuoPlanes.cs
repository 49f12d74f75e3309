namespace Tarmac.Game.Apron.ZhuangHuo;

/// <summary>The seven plane variants of the cargo scene, built inactive.</summary>
public sealed record ZhuangHuoPlanes(
    ZhuangHuoPlaneScript JingYu,
    ZhuangHuoPlaneScript GouGou,
    ZhuangHuoPlaneScript ShaYu,
    ZhuangHuoPlaneScript DaBai,
    ZhuangHuoPlaneScript LuoBo,
    ZhuangHuoPlaneScript Dalv,
    ZhuangHuoPlaneScript XiongMao);
