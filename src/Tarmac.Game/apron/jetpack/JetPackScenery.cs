using System.Numerics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Apron.ChuBing;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.JetPack;

/// <summary>The repair and wash scenes' camera and apron scenery (the apron of the de-icing scene).</summary>
public static class JetPackScenery
{
    public static void Build(LayoutKit kit, float cameraSize)
    {
        // App spawns the gesture recognizer that the scene's gesture glue listens to once it is enabled.
        _ = App.Instance;
        var cameraObject = kit.Child(null, "Main Camera", new Vector3(0f, 0f, -10f));
        cameraObject.AddComponent(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = cameraSize,
            IsMain = true,
            Background = Color.FromHex("#A6DEFA"),
        });
        ChuBingBackdrop.Build(kit.Runtime);
    }
}
