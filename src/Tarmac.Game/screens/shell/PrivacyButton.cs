/*
 * Gives the shared page button its privacy page names and its 0.2 s wait, and on the first frame
 * activates one of two language objects and listens for clicks on it. Where InfoPage.IsChinese
 * says no, the English object is shown.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.UI;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Screens.Shell;

/// <summary>The privacy button: a tap bounces it and opens the privacy page of the language; taps within 0.2 s are ignored.</summary>
public sealed class PrivacyButton : InfoPageButton
{
    public const string ChinesePage = "privacy_chinese";
    public const string EnglishPage = "privacy_english";
    public const float ReadySeconds = 0.2f;

    public SceneObject? _OK;
    public SceneObject? _Chinese;
    public SceneObject? _English;
    public SceneObject? _ChineseTr;
    public SceneObject? _Korean;
    public SceneObject? _Japanese;
    public SceneObject? _French;
    public SceneObject? _Russian;
    public SceneObject? _Spanish;
    public SceneObject? _German;

    protected override string ChinesePageName => ChinesePage;

    protected override string EnglishPageName => EnglishPage;

    protected override float ReadyAfterSeconds => ReadySeconds;

    protected override void OnFirstFrame()
    {
        Detection.CheckWithCallback(Object, static () => { }, 1);
        var shown = InfoPage.IsChinese(Runtime) ? _Chinese : _English;
        // With no object to show, the method logs and leaves before hooking a handler, so this
        // button then answers no taps.
        if (shown is null)
        {
            Runtime.Log.Warning("PrivacyButton: the language object to show is not set.");
            return;
        }

        // The handler hangs on the shown object itself, so that object is the one that must
        // receive the tap.
        shown.SetActive(true);
        UIEventListener.Get(shown).onClick += OnButton;
    }
}
