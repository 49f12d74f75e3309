namespace Tarmac.Game.Core;

/// <summary>
/// The physics layers the game's scenes set up for themselves. The layer matrix belongs to the whole run, so what
/// one scene sets for its layers stays set in every later scene: each scene keeps to layers of its own.
/// </summary>
public static class PhysicsLayers
{
    /// <summary>The UI roots' layer; it collides with nothing.</summary>
    public const int Ui = 5;

    public const int CargoTruck = 9;

    public const int CargoGround = 18;

    public const int CargoBelt = 23;

    /// <summary>The flights' seas and what floats on them, which meet only each other.</summary>
    public const int Sea = 26;

    public const int Hose = 27;

    public const int HoseGround = 28;
}
