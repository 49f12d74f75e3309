using System.Globalization;
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Platform;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;
using Tarmac.Engine.UI;
using Tarmac.Engine.Web;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Extras.Ad;

/// <summary>
/// The cross-promotion button: when it starts it reads the server's list (offline it removes itself), picks an app
/// and shows that app's button picture at half its size. Only a button that shows a picture takes taps; a tap opens
/// the panel "Ad/AdView", and the button takes the next tap 0.3 s later. Nothing waits for the server: the screen
/// plays on while the list and the picture download.
/// </summary>
public sealed class AdButton : Script
{
    public const string ListName = "AdConfig.json";
    public const float ListTimeoutSeconds = 10f;
    public const long ListMaxBytes = 256 * 1024;
    public const float RootChosenWaitSeconds = 0.1f;
    public const float RearmSeconds = 0.3f;
    public const string ClickClip = "button_press";
    public const string ViewPath = "Ad/AdView";

    /// <summary>The smallest hit area the shown button gets, in design pixels, whatever the picture's size.</summary>
    public const float MinHitSize = 110f;

    public SceneObject _Button = null!;
    public SceneObject _Ad = null!;
    public PositionTween? _Tween;

    private int m_pickedApp;
    private bool m_isLoading;

    // The download in flight: a stopped routine is not unwound, so the button's end cancels it.
    private IDisposable? m_download;

    /// <summary>The app the start routine picked; 0 while none is.</summary>
    public int PickedApp => m_pickedApp;

    /// <summary>True while the start routine runs (the list or the picture is still on its way).</summary>
    public bool IsLoading => m_isLoading;

    /// <summary>Sets <see cref="AdView.AdUrlRoot"/> by the edition's store (and, on the Apple edition, the store's country).</summary>
    public void ChooseAdRoot()
    {
        var app = App.Instance;
        AdView.AdUrlRoot = app._ExportType.StoreOf() switch
        {
            StoreGroup.Google or StoreGroup.Amazon => app._AdRootSecureUs,
            StoreGroup.HuaWei => app._AdRootCn2,
            _ => Runtime.StoreCountry.CountryCode == "CN" ? app._AdRootCn1 : app._AdRootUs2,
        };
    }

    /// <summary>Click handler of the button: one tap opens one panel (while online) and re-arms the button 0.3 s later.</summary>
    public void OnButtonClick(SceneObject button)
    {
        UIEventListener.Get(_Button).onClick = null;
        App.GetAudio().PlayOneShot(ClickClip, 1f, 1f);
        if (Runtime.Network.Reachability != NetworkReachability.NotReachable)
        {
            App.GetPrefab().AddView(ViewPath);
        }

        StartRoutine(Rearm());
    }

    /// <summary>Waits 0.3 s, then takes taps again.</summary>
    public IEnumerator<Wait?> Rearm()
    {
        yield return Wait.Seconds(RearmSeconds);
        UIEventListener.Get(_Button).onClick += OnButtonClick;
    }

    /// <summary>The start routine: the root, the list (kept from an earlier read when this one fails), the pick and the picture.</summary>
    public IEnumerator<Wait?> LoadList()
    {
        m_isLoading = true;
        try
        {
            var steps = LoadSteps();
            while (steps.MoveNext())
            {
                yield return steps.Current;
            }
        }
        finally
        {
            m_isLoading = false;
        }
    }

    protected override void OnFirstFrame() => StartRoutine(LoadList());

    protected override void OnDestroy() => EndDownload();

    private IEnumerator<Wait?> LoadSteps()
    {
        Detection.Check(_Ad, Detection.Kind.Ad);
        if (Runtime.Network.Reachability == NetworkReachability.NotReachable)
        {
            Object.Destroy();
            yield break;
        }

        m_pickedApp = 0;
        ChooseAdRoot();
        yield return Wait.Seconds(RootChosenWaitSeconds);

        var address = AdView.AdUrlRoot + ListName + "?t=" + Runtime.Random.Value().ToString(CultureInfo.InvariantCulture);
        var request = WebRequest.Get(Runtime, address, ListTimeoutSeconds, ListMaxBytes);
        m_download = request;
        yield return Wait.Until(() => request.IsDone);
        ReadList(request);
        EndDownload();

        if (AdView.Message is not { } message)
        {
            yield break;
        }

        m_pickedApp = AdPicker.Pick(message, App.Instance._ExportType.StoreOf(), App.Instance._AppID, Runtime.Random, Runtime.Slots.Get<AdShared>());
        if (m_pickedApp == 0)
        {
            yield break;
        }

        var shown = false;
        foreach (var item in message.ADItemMessages.Where(i => i.AppID == m_pickedApp).ToList())
        {
            var pictureAddress = AdPictures.ButtonAddress(Runtime, item);
            Runtime.Log.Message(pictureAddress);
            var picture = PictureRequest.Get(Runtime, pictureAddress);
            m_download = picture;
            yield return Wait.Until(() => picture.IsDone);
            EndDownload();
            if (picture.Picture is { } sprite)
            {
                Show(sprite);
                shown = true;
            }
            else
            {
                Runtime.Log.Warning($"AdButton: {picture.Error}");
            }
        }

        // A button without a picture would open a panel from an invisible spot.
        if (shown)
        {
            UIEventListener.Get(_Button).onClick += OnButtonClick;
        }
    }

    private void EndDownload()
    {
        m_download?.Dispose();
        m_download = null;
    }

    private void ReadList(WebRequest request)
    {
        if (request.Error is { } error)
        {
            Runtime.Log.Warning($"AdButton: {error}; the list read before is kept");
            return;
        }

        if (AdListReader.Read(request.Text, out var problem) is not { } message)
        {
            Runtime.Log.Warning($"AdButton: the list \"{request.Url}\" cannot be read ({problem}); the list read before is kept");
            return;
        }

        AdView.Message = message;
    }

    private void Show(Engine.Rendering.Sprite sprite)
    {
        if (_Button.GetComponent<UITexture>() is not { } texture)
        {
            Runtime.Log.Warning("AdButton: the button has no texture widget to show the picture on");
            return;
        }

        texture.Texture = sprite;
        texture.Size = new Vector2(MathF.Floor(sprite.PixelWidth / 2f), MathF.Floor(sprite.PixelHeight / 2f));
        if (_Button.GetComponent<BoxCollider>() is { } hit)
        {
            hit.Size = Vector2.Max(texture.Size, new Vector2(MinHitSize));
        }

        _Tween?.Enabled = true;
    }
}
