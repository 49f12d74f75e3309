using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Core;

namespace Tarmac.Game.Kit;

/// <summary>
/// A hint sign pinned near the lower right corner of the screen: it fades in on its first frame and fades out (then
/// deactivates) when something tagged "Player" first enters <see cref="disappearTrigger"/>.
/// </summary>
public sealed class GuideButton : Script
{
    public const float FadeSeconds = 0.5f;
    public static readonly Vector3 CornerOffset = new(-2.2f, 2f, 0f);

    public SceneObject disappearTrigger = null!;

    public void Show()
    {
        AlphaTween.Start(Object, FadeSeconds, 1f);
        if (GetComponent<Collider>() is { } collider)
        {
            collider.Enabled = true;
        }
    }

    public void Hide()
    {
        AlphaTween.Start(Object, FadeSeconds, 0f);
        App.GetTool().Delay(FadeSeconds, () => Object.SetActive(false));
    }

    protected override void OnCreate()
    {
        if (Camera.MainOf(Runtime) is { } camera)
        {
            var corner = camera.ScreenToWorldPoint(new Vector3(Runtime.Screen.Width, 0f, -camera.Transform.Position.Z));
            Transform.Position = corner + CornerOffset;
        }

        Detection.CheckWithCallback(Object, () => Transform.LocalPosition = new Vector3(13.5f, -5.1f, 10f), 1);
    }

    protected override void OnFirstFrame()
    {
        Show();
        Collider2DEvent.GetOrAdd(disappearTrigger).Event_TriggerEnter2D += OnDisappearTrigger;
    }

    private void OnDisappearTrigger(SceneObject self, Collider other)
    {
        if (other.Object.Tag == TagNames.Player)
        {
            disappearTrigger.SetActive(false);
            Hide();
        }
    }
}
