using Tarmac.Engine.Core;

namespace Tarmac.Game.Apron.ZhuangHuo;

/// <summary>The belt on the boom: switched on, its speed climbs to <see cref="speed"/> at one unit a second; off, it slows to a stop the same way.</summary>
public sealed class ChuanSongScript : Script
{
    public float foce;
    public float speed;
    public bool add;

    protected override void OnPhysicsStep()
    {
        var step = Runtime.Clock.DeltaTime;
        if (add && foce < speed)
        {
            foce = MathF.Min(foce + step, speed);
        }
        else if (foce > 0f)
        {
            foce = MathF.Max(foce - step, 0f);
        }
    }
}
