/*
 * Supplies the page names and wait time that the inherited tap handler reads, and attaches that
 * handler to the button on the first frame.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.UI;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Screens.Shell;

/// <summary>The contact button: a tap bounces it and opens the contact page of the language; taps within 0.5 s are ignored.</summary>
public sealed class ContactUs : InfoPageButton
{
    public const string ChinesePage = "contactus_cn";
    /// <summary>
    /// Opened for every language but Simplified Chinese; its template then picks the text, so
    /// Japanese gets Japanese lines.
    /// </summary>
    public const string EnglishPage = "contactus_en";
    public const float ReadySeconds = 0.5f;

    public SceneObject? _Chinese;
    public SceneObject? _English;
    public SceneObject? _Button;
    public SceneObject? _OK;

    protected override string ChinesePageName => ChinesePage;

    protected override string EnglishPageName => EnglishPage;

    protected override float ReadyAfterSeconds => ReadySeconds;

    protected override void OnFirstFrame()
    {
        Detection.CheckWithCallback(Object, static () => { }, 1);
        // Both captions are built inactive, so one must be switched on here; Traditional Chinese
        // gets the English one.
        var chinese = InfoPage.IsChinese(Runtime);
        _Chinese?.SetActive(chinese);
        _English?.SetActive(!chinese);
        if (_Button is not null)
        {
            UIEventListener.Get(_Button).onClick += OnButton;
        }
    }
}
