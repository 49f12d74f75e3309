using System.Globalization;
using Tarmac.Engine.Core;
using Tarmac.Engine.Platform;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;

namespace Tarmac.Game.Extras.Rate;

/// <summary>
/// The rating page: a card asking to rate the game, with a rate button, a later button and the badge of the
/// edition's store. It shows on the fourth visit of its screen and, once a button is used, again on the eleventh
/// visit after; its buttons wake a second after it shows. On the Apple edition the rate button does nothing.
/// </summary>
public sealed class CenterRate : Script
{
    public const string IntervalKey = "CenterRateInterval";
    public const int AfterUse = -7;
    public const float ButtonsAfterSeconds = 1f;

    public SceneObject _All = null!;
    public SceneObject _OK = null!;
    public SceneObject _Late = null!;
    public SceneObject[] _Platforms = [];
    public SceneObject[] _Chinese = [];
    public SceneObject[] _ChineseTr = [];
    public SceneObject[] _English = [];
    public int _Num = 2;
    public bool _First;

    public int GetInterval() => Runtime.Preferences.GetInt(IntervalKey, 0);

    public void SetInterval(int value) => Runtime.Preferences.SetInt(IntervalKey, value);

    /// <summary>Shows only the badge of the edition's store; the Apple edition leaves the badges as they are.</summary>
    public void ShowPlatform()
    {
        var shown = App.Instance._ExportType.StoreOf() switch
        {
            StoreGroup.Google => 0,
            StoreGroup.Amazon => 1,
            StoreGroup.HuaWei => 2,
            _ => -1,
        };
        if (shown < 0)
        {
            return;
        }

        for (var i = 0; i < _Platforms.Length; i++)
        {
            _Platforms[i].SetActive(i == shown);
        }
    }

    public void EnableButtons()
    {
        if (Object.IsDestroyed)
        {
            return;
        }

        UIEventListener.Get(_OK).onClick += OnOK;
        UIEventListener.Get(_Late).onClick += OnLater;
    }

    public void OnOK(SceneObject button)
    {
        var app = App.Instance;
        if (app._ExportType == ExportType.ApplePay)
        {
            return;
        }

        Runtime.OpenUrl(RateAddress.For(app));
        SetInterval(AfterUse);
        Object.Destroy();
    }

    public void OnLater(SceneObject button)
    {
        SetInterval(AfterUse);
        Object.Destroy();
    }

    protected override void OnFirstFrame()
    {
        _All.SetActive(false);
        ShowPlatform();
        var visits = GetInterval();
        Runtime.Log.Message(visits.ToString(CultureInfo.InvariantCulture));
        if (visits > _Num)
        {
            _All.SetActive(true);
            var texts = Runtime.Language switch
            {
                SystemLanguage.ChineseSimplified => _Chinese,
                SystemLanguage.ChineseTraditional => _ChineseTr,
                _ => _English,
            };
            foreach (var text in texts)
            {
                text.SetActive(true);
            }

            App.GetTool().Delay(ButtonsAfterSeconds, EnableButtons);
        }

        SetInterval(visits + 1);
    }
}
