using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Core;

namespace Tarmac.Game.Screens.Select;

/// <summary>
/// The plane selection screen: plays its tune, switches the strip's and the planes' colliders on 4 s after it starts
/// (they are off in the layout), and off again for good once a plane is chosen.
/// </summary>
public sealed class SelectPlaneManager : Script
{
    public const string MusicName = "bgm_plane_choice";
    public const float InputDelaySeconds = 4f;

    public PolygonCollider[] boxCollider2Ds_Plane = [];
    public BoxCollider? boxCollider2D_Drag;
    public bool bool_selet;

    /// <summary>True: no more drags or taps. False: drags only. A repeat of the current value does nothing.</summary>
    public void SetSelected(bool selected)
    {
        if (selected == bool_selet)
        {
            return;
        }

        if (boxCollider2D_Drag is not null)
        {
            boxCollider2D_Drag.Enabled = !selected;
        }

        if (selected)
        {
            foreach (var plane in boxCollider2Ds_Plane)
            {
                plane.Enabled = false;
            }
        }

        bool_selet = selected;
    }

    public void EnableInput()
    {
        if (boxCollider2D_Drag is not null)
        {
            boxCollider2D_Drag.Enabled = true;
        }

        foreach (var plane in boxCollider2Ds_Plane)
        {
            plane.Enabled = true;
        }
    }

    protected override void OnFirstFrame()
    {
        App.GetAudio().PlayAudio(MusicName, true, 1f, 1f);
        App.GetTool().Delay(InputDelaySeconds, EnableInput);
    }
}
