using Tarmac.Engine.Core;
using Tarmac.Game.Core;

namespace Tarmac.Game.Screens.Shell;

/// <summary>
/// What the contact and privacy buttons share: a tap bounces the button's centre and opens the page of the language,
/// and taps are ignored until the button is ready again.
/// </summary>
public abstract class InfoPageButton : Script
{
    public SceneObject? _Center;

    private bool m_ready = true;

    /// <summary>False while a page is being opened.</summary>
    public bool IsReady => m_ready;

    protected abstract string ChinesePageName { get; }

    protected abstract string EnglishPageName { get; }

    protected abstract float ReadyAfterSeconds { get; }

    /// <summary>Opens the page template <paramref name="name"/> under the scene's UI root.</summary>
    public void OpenPage(string name) => InfoPage.Open(name);

    protected void OnButton(SceneObject button)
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

        tool.Delay(ReadyAfterSeconds, () => m_ready = true);
        OpenPage(InfoPage.IsChinese(Runtime) ? ChinesePageName : EnglishPageName);
    }
}
