using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Kit;

/// <summary>
/// Rebinds its renderers' materials to the shaders the engine keeps under the same names, for pictures that came with
/// loaded assets. Our materials are shader names already, so rebinding keeps each name and only records them.
/// </summary>
public sealed class ApplyCustomShader : Script
{
    public List<Renderer> m_materials = [];
    public List<string> m_shaderNames = [];

    protected override void OnFirstFrame()
    {
        m_materials = Object.Components.OfType<Renderer>().ToList();
        m_shaderNames = m_materials.Select(r => r.Material).ToList();
        for (var i = 0; i < m_materials.Count; i++)
        {
            m_materials[i].Material = m_shaderNames[i];
        }
    }
}
