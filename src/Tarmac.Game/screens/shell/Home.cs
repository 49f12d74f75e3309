using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Screens.Shell;

/// <summary>
/// The home button: the first tap opens it for 2 s, a second tap while it is open (at least 0.5 s after the first)
/// leaves for <see cref="_NextLevel"/>, so a child never leaves the scene by a stray tap.
/// </summary>
public sealed class Home : Script, IPressHandler, IClickHandler
{
    public const string OpenSound = "button_press";
    public const string LeaveSound = "button_confirm";
    public const float BusySeconds = 0.5f;
    public const float OpenSeconds = 2f;
    public const float SwapSeconds = 0.3f;
    public const float PressSeconds = 0.2f;
    public const float LeaveDelay = 0.3f;

    public SceneObject? _LockSprite;
    public SceneObject? _UnlockSprite;
    public string _NextLevel = string.Empty;

    private bool m_locked = true;
    private bool m_busy;

    /// <summary>True while the button is closed (a tap opens it).</summary>
    public bool IsLocked => m_locked;

    /// <summary>Closes (true) or opens (false) the button, swapping its two looks over 0.3 s.</summary>
    public void SetLocked(bool value)
    {
        m_locked = value;
        var shown = value ? _LockSprite : _UnlockSprite;
        var hidden = value ? _UnlockSprite : _LockSprite;
        if (!value)
        {
            _UnlockSprite?.SetActive(true);
        }

        if (shown is not null)
        {
            ScaleTween.Start(shown, SwapSeconds, Vector3.One);
            AlphaTween.Start(shown, SwapSeconds, 1f);
            App.GetTool().PressBounce(shown, SwapSeconds);
        }

        if (hidden is not null)
        {
            ScaleTween.Start(hidden, SwapSeconds, Vector3.Zero);
            AlphaTween.Start(hidden, SwapSeconds, 0f);
        }
    }

    public void OnPress(bool down)
    {
        if (m_busy || (m_locked ? _LockSprite : _UnlockSprite) is not { } sprite)
        {
            return;
        }

        var size = down ? 1.2f : 1f;
        ScaleTween.Start(sprite, PressSeconds, new Vector3(size, size, size));
    }

    public void OnClick()
    {
        if (m_busy)
        {
            return;
        }

        m_busy = true;
        App.GetTool().Delay(BusySeconds, () => m_busy = false);
        if (m_locked)
        {
            SetLocked(false);
            App.GetAudio().PlayAudio(OpenSound, false, 1f, 1f);
            StartRoutine(CloseLater());
            return;
        }

        App.GetAudio().PlayAudio(LeaveSound, false, 1f, 1f);
        App.GetLevel().LoadLevel(_NextLevel, LeaveDelay, LoadMode.LoadingCacheStreamFadeAsync);
        if (_UnlockSprite is not null)
        {
            ScaleTween.Start(_UnlockSprite, PressSeconds, Vector3.One);
        }
    }

    protected override void OnFirstFrame()
    {
        if (_UnlockSprite is not null)
        {
            _UnlockSprite.Transform.LocalScale = Vector3.Zero;
        }

        Detection.Check(Object, Detection.Kind.Home);
    }

    private IEnumerator<Wait?> CloseLater()
    {
        yield return Wait.Seconds(OpenSeconds);
        SetLocked(true);
    }
}
