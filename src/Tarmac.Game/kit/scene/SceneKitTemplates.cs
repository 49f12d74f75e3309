using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Resources;

namespace Tarmac.Game.Kit;

/// <summary>
/// The small scene pieces as templates: <see cref="GoldCoinPath"/> (a coin on a trigger), <see cref="DinoMeetPath"/> (a
/// trigger over a dinosaur who bounces and roars when the player passes) and <see cref="BoardingPath"/> (the four
/// dinosaur passengers, walking, who set off for their end points; the scene sets each <see cref="ChengKeItem.EndPos"/>).
/// The dinosaurs stand with their feet at their object's origin.
/// </summary>
public static class SceneKitTemplates
{
    public const string GoldCoinPath = "Kit/GoldCoin";
    public const string DinoMeetPath = "Kit/OnColliderTweenShark";
    public const string BoardingPath = "Kit/ChengKeDengJi";
    public const string MeetSkeleton = "Animations/DinoLiang";
    public const string BreatheAnimation = "1huxi";
    public const string WalkAnimation = "2walk";
    public static readonly string[] PassengerSkeletons = ["Animations/DinoZhongTou", "Animations/DinoLiang", "Animations/DinoYi", "Animations/DinoKaiJia"];
    public const int Order = 150;

    public static void Register(Runtime runtime)
    {
        runtime.Resources.RegisterTemplate(GoldCoinPath, ObjectTemplate.From(BuildCoin));
        runtime.Resources.RegisterTemplate(DinoMeetPath, ObjectTemplate.From(BuildDinoMeet));
        runtime.Resources.RegisterTemplate(BoardingPath, ObjectTemplate.From(BuildBoarding));
    }

    private static SceneObject BuildCoin(Runtime runtime)
    {
        var root = new SceneObject(runtime, "GoldCoin");
        root.AddComponent(new CircleCollider { Radius = 0.6f, IsTrigger = true });
        var coin = Kit(runtime).PictureChild(root.Transform, "coin", HintTemplates.Folder + "Coin", Vector3.Zero, Order).Object;
        root.AddComponent(new GoldCoin { coin = coin });
        return root;
    }

    private static SceneObject BuildDinoMeet(Runtime runtime)
    {
        var root = new SceneObject(runtime, "OnColliderTweenShark");
        root.AddComponent(new BoxCollider { Size = new Vector2(2f, 3f), Offset = new Vector2(0f, 1.5f), IsTrigger = true });
        var dino = root.AddComponent(new Skeleton { Data = Kit(runtime).LoadSkeleton(MeetSkeleton), SortingOrder = Order });
        dino.State.SetAnimation(0, BreatheAnimation, true);
        root.AddComponent(new OnColliderTweenShark());
        return root;
    }

    private static SceneObject BuildBoarding(Runtime runtime)
    {
        var kit = Kit(runtime);
        var root = new SceneObject(runtime, "ChengKeDengJi");
        var items = new List<ChengKeItem>();
        for (var i = 0; i < PassengerSkeletons.Length; i++)
        {
            var passenger = kit.Child(root.Transform, "ChengKe" + (i + 1), new Vector3(-1.2f * i, 0f, 0f), 0.5f);
            var look = passenger.AddComponent(new Skeleton { Data = kit.LoadSkeleton(PassengerSkeletons[i]), SortingOrder = Order + i });
            look.State.SetAnimation(0, WalkAnimation, true);
            items.Add(passenger.AddComponent(new ChengKeItem { EndPos = new Vector3(6f, 0f, 0f) }));
        }

        root.AddComponent(new ChengKeDengJiScript { chengKeItemList = items });
        return root;
    }

    private static LayoutKit Kit(Runtime runtime) => new(runtime, "scene kit");
}
