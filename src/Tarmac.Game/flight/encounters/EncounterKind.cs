namespace Tarmac.Game.Flight.Encounters;

/// <summary>What stands at a point of a route: one of the encounters, or the landing that ends every route.</summary>
public enum EncounterKind
{
    Landing,
    Ufo,
    HeiDong,
    IceSnow,
    WindCurrent,
    BaWangLongChaoRen,
    Balloons,
    JiaLong,
    YiLong,
    Rocket,
    ShanDian,
    CandyFloss,
    Fish,
}
