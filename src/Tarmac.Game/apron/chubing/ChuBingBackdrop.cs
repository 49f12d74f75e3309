using System.Numerics;
using Tarmac.Engine.Core;

namespace Tarmac.Game.Apron.ChuBing;

/// <summary>The apron scenery: the sky, the far hills, the terminal building and its tower (the same look as the plane selection's apron) and the apron's grass and tarmac.</summary>
public static class ChuBingBackdrop
{
    public const string TerminalName = "obj_hangzhanlou";
    public const int SkyOrder = -100;
    public const int HillsOrder = -90;
    public const int TerminalOrder = -60;
    public const int GroundOrder = -50;

    /// <summary>The apron's horizon (world y): the top of the grass in front of the terminal.</summary>
    public const float Horizon = -0.6f;

    /// <summary>The backdrop pictures are drawn for a 1920 x 1080 screen and shown larger, to fill wider windows.</summary>
    public const float Scale = 1.3f;

    /// <summary>Builds the scenery, raised by <paramref name="lift"/> for a camera that far up, and returns the terminal building.</summary>
    public static SceneObject Build(Runtime runtime, float lift = 0f)
    {
        // The 1920 x 1080 pictures put the grass top 10 px above their centre.
        var centreY = Horizon + lift - (0.1f * Scale);
        var kit = ChuBingLayout.Kit(runtime);
        kit.PictureChild(null, "Sky", "Textures/Loading/Sky", new Vector3(0f, centreY + 1f, 5f), SkyOrder, Scale);
        kit.PictureChild(null, "Hills", "Textures/Apron/Hills", new Vector3(0f, centreY, 4f), HillsOrder, Scale);
        var terminal = kit.PictureChild(null, TerminalName, "Textures/Apron/Terminal", new Vector3(-0.13f, centreY + 2.63f, 3f), TerminalOrder, Scale);
        kit.PictureChild(null, "Apron", "Textures/Apron/Ground", new Vector3(0f, centreY, 2f), GroundOrder, Scale);
        ApronLights.Build(kit, 0f, Horizon + lift);
        return terminal.Object;
    }
}
