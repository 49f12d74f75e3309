using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Terminal.Anjian;

/// <summary>How a thing inside a bag looks on the scanner's screen: its picture and whether it is forbidden.</summary>
public sealed class XRayShape : Component
{
    public Sprite? picture;
    public bool forbidden;
}
