using System.Diagnostics.CodeAnalysis;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Kit;

/// <summary>
/// The white cover over the whole screen: its opacity moves towards opaque (fade out) or clear (fade in) at
/// <see cref="FadeRate"/> per second, a full fade taking 1/3 s. One exists per run (kept in the runtime's slots); it is
/// made on first use and, from its first fade on, survives scene loads, so a fade-out's white stays up while the next
/// scene loads.
/// It draws through the overlay on every pass, also once a fade has finished; there is no end notice.
/// </summary>
public sealed class FadeScene : Component
{
    public const string ObjectName = "Fade Scene";

    /// <summary>Opacity change per second at a speed of 1.</summary>
    public const float FadeRate = 3.0f;

    private Color m_color = Color.White.WithAlpha(0f);
    private float m_speed;

    /// <summary>The current opacity of the white cover, 0 to 1.</summary>
    public float Alpha => m_color.A;

    /// <summary>+1 while fading out (towards white), -1 while fading in (towards clear).</summary>
    public float Speed => m_speed;

    /// <summary>
    /// The fade of the running game; when there is none (never made, or its object destroyed) a new object
    /// "Fade Scene" with a fade is made first. Null only outside a running engine.
    /// </summary>
    public static FadeScene? Instance
    {
        get
        {
            if (Runtime.Current is not { } runtime)
            {
                return null;
            }

            var slot = runtime.Slots.Get<FadeSlot>();
            if (!IsAlive(slot.Instance))
            {
                slot.Instance = new SceneObject(runtime, ObjectName).AddComponent<FadeScene>();
            }

            return slot.Instance;
        }
    }

    /// <summary>Starts clear and turns white.</summary>
    public static void FadeOut() => Instance?.Begin(0f, 1f);

    /// <summary>Starts fully white, whatever the screen shows now, and clears.</summary>
    public static void FadeIn() => Instance?.Begin(1f, -1f);

    /// <summary>Sets the opacity to <paramref name="alpha"/> and the direction to <paramref name="speed"/>; keeps the fade across scene loads.</summary>
    public void Begin(float alpha, float speed)
    {
        Object.MarkSurvivesSceneLoads();
        m_color = Color.White.WithAlpha(Math.Clamp(alpha, 0f, 1f));
        m_speed = speed;
    }

    protected override void OnOverlay(OverlayPass overlay)
    {
        var alpha = m_color.A + (m_speed * FadeRate * Runtime.Clock.FrameDelta);
        m_color = m_color.WithAlpha(Math.Clamp(alpha, 0f, 1f));
        var screen = Runtime.Screen;
        overlay.DrawRect(new Rect(0f, 0f, screen.Width, screen.Height), m_color);
    }

    private static bool IsAlive([NotNullWhen(true)] FadeScene? fade) => fade is { IsDestroyed: false } && !fade.Object.IsDestroyed;

    private sealed class FadeSlot
    {
        public FadeScene? Instance { get; set; }
    }
}
