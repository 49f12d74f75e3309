using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Apron.ChuBing;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron;

/// <summary>
/// The apron the service trucks drive on: the de-icing scene's sky, hills, terminal and tarmac, laid side by side
/// (every other tile mirrored, so the seams match) wide enough for a truck to drive across, and the ground line the
/// trucks' wheels roll on, which runs on beyond the pictures.
/// </summary>
public static class ApronScenery
{
    /// <summary>The width of one tile of the backdrop pictures, in world units.</summary>
    public const float TileWidth = 19.2f * ChuBingBackdrop.Scale;

    /// <summary>The ground runs on past the pictures, for trucks that drive in from out of sight.</summary>
    public const float GroundMargin = 10f;

    /// <summary>
    /// Lays tiles from <paramref name="left"/> to <paramref name="right"/> (world x), the terminal at
    /// <paramref name="terminalX"/>, and a ground edge at <paramref name="groundY"/> on <paramref name="groundLayer"/>.
    /// </summary>
    public static SceneObject Build(LayoutKit kit, float left, float right, float terminalX, float groundY, int groundLayer = 0)
    {
        var centreY = ChuBingBackdrop.Horizon - (0.1f * ChuBingBackdrop.Scale);
        var sky = kit.LoadPicture("Textures/Loading/Sky");
        var hills = kit.LoadPicture("Textures/Apron/Hills");
        var ground = kit.LoadPicture("Textures/Apron/Ground");
        var i = 0;
        for (var x = left + (TileWidth / 2f); x - (TileWidth / 2f) < right; x += TileWidth, i++)
        {
            var mirrored = i % 2 == 1;
            kit.PictureChild(null, "Sky", sky, new Vector3(x, centreY + 1f, 5f), ChuBingBackdrop.SkyOrder, ChuBingBackdrop.Scale).FlipX = mirrored;
            kit.PictureChild(null, "Hills", hills, new Vector3(x, centreY, 4f), ChuBingBackdrop.HillsOrder, ChuBingBackdrop.Scale).FlipX = mirrored;
            kit.PictureChild(null, "Apron", ground, new Vector3(x, centreY, 2f), ChuBingBackdrop.GroundOrder, ChuBingBackdrop.Scale).FlipX = mirrored;
        }

        var terminal = kit.PictureChild(null, ChuBingBackdrop.TerminalName, "Textures/Apron/Terminal", new Vector3(terminalX, centreY + 2.63f, 3f), ChuBingBackdrop.TerminalOrder, ChuBingBackdrop.Scale);
        ApronLights.Build(kit, terminalX, ChuBingBackdrop.Horizon);
        var edge = kit.Child(null, "Ground", new Vector3(0f, groundY, 0f));
        edge.Layer = groundLayer;
        edge.AddComponent(new EdgeCollider { Points = [new(left - GroundMargin, 0f), new(right + GroundMargin, 0f)], Friction = 1f });
        return terminal.Object;
    }
}
