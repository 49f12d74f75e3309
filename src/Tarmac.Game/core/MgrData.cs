using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Core;

/// <summary>
/// The choices one scene leaves for the next: the plane and its route, the crate names of the luggage check and
/// the fitted wheel pictures. It lives on the App's child "MgrData", so it survives scene loads; nothing is kept
/// between runs.
/// </summary>
public sealed class MgrData : Component
{
    public const string CargoAnimal = "Animal";
    public const string CargoBox = "Box";

    public List<string> XiangZi_Name = [];
    public PlaneName planeName;
    public ServiceSceneName weiXiuName;
    public MapCountry sceneName;
    public CheckSceneName anJianZhuangHuo;
    public Sprite? FontWheel;
    public Sprite? BackWheel;

    /// <summary>What the chosen plane carries in the cargo scene: animals for the three animal carriers, else boxes.</summary>
    public string GetCargoKind() => planeName is PlaneName.XiaoGou or PlaneName.ShaYu or PlaneName.JingYu ? CargoAnimal : CargoBox;

    /// <summary>The body a scene shows for the plane: 2 for XiongMao, 3 for Yu, 1 for every other.</summary>
    public int GetPlaneModel(PlaneName plane) => plane switch
    {
        PlaneName.XiongMao => 2,
        PlaneName.Yu => 3,
        _ => 1,
    };

    /// <summary>True when the route goes through the security check rather than the cargo loading.</summary>
    public bool IsAnJianRoute() => anJianZhuangHuo != CheckSceneName.zhuanghuo;
}
