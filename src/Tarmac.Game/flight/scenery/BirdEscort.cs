using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Scenery;

/// <summary>
/// Three birds that keep the plane company from the runway through the first, empty stretch of the flight: each one
/// trails the plane at its own place and pace (<see cref="FollowerCar"/>), flapping, and is left behind where the
/// stretch ends, before the first encounter.
/// </summary>
public static class BirdEscort
{
    public const string Folder = "Textures/Flight/Bird/";
    public const int Order = 4;

    /// <summary>Where each bird flies from the plane, and how fast it keeps up.</summary>
    private static readonly (Vector3 Offset, float Speed, float Scale)[] Birds =
    [
        (new Vector3(-2.2f, 2.6f, 0.3f), 7f, 1.6f),
        (new Vector3(-4.6f, 3.6f, 0.6f), 5.5f, 1.4f),
        (new Vector3(-0.8f, 4.3f, 0.9f), 6f, 1.3f),
    ];

    public static IReadOnlyList<FollowerCar> Build(LayoutKit kit, Transform plane, float leaveBehindX)
    {
        var wing = kit.LoadPicture(Folder + "Wing") is { } picture
            ? new Sprite(picture.ResourcePath, picture.FilePath, picture.PixelWidth, picture.PixelHeight) { Pivot = new Vector2(0.15f, 0.1f) }
            : null;
        var followers = new List<FollowerCar>();
        for (var i = 0; i < Birds.Length; i++)
        {
            var (offset, speed, scale) = Birds[i];
            var bird = kit.PictureChild(null, "Escort Bird " + (i + 1), Folder + "Body", plane.Position + offset, Order, scale).Object;
            var flap = kit.PictureChild(bird.Transform, "Wing", wing, new Vector3(-0.08f, 0.02f, -0.001f), Order + 1).Object;
            flap.AddComponent(new ScaleTween
            {
                From = Vector3.One,
                To = new Vector3(1f, -0.7f, 1f),
                Duration = 0.22f + (0.03f * i),
                Ease = Ease.InOutSine,
                Style = TweenStyle.PingPong,
            });
            followers.Add(bird.AddComponent(new FollowerCar { player = plane, AddPos = offset, AddPos_intime = offset, speed = speed, MaxCameraX = leaveBehindX }));
        }

        return followers;
    }
}
