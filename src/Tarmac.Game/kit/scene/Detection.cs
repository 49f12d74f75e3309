using Tarmac.Engine.Core;

namespace Tarmac.Game.Kit;

/// <summary>
/// Sits on the home, advert, advert-close and rating buttons, saying which kind each is; the hooks those buttons (and
/// the contact, privacy and guide buttons) call when they appear do nothing, so every button keeps where its layout put it.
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
