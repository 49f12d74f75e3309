using Tarmac.Engine.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Screens.Shell;

/// <summary>The home button: a closed look (the blue house) and an opened one (the yellow house with its door open).</summary>
internal static class HomeBuilder
{
    public const int Depth = 60;

    public static Home Build(Transform anchor, string name, string nextLevel)
    {
        var button = ShellWidgets.Button(anchor, name);
        button.AddComponent(new Detection { m_kind = Detection.Kind.Home });
        var home = button.AddComponent<Home>();
        home._LockSprite = ShellWidgets.Picture(button.Transform, "Lock", "Home", Depth);
        home._UnlockSprite = ShellWidgets.Picture(button.Transform, "Unlock", "HomeOpen", Depth + 1);
        home._NextLevel = nextLevel;
        return home;
    }
}
