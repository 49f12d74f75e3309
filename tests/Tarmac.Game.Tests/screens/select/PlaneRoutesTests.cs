/*
 * Checks the table that gives a plane its service scene, check scene and destination. The rows pin
 * the service and check scene plane by plane, while destinations are tested as a set: they must be
 * known flights, and both check scenes must between their planes reach all seven.
 */
using Tarmac.Game.Screens.Select;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Screens.Select;

public sealed class PlaneRoutesTests
{
    /// <summary>
    /// Kept as text and compared with the enum names, so renaming an enum member fails here.
    /// </summary>
    private static readonly string[] ServiceScenes = ["chubing", "weixiu", "qingxi", "changewheel", "choushui", "jiayou", "qianyin"];
    private static readonly string[] CheckScenes = ["anjian", "zhuanghuo"];
    private static readonly string[] FlightScenes = ["egypt", "ltaly", "china", "thailand", "america", "brazil", "russia"];

    [Theory]
    [InlineData(PlaneName.XiongMao, "chubing", "zhuanghuo")]
    [InlineData(PlaneName.Yu, "chubing", "anjian")]
    [InlineData(PlaneName.YuMi, "chubing", "anjian")]
    [InlineData(PlaneName.JingYu, "weixiu", "zhuanghuo")]
    [InlineData(PlaneName.XiaoGou, "weixiu", "zhuanghuo")]
    [InlineData(PlaneName.LuoBo, "qingxi", "zhuanghuo")]
    [InlineData(PlaneName.ShaYu, "qingxi", "zhuanghuo")]
    [InlineData(PlaneName.SiJi, "changewheel", "anjian")]
    [InlineData(PlaneName.YaZi, "changewheel", "anjian")]
    [InlineData(PlaneName.XiaoHuang, "choushui", "anjian")]
    [InlineData(PlaneName.DaLv, "choushui", "zhuanghuo")]
    [InlineData(PlaneName.XiaoLan, "jiayou", "anjian")]
    [InlineData(PlaneName.DaBAI, "jiayou", "zhuanghuo")]
    [InlineData(PlaneName.XiaoHong, "qianyin", "anjian")]
    [InlineData(PlaneName.XiaoLv, "qianyin", "anjian")]
    public void Each_plane_goes_to_the_service_scene_with_its_own_layout_and_its_check_scene(PlaneName plane, string service, string check)
    {
        var route = PlaneRoutes.All[plane];

        Assert.Equal(service, route.Service.ToString());
        Assert.Equal(check, route.Check.ToString());
        Assert.Contains(route.Service.ToString(), ServiceScenes);
        Assert.Contains(route.Check.ToString(), CheckScenes);
        // The destination has no column in the rows, so it may be swapped for another flight as
        // long as the coverage test below still passes.
        Assert.Contains(route.Destination.ToString(), FlightScenes);
    }

    [Fact]
    public void Every_plane_has_a_route_and_both_check_scenes_lead_to_every_flight()
    {
        // Both sides are sorted because the order of the table's keys does not matter.
        Assert.Equal(Enum.GetValues<PlaneName>().Order(), PlaneRoutes.All.Keys.Order());
        foreach (var check in Enum.GetValues<CheckSceneName>())
        {
            // Distinct lets planes share a flight. In the rows above, seven planes go through
            // zhuanghuo, so they need seven different destinations, while the eight of anjian
            // leave room for one repeat.
            var reached = PlaneRoutes.All.Values.Where(r => r.Check == check).Select(r => r.Destination.ToString()).Distinct().Order();
            Assert.Equal(FlightScenes.Order(), reached);
        }
    }
}
