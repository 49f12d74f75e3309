using Tarmac.Engine.Core;

namespace Tarmac.Game.Screens.Shell;

/// <summary>What the Escape (back) key does in a scene.</summary>
public enum QuitBackType
{
    Defult = 0,
    Quit = 1,
    Title = 2,
    EXP = 3,
}

/// <summary>
/// The back-key handler of a scene, one per scene; the scene loader destroys its object when a load starts.
/// What the key does by <see cref="_BackType"/> comes with the shell screens.
/// </summary>
public sealed class QuitApp : Script
{
    public QuitBackType _BackType = QuitBackType.Title;
}
