using System.Numerics;
using Tarmac.Engine.Resources;

namespace Tarmac.Game.Screens.Shell;

/// <summary>
/// The no-network view templates (the Android and the Apple one look the same): a card with a cloud whose signal is
/// crossed out, a line in each language and a round close button.
/// </summary>
public static class NoNetworkTemplate
{
    public const string RootName = "NoNetwork";
    public const string CloseName = "Close";

    public static readonly Vector3 ClosePosition = new(0f, -100f, 0f);

    private static readonly string[] Lines =
    [
        "没有网络", "No internet", "ネットが\nつながりません", "인터넷 연결 없음", "沒有網路", "Нет интернета", "Sin internet", "Pas d'internet",
    ];

    public static ObjectTemplate Create() => ObjectTemplate.From(static runtime =>
    {
        var root = ShellDialog.Root(runtime, RootName);
        var panel = ShellDialog.Panel(root.Transform);
        ShellDialog.Picture(panel.Transform, "Cloud", "NoSignal", new Vector3(-160f, 80f, 0f)).Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        var languages = ShellDialog.Languages(panel.Transform, new Vector3(90f, 80f, 0f), Lines);
        var dialog = root.AddComponent<NoNetwork>();
        (dialog._Chinese, dialog._English, dialog._Japanese, dialog._Korean, dialog._ChineseTr, dialog._Russian, dialog._Spanish, dialog._French) = languages;
        dialog._Close = ShellDialog.Button(panel.Transform, CloseName, "No", ClosePosition);
        return root;
    });
}
