using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Platform;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Extras.Rate;

/// <summary>
/// The rating figure: a dinosaur holding up a sign, shown from the third visit of its screen on until it is tapped.
/// A tap opens the edition's rating page (on the Apple edition only after the parental gate) and rests the figure
/// for five visits.
/// </summary>
public sealed class Rate : Script
{
    public const string IntervalKey = "RateInterval";
    public const int ShownFrom = 3;
    public const int AfterTap = -3;
    public const string ClickClip = "button_press";
    public const string IntroAnimation = "chuxian";
    public const string HoldAnimation = "xipaizi";
    public const float FidgetMinSeconds = 2f;
    public const float FidgetMaxSeconds = 5f;

    /// <summary>The fidgets, by the number drawn.</summary>
    public static readonly string[] FidgetAnimations = ["xipaizizayan", "yaotouhuangnao", "yaotouhuangnaozayan"];

    public SceneObject OK = null!;
    public SceneObject _Chinese = null!;
    public SceneObject _English = null!;
    public Skeleton? m_skeleton;

    public int GetInterval() => Runtime.Preferences.GetInt(IntervalKey, 0);

    public void SetInterval(int value) => Runtime.Preferences.SetInt(IntervalKey, value);

    /// <summary>Shows up, then holds the sign, and fidgets now and then while the figure lives.</summary>
    public void PlayIntro()
    {
        m_skeleton?.State.SetAnimation(0, IntroAnimation, false);
        m_skeleton?.State.AddAnimation(0, HoldAnimation, true, 0f);
        App.GetTool().AddRepeatingTask(Object, Fidget, FidgetMinSeconds, FidgetMaxSeconds);
    }

    public void Fidget()
    {
        m_skeleton?.State.SetAnimation(0, FidgetAnimations[Runtime.Random.Range(0, FidgetAnimations.Length)], false);
        m_skeleton?.State.AddAnimation(0, HoldAnimation, true, 0f);
    }

    /// <summary>Click handler of the sign: the rating page of the edition, through the parental gate on the Apple edition.</summary>
    public void OnOK(SceneObject sign)
    {
        App.GetAudio().PlayOneShot(ClickClip, 1f, 1f);
        App.GetTool().PressBounce(OK, 0f);
        var app = App.Instance;
        if (app._ExportType == ExportType.ApplePay)
        {
            App.GetPrefab().ShowNumLock(Rated);
            return;
        }

        Rated();
    }

    protected override void OnFirstFrame()
    {
        Detection.Check(OK, Detection.Kind.Rate);
        var visits = GetInterval() + 1;
        SetInterval(visits);
        _Chinese.SetActive(false);
        _English.SetActive(false);
        if (visits < ShownFrom)
        {
            return;
        }

        OK.SetActive(true);
        var figure = Runtime.Language == SystemLanguage.ChineseSimplified ? _Chinese : _English;
        figure.SetActive(true);
        m_skeleton = figure.GetComponent<Skeleton>();
        PlayIntro();
        UIEventListener.Get(OK).onClick += OnOK;
    }

    private void Rated()
    {
        Runtime.OpenUrl(RateAddress.For(App.Instance));
        SetInterval(AfterTap);
        Object.Destroy();
    }
}
