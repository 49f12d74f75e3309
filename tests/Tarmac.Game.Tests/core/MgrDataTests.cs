/*
 * Pins down the lookup tables of MgrData and the numbers behind the game's enumerations. MgrData
 * is created directly, without a host or App, because these methods need only its fields or their
 * argument. The enumeration test guards names and values together.
 */
using Tarmac.Game.Core;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Core;

public sealed class MgrDataTests
{
    [Theory]
    [InlineData(PlaneName.XiaoHong, "Box", 1)]
    [InlineData(PlaneName.XiaoHuang, "Box", 1)]
    [InlineData(PlaneName.XiaoLan, "Box", 1)]
    [InlineData(PlaneName.XiaoLv, "Box", 1)]
    [InlineData(PlaneName.SiJi, "Box", 1)]
    [InlineData(PlaneName.YaZi, "Box", 1)]
    [InlineData(PlaneName.XiaoGou, "Animal", 1)]
    [InlineData(PlaneName.DaBAI, "Box", 1)]
    [InlineData(PlaneName.LuoBo, "Box", 1)]
    [InlineData(PlaneName.ShaYu, "Animal", 1)]
    [InlineData(PlaneName.JingYu, "Animal", 1)]
    [InlineData(PlaneName.DaLv, "Box", 1)]
    [InlineData(PlaneName.YuMi, "Box", 1)]
    [InlineData(PlaneName.XiongMao, "Box", 2)]
    [InlineData(PlaneName.Yu, "Box", 3)]
    public void Each_plane_has_its_cargo_kind_and_plane_model(PlaneName plane, string cargo, int model)
    {
        // The cargo kind is read from the planeName field while the model depends on the argument,
        // so the plane has to be supplied in both places.
        var data = new MgrData { planeName = plane };

        Assert.Equal(cargo, data.GetCargoKind());
        Assert.Equal(model, data.GetPlaneModel(plane));
    }

    /// <summary>
    /// The answer follows from the anJianZhuangHuo field alone: anjian gives true and zhuanghuo
    /// false.
    /// </summary>
    [Theory]
    [InlineData(CheckSceneName.anjian, true)]
    [InlineData(CheckSceneName.zhuanghuo, false)]
    public void The_route_goes_through_the_security_check_unless_it_loads_cargo(CheckSceneName check, bool expected)
        => Assert.Equal(expected, new MgrData { anJianZhuangHuo = check }.IsAnJianRoute());

    /// <summary>
    /// Since the member names serve as scene names, they must match letter for letter, "ltaly"
    /// included. Inserting or reordering members would shift the numbers and fail here.
    /// </summary>
    [Theory]
    [InlineData(typeof(PlaneName), 7, "DaBAI")]
    [InlineData(typeof(PlaneName), 14, "Yu")]
    [InlineData(typeof(ServiceSceneName), 4, "changewheel")]
    [InlineData(typeof(ServiceSceneName), 6, "chubing")]
    [InlineData(typeof(CheckSceneName), 1, "zhuanghuo")]
    [InlineData(typeof(MapCountry), 1, "ltaly")]
    [InlineData(typeof(MapCountry), 6, "russia")]
    public void Enumeration_values_are_the_scene_names_at_their_numbers(Type enumeration, int value, string sceneName)
        => Assert.Equal(sceneName, Enum.GetName(enumeration, value));
}
