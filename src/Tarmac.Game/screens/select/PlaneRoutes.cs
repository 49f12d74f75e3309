using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Screens.Select;

/// <summary>
/// The route of every plane, in one table. The service scene is the one that has a layout of that plane's own; the
/// seven planes the cargo loading has a variant for go through it, the others through the luggage check; the
/// destinations are spread so both check scenes lead to every one of the seven flights.
/// </summary>
public static class PlaneRoutes
{
    public static IReadOnlyDictionary<PlaneName, PlaneRoute> All { get; } = new Dictionary<PlaneName, PlaneRoute>
    {
        [PlaneName.XiaoHong] = new(ServiceSceneName.qianyin, CheckSceneName.anjian, MapCountry.egypt),
        [PlaneName.XiaoHuang] = new(ServiceSceneName.choushui, CheckSceneName.anjian, MapCountry.ltaly),
        [PlaneName.XiaoLan] = new(ServiceSceneName.jiayou, CheckSceneName.anjian, MapCountry.china),
        [PlaneName.XiaoLv] = new(ServiceSceneName.qianyin, CheckSceneName.anjian, MapCountry.thailand),
        [PlaneName.SiJi] = new(ServiceSceneName.changewheel, CheckSceneName.anjian, MapCountry.america),
        [PlaneName.YaZi] = new(ServiceSceneName.changewheel, CheckSceneName.anjian, MapCountry.brazil),
        [PlaneName.XiaoGou] = new(ServiceSceneName.weixiu, CheckSceneName.zhuanghuo, MapCountry.russia),
        [PlaneName.DaBAI] = new(ServiceSceneName.jiayou, CheckSceneName.zhuanghuo, MapCountry.egypt),
        [PlaneName.LuoBo] = new(ServiceSceneName.qingxi, CheckSceneName.zhuanghuo, MapCountry.ltaly),
        [PlaneName.ShaYu] = new(ServiceSceneName.qingxi, CheckSceneName.zhuanghuo, MapCountry.china),
        [PlaneName.JingYu] = new(ServiceSceneName.weixiu, CheckSceneName.zhuanghuo, MapCountry.thailand),
        [PlaneName.DaLv] = new(ServiceSceneName.choushui, CheckSceneName.zhuanghuo, MapCountry.america),
        [PlaneName.YuMi] = new(ServiceSceneName.chubing, CheckSceneName.anjian, MapCountry.russia),
        [PlaneName.XiongMao] = new(ServiceSceneName.chubing, CheckSceneName.zhuanghuo, MapCountry.brazil),
        [PlaneName.Yu] = new(ServiceSceneName.chubing, CheckSceneName.anjian, MapCountry.egypt),
    };
}
