using System.Numerics;
using Tarmac.Engine.Resources;

namespace Tarmac.Game.Screens.Shell;

/// <summary>
/// The view template "Confirm/ConfirmView": a card with a house picture ("go home?"), a green yes button on the left
/// and a red close button on the right, and the question in each language.
/// </summary>
public static class ConfirmViewTemplate
{
    public const string ResourcePath = "Confirm/ConfirmView";
    public const string RootName = "ConfirmView";
    public const string YesName = "Yes";
    public const string CloseName = "Close";

    public static readonly Vector3 YesPosition = new(-150f, -95f, 0f);
    public static readonly Vector3 ClosePosition = new(150f, -95f, 0f);

    private static readonly string[] Questions =
    [
        "回到主页？", "Go home?", "ホームにもどる？", "홈으로 갈까요?", "回到主頁？", "Домой?", "¿Ir al inicio?", "Retour à l'accueil ?",
    ];

    public static ObjectTemplate Create() => ObjectTemplate.From(static runtime =>
    {
        var root = ShellDialog.Root(runtime, RootName);
        var panel = ShellDialog.Panel(root.Transform);
        ShellDialog.Picture(panel.Transform, "House", "Home", new Vector3(-170f, 95f, 0f)).Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        var languages = ShellDialog.Languages(panel.Transform, new Vector3(70f, 95f, 0f), Questions);
        var view = root.AddComponent<ConfirmView>();
        (view._Chinese, view._English, view._Japanese, view._Korean, view._ChineseTr, view._Russian, view._Spanish, view._French) = languages;
        view.trueButton = ShellDialog.Button(panel.Transform, YesName, "Yes", YesPosition);
        view.closeButton = ShellDialog.Button(panel.Transform, CloseName, "No", ClosePosition);
        return root;
    });
}
