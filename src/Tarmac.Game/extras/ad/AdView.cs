using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Engine.Timing;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Extras.Ad;

/// <summary>
/// The cross-promotion panel "Ad/AdView": an opaque background in the list's colour, a close button, and a vertical,
/// scrolling list of app tiles that grows downwards one tile every 0.2 s (a single app gets one centred tile that does
/// not scroll). Its shared fields hold the list of this run for the buttons, panels and tiles.
/// </summary>
public sealed class AdView : Script
{
    public const string ClickClip = "button_press";
    public const float TileEverySeconds = 0.2f;
    public const int GapHeight = 20;

    public SceneObject? _Root;
    public ObjectTemplate _AdItem = null!;
    public ObjectTemplate _AdSpace = null!;
    public SceneObject _Close = null!;
    public SceneObject _MoveView = null!;
    public UITexture _BG = null!;
    public int m_nextY;

    /// <summary>The server root of this run's list and pictures, ending in "/"; the base root until a button chooses one.</summary>
    public static string AdUrlRoot
    {
        get => Shared?.AdUrlRoot ?? (App.EnsureInstance() ? App.Instance._AdRootBase : string.Empty);
        set => Shared?.AdUrlRoot = value;
    }

    /// <summary>How many apps random mode keeps (0 in a fresh run).</summary>
    public static int _MaxNum
    {
        get => Shared?.MaxNum ?? 0;
        set => Shared?.MaxNum = value;
    }

    /// <summary>The last list read in this run; null until the first successful read.</summary>
    public static AdMessage? Message
    {
        get => Shared?.Message;
        set => Shared?.Message = value;
    }

    /// <summary>The apps random mode picked, in display order.</summary>
    public static List<int> RandomList => Shared?.RandomList ?? [];

    private static AdShared? Shared => Runtime.Current?.Slots.Get<AdShared>();

    /// <summary>Lays out tiles for the app numbers: one centred tile for a single app, else the growing list.</summary>
    public void Fill(List<int> numbers)
    {
        var ownId = App.Instance._AppID;
        if (numbers.Count == 1)
        {
            if (numbers[0] == ownId || RecordsOf(numbers[0]).FirstOrDefault() is not { } record)
            {
                return;
            }

            _MoveView.AddComponent(new UIAnchor { Side = UIAnchorSide.Center });
            if (_MoveView.GetComponentInParent<UIScrollView>() is { } scroll)
            {
                scroll.Enabled = false;
            }

            AddTile(record, Vector3.Zero);
            return;
        }

        AddSpacer(new Vector3(0f, -10f, 0f));
        m_nextY -= GapHeight;
        StartRoutine(LayOut(numbers, ownId));
    }

    /// <summary>Press handler of the close button: the press going down closes the panel and frees what it loaded.</summary>
    public void OnClosePress(SceneObject button, bool pressed)
    {
        if (!pressed || Object.IsDestroyed)
        {
            return;
        }

        App.GetAudio().PlayOneShot(ClickClip, 1f, 1f);
        Object.Destroy();
        Runtime.Resources.UnloadUnusedAssets();
        GC.Collect();
    }

    protected override void OnFirstFrame()
    {
        var message = Message;
        _BG.Color = (message?.BGColor ?? new AdColor()).Opaque();
        Detection.Check(_Close, Detection.Kind.AdClose);
        var store = App.Instance._ExportType.StoreOf();
        Fill(message is null ? [] : message.IsRandom ? RandomList : message.ListFor(store));
        UIEventListener.Get(_Close).onPress = OnClosePress;
    }

    private IEnumerator<Wait?> LayOut(List<int> numbers, int ownId)
    {
        foreach (var number in numbers.ToList())
        {
            if (number == ownId)
            {
                continue;
            }

            foreach (var record in RecordsOf(number))
            {
                var height = AdPictures.TileHeight(Runtime, record);
                AddTile(record, new Vector3(0f, m_nextY - (height / 2), 0f));
                m_nextY -= height;
                AddSpacer(new Vector3(0f, m_nextY - 10, 0f));
                m_nextY -= GapHeight;
                FitScrolling();
                yield return Wait.Seconds(TileEverySeconds);
            }
        }
    }

    private static IEnumerable<AdItemMessage> RecordsOf(int appId)
        => (Message?.ADItemMessages ?? []).Where(item => item.AppID == appId).ToList();

    private void AddTile(AdItemMessage record, Vector3 position)
    {
        var tile = Runtime.Instantiate(_AdItem, _MoveView.Transform);
        Place(tile, position);
        tile.GetComponent<AdItem>()?.LoadPicture(record);
    }

    private void AddSpacer(Vector3 position) => Place(Runtime.Instantiate(_AdSpace, _MoveView.Transform), position);

    private static void Place(SceneObject element, Vector3 position) => element.Transform.LocalPosition = position;

    private void FitScrolling()
    {
        if (_MoveView.GetComponentInParent<UIScrollView>() is { } scroll)
        {
            scroll.ContentBounds = new Rect(-AdViewTemplate.TileWidth / 2f, m_nextY, AdViewTemplate.TileWidth, -m_nextY);
        }
    }
}
