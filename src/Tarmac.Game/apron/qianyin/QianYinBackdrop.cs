using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.QianYin;

/// <summary>
/// The long apron the plane is towed along: the sky rides with the camera, the far hills (every other tile mirrored,
/// so their edges meet) and the tarmac are laid in tiles, and the terminal stands behind the plane's parking spot.
/// The pictures are the de-icing apron's, drawn for 1920 x 1080 and shown larger.
/// </summary>
public static class QianYinBackdrop
{
    public const int SkyOrder = -100;
    public const int HillsOrder = -90;
    public const int TerminalOrder = -60;
    public const int GroundOrder = -50;
    public const float Scale = 1.3f;
    public const float TileWidth = 19.2f * Scale;

    /// <summary>The horizon (world y): the top of the grass in front of the terminal.</summary>
    public const float Horizon = -0.6f;

    public static void Build(LayoutKit kit, Transform camera, float terminalX, int firstTile, int lastTile)
    {
        // The 1920 x 1080 pictures put the grass top 10 px above their centre.
        var centreY = Horizon - (0.1f * Scale);
        kit.PictureChild(camera, "Sky", "Textures/Loading/Sky", new Vector3(0f, centreY + 1f, 15f), SkyOrder, Scale);
        var ground = kit.LoadPicture("Textures/Apron/Ground");
        var hills = kit.LoadPicture("Textures/Apron/Hills");
        for (var i = firstTile; i <= lastTile; i++)
        {
            var x = i * TileWidth;
            var hill = kit.PictureChild(null, "Hills", hills, new Vector3(x, centreY, 4f), HillsOrder, Scale).Transform;
            if (i % 2 != 0)
            {
                hill.LocalScale = new Vector3(-Scale, Scale, 1f);
            }

            kit.PictureChild(null, "Apron", ground, new Vector3(x, centreY, 2f), GroundOrder, Scale);
        }

        kit.PictureChild(null, "Terminal", "Textures/Apron/Terminal", new Vector3(terminalX, centreY + 2.63f, 3f), TerminalOrder, Scale);
    }
}
