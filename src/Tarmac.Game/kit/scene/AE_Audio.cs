using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Kit;

/// <summary>Keeps a reference to its object's sprite renderer; nothing else.</summary>
public sealed class AE_Audio : Script
{
    public SpriteRenderer? m_spriteRenderer;

    protected override void OnFirstFrame() => m_spriteRenderer = GetComponent<SpriteRenderer>();
}
