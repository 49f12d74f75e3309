using Tarmac.Engine.Core;

namespace Tarmac.Game.Kit;

/// <summary>
/// The hooks the screen buttons call when they appear (home, advert, rating, contact); both do nothing, so the buttons
/// keep where their layouts put them.
/// </summary>
public sealed class Detection : Component
{
    public enum Kind
    {
        None = 0,
        Home = 1,
        Ad = 2,
        AdClose = 3,
        Rate = 4,
    }

    public Kind m_kind;

    public static void Check(SceneObject target, Kind kind)
    {
    }

    /// <summary>Never runs <paramref name="action"/>.</summary>
    public static void CheckWithCallback(SceneObject target, Action action, int value)
    {
    }
}
