using System.Numerics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Apron.ChuBing;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron;

/// <summary>
/// The apron's edge lights in front of the terminal, which run from left to right as a scene opens, and a sparkle on
/// the terminal that flashes for a moment at the same time.
/// </summary>
public static class ApronLights
{
    public const string ChainName = "Apron Lights";
    public const int LampCount = 9;
    public const float Spacing = 2.2f;
    public const float LampDelaySeconds = 0.12f;
    public const float LampLightSeconds = 0.3f;

    /// <summary>Lamps standing on the grass line at <paramref name="horizonY"/>, centred on <paramref name="centreX"/>.</summary>
    public static LiuShanScript Build(LayoutKit kit, float centreX, float horizonY)
    {
        var chain = kit.Child(null, ChainName, new Vector3(centreX, horizonY - 0.1f, 1.5f));
        var lampBase = kit.LoadPicture("Textures/Apron/LampBase");
        var glow = kit.LoadPicture("Textures/Apron/LampGlow");
        var glows = new SpriteRenderer[LampCount];
        for (var i = 0; i < LampCount; i++)
        {
            var lamp = kit.PictureChild(chain.Transform, $"Lamp {i + 1}", lampBase, new Vector3((i - ((LampCount - 1) / 2f)) * Spacing, 0f, 0f), ChuBingBackdrop.GroundOrder + 1);
            glows[i] = kit.PictureChild(lamp.Transform, "Glow", glow, new Vector3(0f, 0.02f, -0.01f), ChuBingBackdrop.GroundOrder + 2);
            glows[i].Color = Color.White.WithAlpha(0f);
        }

        var flash = kit.PictureChild(null, "Terminal Flash", "Textures/Apron/Sparkle", new Vector3(centreX + 3.4f, horizonY + 4.3f, 2.5f), ChuBingBackdrop.TerminalOrder + 1, 0.8f);
        flash.Object.AddComponent<ShanShanScript>();
        return chain.AddComponent(new LiuShanScript { spriteRenderers_shan = glows, delay = LampDelaySeconds, duration = LampLightSeconds });
    }
}
