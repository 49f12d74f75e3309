using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Kit;

/// <summary>A named set of pictures a UI sprite can switch between, such as the frames of a flip-book.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => _sprites.Keys;

    /// <summary>Adds or replaces the picture under the name.</summary>
    public SpriteAtlas Add(string name, Sprite sprite)
    {
        _sprites[name] = sprite;
        return this;
    }

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);
}
