using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Game.Core;

namespace Tarmac.Game.Terminal;

/// <summary>
/// The lamp at a check gate: red with a looping alarm when something forbidden was found, green when all is clear,
/// dark otherwise. Its look follows the animator's parameters "waring" and "green".
/// </summary>
public sealed class AnJian_Light : Component
{
    public const string WarningParameter = "waring";
    public const string GreenParameter = "green";
    public const string AlarmSound = "alarm_red";
    public const string ClearSound = "alarm_green";
    public const float AlarmVolume = 0.75f;

    public ParameterAnimator animator = null!;

    public void Alarm()
    {
        App.GetAudio().PlayAudio(AlarmSound, true, AlarmVolume, 1f);
        Show(warning: true, green: false);
    }

    public void Clear()
    {
        App.GetAudio().ReleaseAfter(AlarmSound, 0f, false);
        App.GetAudio().PlayAudio(ClearSound, false, 1f, 1f);
        Show(warning: false, green: true);
    }

    public void Off()
    {
        App.GetAudio().ReleaseAfter(AlarmSound, 0f, false);
        App.GetAudio().ReleaseAfter(ClearSound, 0f, false);
        Show(warning: false, green: false);
    }

    private void Show(bool warning, bool green)
    {
        if (animator is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: the lamp has no animator");
            return;
        }

        animator.SetBool(WarningParameter, warning);
        animator.SetBool(GreenParameter, green);
    }
}
