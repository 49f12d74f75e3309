using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Kit;

/// <summary>
/// Sets a cloud of a screen with a still orthographic camera drifting left: it wraps just past both edges of the view
/// as the window is shaped when the screen is built, at a speed that varies a little around the one given.
/// </summary>
public static class ScreenCloud
{
    /// <summary>How far past the view's edge, beyond its own half width, a cloud goes before it wraps round.</summary>
    public const float EdgeMargin = 0.3f;

    /// <summary>Each wrap's speed is drawn within this fraction either side of the given one.</summary>
    public const float SpeedSpread = 0.2f;

    public static CloudMoveTool DriftLeft(SpriteRenderer cloud, Camera camera, float speed)
    {
        var halfCloud = cloud.Sprite is { } picture ? picture.WorldSize.X * MathF.Abs(cloud.Transform.LossyScale.X) / 2f : 0f;
        var reach = (camera.OrthographicSize * camera.Aspect) + halfCloud + EdgeMargin;
        var centre = camera.Transform.Position.X;
        return cloud.Object.AddComponent(new CloudMoveTool
        {
            _Direction = CloudMoveTool.MoveDirection.Left,
            _MoveMinX = (int)MathF.Floor(centre - reach),
            _MoveMaxX = (int)MathF.Ceiling(centre + reach),
            _MinSpeed = speed * (1f - SpeedSpread),
            _MaxSpeed = speed * (1f + SpeedSpread),
        });
    }
}
