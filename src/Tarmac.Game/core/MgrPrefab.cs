using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Resources;
using Tarmac.Engine.UI;
using Tarmac.Game.Extras.Lock;
using Tarmac.Game.Screens.Shell;

namespace Tarmac.Game.Core;

/// <summary>
/// Opens the overlay views that are object templates (the parental gate and the no-network view) as children of
/// the scene's UI root, and closes views; reached through <see cref="App"/>. An opened view belongs to the scene.
/// </summary>
public sealed class MgrPrefab : Script
{
    public const string NumLockViewPath = "Lock/NumLockView";

    public const string NoNetworkAndroidPath = "Lock/NoNetwork/Android/NoNetwork";

    public const string NoNetworkApplePath = "Lock/NoNetwork/Apple/NoNetwork";

    /// <summary>Opens the parental gate; <paramref name="action"/> runs after a right answer. Null when the view could not be opened (logged).</summary>
    public SceneObject? ShowNumLock(Action? action)
    {
        var view = AddView(NumLockViewPath);
        if (view?.GetComponent<NumLockView>() is { } gate)
        {
            gate.SetOnSolved(action);
        }

        return view;
    }

    /// <summary>
    /// Opens the no-network view of the edition (the Apple one on <see cref="ExportType.ApplePay"/>, else the Android
    /// one) and hands it the kind and the close action. Null when the view could not be opened (logged).
    /// </summary>
    public SceneObject? ShowNoNetwork(int kind, Action? action)
    {
        var apple = App.EnsureInstance() && App.Instance._ExportType == ExportType.ApplePay;
        var view = AddView(apple ? NoNetworkApplePath : NoNetworkAndroidPath);
        if (view?.GetComponent<NoNetwork>() is { } dialog)
        {
            dialog.SetCloseAction(kind, action);
        }

        return view;
    }

    /// <summary>
    /// Destroys the view and unloads unused assets: in this frame for a delay of exactly 0, otherwise through
    /// <see cref="MgrTool.Delay"/>, which a scene switch cancels (the view then goes with its scene).
    /// </summary>
    public void CloseView(SceneObject? view, float delay)
    {
        if (delay == 0f)
        {
            CloseNow(view);
            return;
        }

        App.GetTool().Delay(delay, () => CloseNow(view));
    }

    private void CloseNow(SceneObject? view)
    {
        if (view is { IsDestroyed: false })
        {
            view.Destroy();
        }

        Runtime.Resources.UnloadUnusedAssets();
        GC.Collect();
    }

    /// <summary>Adds an instance of the view template at <paramref name="path"/> under the scene's UI root. Null when there is no such template or no UI root (logged).</summary>
    public SceneObject? AddView(string path)
    {
        if (Runtime.Resources.Load<ObjectTemplate>(path) is not { } template)
        {
            Runtime.Log.Error($"MgrPrefab: there is no view template \"{path}\".");
            return null;
        }

        if (Runtime.FindComponent<UIRoot>() is not { } root)
        {
            Runtime.Log.Error($"MgrPrefab: the loaded scenes have no UI root to open \"{path}\" under.");
            return null;
        }

        var view = Runtime.Instantiate(template, root.Transform);
        view.Transform.LocalPosition = Vector3.Zero;
        view.Transform.LocalRotation = Quaternion.Identity;
        view.Transform.LocalScale = Vector3.One;
        view.Layer = root.Object.Layer;
        return view;
    }
}
