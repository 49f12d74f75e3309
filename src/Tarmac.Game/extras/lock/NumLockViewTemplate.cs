/*
 * Builds the parental gate's object tree in code: Create wraps a lambda that makes the root, hangs
 * the pieces under it through Child and Label, and stores those the script needs in the public
 * fields of NumLockView. That script later draws the question and handles the presses, so the
 * digits written here are placeholders. A wrong answer comes back through the animator: the script
 * sets a bool, the state "Shake" is entered, and Shake swings the card. Depths climb from the dim
 * screen at 300 to the close button at 320, and a new piece has to fit into that order.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Engine.Tweens;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Screens;

namespace Tarmac.Game.Extras.Lock;

/// <summary>
/// The view template "Lock/NumLockView", drawn above every other view (the cross-promotion panel opens it): a dimmed screen that swallows touches, a cream card with a greeting, the sum
/// "A + B = ?" and three round yellow answer buttons, and a red close button at the card's corner. The root carries an
/// animator whose state "Shake" wobbles the card.
/// </summary>
public static class NumLockViewTemplate
{
    public const string RootName = "NumLockView";
    public const string UiTag = "UI";

    /// <summary>The UI layer the views are drawn and touched on (the root gets its layer from the UI root when opened).</summary>
    public const int UiLayer = PhysicsLayers.Ui;
    /// <summary>
    /// The same string names the animator's state and the bool that triggers it; NumLockView sets
    /// the bool through ShakeState, so the two must stay equal.
    /// </summary>
    public const string ShakeParameter = NumLockView.ShakeState;
    public const float AnswerRadius = 66f;
    public const float CloseRadius = 58f;
    public const float AnswerSpacing = 190f;

    private const string Folder = "Textures/Lock/";
    private static readonly Color Ink = new(0x2B / 255f, 0x2D / 255f, 0x42 / 255f, 1f);

    /// <summary>
    /// The lambda is static and can capture nothing, so everything it builds hangs on the runtime
    /// passed in.
    /// </summary>
    public static ObjectTemplate Create() => ObjectTemplate.From(static runtime =>
    {
        var kit = ScenePieces.Kit(runtime);
        var root = new SceneObject(runtime, RootName);
        var view = root.AddComponent<NumLockView>();

        var dim = Child(root.Transform, "Dim", Vector3.Zero);
        dim.Transform.LocalScale = new Vector3(40f, 12f, 1f);
        dim.AddComponent(new UISprite { Sprite = kit.LoadPicture(Folder + "Dim"), Color = Ink.WithAlpha(0.55f), Depth = 300 });
        dim.AddComponent(new BoxCollider { Size = new Vector2(100f, 100f), IsTrigger = true });

        var card = Child(root.Transform, "Card", Vector3.Zero);
        card.AddComponent(new UISprite { Sprite = kit.LoadPicture(Folder + "Panel"), Depth = 301 });
        card.AddComponent(new BoxCollider { Size = new Vector2(760f, 500f), IsTrigger = true });

        view._HiEn = Greeting(card, "HiEn", "Hello, grown-up! What is the sum?");
        view._HiCn = Greeting(card, "HiCn", "家长您好！请算一算：");
        view._HiCnTr = Greeting(card, "HiCnTr", "家長您好！請算一算：");
        view._HiKo = Greeting(card, "HiKo", "보호자님, 안녕하세요! 계산해 주세요:");
        view._HiJa = Greeting(card, "HiJa", "保護者の方へ：答えを選んでください");
        view._HiRussian = Greeting(card, "HiRussian", "Здравствуйте! Сколько будет?");
        view._HiSpanish = Greeting(card, "HiSpanish", "¡Hola! ¿Cuánto es?");
        view._HiFrench = Greeting(card, "HiFrench", "Bonjour ! Combien font ?");
        // NumLockView.ShowGreeting switches only the other five greetings, so these three have to
        // be turned off here or they would show on top of the chosen one.
        view._HiRussian.SetActive(false);
        view._HiSpanish.SetActive(false);
        view._HiFrench.SetActive(false);

        const float questionY = 40f;
        view._AddNum1 = Label(card, "AddNum1", new Vector3(-240f, questionY, 0f), "10", 84f, Ink);
        Label(card, "Plus", new Vector3(-130f, questionY, 0f), "+", 84f, Ink);
        view._AddNum2 = Label(card, "AddNum2", new Vector3(-30f, questionY, 0f), "1", 84f, Ink);
        Label(card, "Equals", new Vector3(80f, questionY, 0f), "=", 84f, Ink);
        // The slot must have the same parent as the answers: the right answer flies to the slot's
        // LocalPosition, which is the same spot for both only under the card.
        var slot = Child(card.Transform, "QuePos", new Vector3(210f, questionY, 0f));
        slot.AddComponent(new UISprite { Sprite = kit.LoadPicture(Folder + "Slot"), Depth = 302 });
        Label(slot, "Mark", Vector3.Zero, "?", 84f, new Color(0x5D / 255f, 0x8F / 255f, 0xC2 / 255f, 1f));
        view._QuePos = slot.Transform;

        view._Anses = new SceneObject[3];
        view._AnsNums = new UILabel[3];
        // The script uses one index for both arrays, so button and label i must belong together.
        // The buttons stand at x -190, 0 and 190; with a radius of 66 that leaves 58 units between
        // neighbours.
        for (var i = 0; i < 3; i++)
        {
            var answer = Child(card.Transform, $"Ans{i + 1}", new Vector3((i - 1) * AnswerSpacing, -150f, 0f));
            answer.Tag = UiTag;
            answer.AddComponent(new UISprite { Sprite = kit.LoadPicture(Folder + "Answer"), Depth = 310 });
            answer.AddComponent(new CircleCollider { Radius = AnswerRadius, IsTrigger = true });
            view._Anses[i] = answer;
            view._AnsNums[i] = Label(answer, "Num", Vector3.Zero, "0", 64f, Ink, 311);
        }

        // The centre lies 30 units inside the corner of the 760 by 500 card (380 - 350 and 250 -
        // 220), so the button of radius 58 reaches 28 units past both edges.
        var close = Child(card.Transform, "Close", new Vector3(350f, 220f, 0f));
        close.Tag = UiTag;
        close.AddComponent(new UISprite { Sprite = kit.LoadPicture(Folder + "Close"), Depth = 320 });
        close.AddComponent(new CircleCollider { Radius = CloseRadius, IsTrigger = true });
        view._Close = close;

        var animator = root.AddComponent<ParameterAnimator>();
        animator.AddState(NumLockView.ShakeState).When(ShakeParameter);
        animator.AddState("Idle");
        animator.StateEntered += state =>
        {
            // The handler also hears "Idle" being entered, and the card may be gone by then, so
            // both are checked before a tween is started.
            if (state.Name == NumLockView.ShakeState && !card.IsDestroyed)
            {
                Shake(card);
            }
        };
        return root;
    });

    /// <summary>
    /// Swings the card sideways about its resting place. The curve gives the share of the 28 units:
    /// 1 is 28 to the right, -1 is 28 to the left, 0.8 is 22.4 and -0.5 is -14, and the last key of
    /// 0 brings the card back to its place. The 0.5 seconds fit into the 0.6 the view still lives
    /// after a wrong answer.
    /// </summary>
    private static void Shake(SceneObject card)
    {
        var tween = PositionTween.Start(card, 0.5f, new Vector3(28f, 0f, 0f));
        tween.From = Vector3.Zero;
        tween.Curve = new Curve(
            new CurveKey(0f, 0f), new CurveKey(0.15f, 1f), new CurveKey(0.35f, -1f), new CurveKey(0.55f, 0.8f),
            new CurveKey(0.75f, -0.5f), new CurveKey(1f, 0f));
    }

    /// <summary>
    /// Returns the label's object instead of the label, because the view only switches greetings on
    /// and off.
    /// </summary>
    private static SceneObject Greeting(SceneObject card, string name, string text) =>
        Label(card, name, new Vector3(-20f, 170f, 0f), text, 40f, Ink).Object;

    private static UILabel Label(SceneObject parent, string name, Vector3 position, string text, float size, Color color, int depth = 305)
    {
        var holder = Child(parent.Transform, name, position);
        return holder.AddComponent(new UILabel { Text = text, FontSize = size, Color = color, Depth = depth });
    }

    /// <summary>
    /// Gives each piece the UI tag and layer explicitly; pieces added without this helper have to
    /// set both themselves.
    /// </summary>
    private static SceneObject Child(Transform parent, string name, Vector3 position)
    {
        var child = ScenePieces.Kit(parent.Object.Runtime).Child(parent, name, position);
        child.Tag = UiTag;
        child.Layer = UiLayer;
        return child;
    }
}
