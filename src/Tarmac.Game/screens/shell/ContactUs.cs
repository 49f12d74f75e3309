using Tarmac.Engine.Core;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Screens.Shell;

/// <summary>The contact button: a tap bounces it and opens the contact page of the language; taps within 0.5 s are ignored.</summary>
public sealed class ContactUs : Script
{
    public const string ChinesePage = "contactus_cn";
    public const string EnglishPage = "contactus_en";
    public const float ReadySeconds = 0.5f;

    public SceneObject? _Chinese;
    public SceneObject? _English;
    public SceneObject? _Button;
    public SceneObject? _OK;
    public SceneObject? _Center;

    private bool m_ready = true;

    /// <summary>False while a page is being opened.</summary>
    public bool IsReady => m_ready;

    /// <summary>Opens the page template <paramref name="name"/> under the scene's UI root.</summary>
    public void OpenPage(string name) => InfoPage.Open(name);

    protected override void OnFirstFrame()
    {
        Detection.CheckWithCallback(Object, static () => { }, 1);
        var chinese = InfoPage.IsChinese(Runtime);
        _Chinese?.SetActive(chinese);
        _English?.SetActive(!chinese);
        if (_Button is not null)
        {
            UIEventListener.Get(_Button).onClick += OnButton;
        }
    }

    private void OnButton(SceneObject button)
    {
        if (!m_ready)
        {
            return;
        }

        m_ready = false;
        var tool = App.GetTool();
        if (_Center is not null)
        {
            tool.SoftBounce(_Center, 0f);
        }

        tool.Delay(ReadySeconds, () => m_ready = true);
        OpenPage(InfoPage.IsChinese(Runtime) ? ChinesePage : EnglishPage);
    }
}
