using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.UI;

namespace Tarmac.Game.Extras.Ad;

/// <summary>
/// Sizes the panel's clipping area to the screen: with the clipping panel's origin at the screen's top edge, it
/// covers the whole screen below a strip of <see cref="m_TitleHeight"/> design pixels.
/// </summary>
public sealed class FixAdView : Script
{
    public const float ClipWidth = 2000f;

    public float m_TitleHeight = 60f;

    protected override void OnFirstFrame()
    {
        if (Object.GetComponent<UIPanel>() is not { } panel)
        {
            Runtime.Log.Warning("FixAdView: there is no clipping panel on its object");
            return;
        }

        // The screen's height in design pixels: the UI keeps a fixed design height, whatever the window's width.
        var height = UIRoot.Of(Object)?.DesignHeight ?? UIRoot.DefaultDesignHeight;
        panel.ClipRect = new Rect(-ClipWidth / 2f, -height, ClipWidth, height - m_TitleHeight);
    }
}
