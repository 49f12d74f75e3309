namespace Tarmac.Game.Core;

/// <summary>
/// The game's planes and scene names. A value's name is also the text of the scene to load, so the names are
/// written exactly as the scenes are registered ("DaBAI" and "ltaly" included).
/// </summary>
public static class GameEnums
{
    public enum PlaneName
    {
        XiaoHong = 0,
        XiaoHuang = 1,
        XiaoLan = 2,
        XiaoLv = 3,
        SiJi = 4,
        YaZi = 5,
        XiaoGou = 6,
        DaBAI = 7,
        LuoBo = 8,
        ShaYu = 9,
        JingYu = 10,
        DaLv = 11,
        YuMi = 12,
        XiongMao = 13,
        Yu = 14,
    }

    /// <summary>The scene that follows the service scenes.</summary>
    public enum CheckSceneName
    {
        anjian = 0,
        zhuanghuo = 1,
    }

    /// <summary>The first service scene of a route.</summary>
    public enum ServiceSceneName
    {
        choushui = 0,
        jiayou = 1,
        weixiu = 2,
        qingxi = 3,
        changewheel = 4,
        qianyin = 5,
        chubing = 6,
    }

    /// <summary>The destination, whose flight scene follows the check scene.</summary>
    public enum MapCountry
    {
        egypt = 0,
        ltaly = 1,
        china = 2,
        thailand = 3,
        america = 4,
        brazil = 5,
        russia = 6,
    }
}
