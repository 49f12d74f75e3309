using Tarmac.Engine.Core;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Screens.Shell;

/// <summary>The privacy button: a tap bounces it and opens the privacy page of the language; taps within 0.2 s are ignored.</summary>
public sealed class PrivacyButton : Script
{
    public const string ChinesePage = "privacy_chinese";
    public const string EnglishPage = "privacy_english";
    public const float ReadySeconds = 0.2f;

    public SceneObject? _OK;
    public SceneObject? _Center;
    public SceneObject? _Chinese;
    public SceneObject? _English;
    public SceneObject? _ChineseTr;
    public SceneObject? _Korean;
    public SceneObject? _Japanese;
    public SceneObject? _French;
    public SceneObject? _Russian;
    public SceneObject? _Spanish;
    public SceneObject? _German;

    private bool m_ready = true;

    /// <summary>False while a page is being opened.</summary>
    public bool IsReady => m_ready;

    /// <summary>Opens the page template <paramref name="name"/> under the scene's UI root.</summary>
    public void OpenPage(string name) => InfoPage.Open(name);

    protected override void OnFirstFrame()
    {
        Detection.CheckWithCallback(Object, static () => { }, 1);
        var shown = InfoPage.IsChinese(Runtime) ? _Chinese : _English;
        if (shown is null)
        {
            Runtime.Log.Warning("PrivacyButton: the language object to show is not set.");
            return;
        }

        shown.SetActive(true);
        UIEventListener.Get(shown).onClick += OnButton;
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
