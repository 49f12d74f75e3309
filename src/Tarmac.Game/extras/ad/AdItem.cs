using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Timing;
using Tarmac.Engine.UI;
using Tarmac.Engine.Web;
using Tarmac.Game.Core;

namespace Tarmac.Game.Extras.Ad;

/// <summary>
/// One app tile of the panel: a placeholder with a loading mark until its picture arrives, then the picture at full
/// size, which opens the app's store page when tapped (on the Apple edition through the parental gate). A picture
/// that fails is asked for again after a pause that grows from 1 s to 30 s, for as long as the panel is open.
/// </summary>
public sealed class AdItem : Script
{
    public const string ClickClip = "button_press";
    public const float FirstRetrySeconds = 1f;
    public const float LongestRetrySeconds = 30f;

    public UISprite _Empty = null!;
    public SceneObject? _Loading;
    public AdItemMessage? m_message;
    public UITexture? m_texture;

    private float m_retrySeconds = FirstRetrySeconds;

    // The download in flight: a stopped routine is not unwound, so the tile's end cancels it.
    private PictureRequest? m_download;

    /// <summary>The pause before the next try of a failed picture.</summary>
    public float RetrySeconds => m_retrySeconds;

    /// <summary>Starts the tile's picture routine for the app.</summary>
    public void LoadPicture(AdItemMessage message) => StartRoutine(PictureRoutine(message));

    /// <summary>Click handler of the tile: opens the app's page for the edition's store, once the picture shows.</summary>
    public void OnTileClick(SceneObject tile)
    {
        if (m_message is not { } message || _Loading is { IsDestroyed: false })
        {
            return;
        }

        App.GetAudio().PlayOneShot(ClickClip, 1f, 1f);
        var store = App.Instance._ExportType.StoreOf();
        var address = AdMessage.AddressFor(message, store);
        if (store == StoreGroup.Apple)
        {
            App.GetPrefab().ShowNumLock(() => Runtime.OpenUrl(address));
            return;
        }

        Runtime.OpenUrl(address);
    }

    protected override void OnFirstFrame() => m_texture ??= Object.GetComponent<UITexture>();

    private IEnumerator<Wait?> PictureRoutine(AdItemMessage message)
    {
        m_message = message;
        var address = AdPictures.TileAddress(Runtime, message);
        _Empty.Size = _Empty.Size with { Y = AdPictures.TileHeight(Runtime, message) };
        while (true)
        {
            Runtime.Log.Message(address);
            var request = PictureRequest.Get(Runtime, address);
            m_download = request;
            yield return Wait.Until(() => request.IsDone);
            EndDownload();
            if (request.Picture is { } picture)
            {
                Show(picture);
                yield break;
            }

            Runtime.Log.Warning($"AdItem: {request.Error}; trying again in {m_retrySeconds} s");
            yield return Wait.Seconds(m_retrySeconds);
            m_retrySeconds = Math.Min(m_retrySeconds * 2f, LongestRetrySeconds);
        }
    }

    protected override void OnDestroy() => EndDownload();

    private void EndDownload()
    {
        m_download?.Dispose();
        m_download = null;
    }

    private void Show(Engine.Rendering.Sprite picture)
    {
        m_texture ??= Object.GetComponent<UITexture>();
        if (m_texture is null)
        {
            Runtime.Log.Warning("AdItem: the tile has no texture widget to show its picture on");
            return;
        }

        m_texture.Texture = picture;
        m_texture.Size = new System.Numerics.Vector2(picture.PixelWidth, picture.PixelHeight);
        if (Object.GetComponent<BoxCollider>() is { } hit)
        {
            hit.Size = m_texture.Size;
        }

        _Empty.Object.Destroy();
        _Loading?.Destroy();
        UIEventListener.Get(Object).onClick += OnTileClick;
    }
}
