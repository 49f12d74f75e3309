using Tarmac.Engine.Core;
using Tarmac.Game.Core;

namespace Tarmac.Game.Kit;

/// <summary>A short-lived flash: its object removes itself 1.8 s after it has appeared.</summary>
public sealed class ShanShanScript : Script
{
    public const float LifeSeconds = 1.8f;

    /// <summary>The flash's parts.</summary>
    public SceneObject[] gameObjects_shan = [];

    protected override void OnFirstFrame() => App.GetTool().Delay(LifeSeconds, () =>
    {
        if (!Object.IsDestroyed)
        {
            Object.Destroy();
        }
    });
}
