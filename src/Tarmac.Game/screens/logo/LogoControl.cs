using Tarmac.Engine.Core;
using Tarmac.Engine.Input;
using Tarmac.Game.Core;

namespace Tarmac.Game.Screens.Logo;

/// <summary>
/// The greeting between the splash and the title: says "welcome", then goes on to the title after 5.5 s, or at the
/// first tap once 0.5 s have passed. At most one tap-load is asked for.
/// </summary>
public sealed class LogoControl : Script
{
    public const string TitleSceneName = "title";
    public const string WelcomeClip = "welcome";
    public const float WelcomeAfterSeconds = 0.3f;
    public const float TapAfterSeconds = 0.5f;
    public const float TitleAfterSeconds = 5.5f;
    public const float TitleLoadDelaySeconds = 0.1f;

    public bool isactive;

    public void PlayWelcome() => App.GetAudio().PlayAudio(WelcomeClip, false, 1f, 1f);

    public void EnableTap() => isactive = true;

    public void LoadTitle() => App.GetLevel().LoadLevel(TitleSceneName, TitleLoadDelaySeconds, LoadMode.StreamFadeAsync);

    protected override void OnFirstFrame()
    {
        var tool = App.GetTool();
        tool.Delay(WelcomeAfterSeconds, PlayWelcome);
        tool.Delay(TapAfterSeconds, EnableTap);
        tool.Delay(TitleAfterSeconds, LoadTitle);
    }

    protected override void OnFrame()
    {
        if (isactive && PrimaryWentDown())
        {
            isactive = false;
            App.GetLevel().LoadLevel(TitleSceneName, TitleLoadDelaySeconds, LoadMode.StreamFadeAsync);
        }
    }

    // The mouse is touch 0, and so is a phone's first finger.
    private bool PrimaryWentDown()
    {
        foreach (var touch in Runtime.Input.Touches)
        {
            if (touch.Id == 0 && touch.Phase == TouchPhase.Began)
            {
                return true;
            }
        }

        return false;
    }
}
