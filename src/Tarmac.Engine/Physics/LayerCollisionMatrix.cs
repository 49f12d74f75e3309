using Tarmac.Engine.Logging;

namespace Tarmac.Engine.Physics;

/// <summary>
/// Which of the 32 object layers collide with which (symmetric; all pairs collide at first). Applies to contacts and
/// triggers alike; queries select by their own layer masks instead.
/// </summary>
public sealed class LayerCollisionMatrix
{
    public const int LayerCount = 32;

    private readonly uint[] _rows = new uint[LayerCount];
    private readonly Logger _log;

    internal LayerCollisionMatrix(Logger log)
    {
        _log = log;
        Array.Fill(_rows, uint.MaxValue);
    }

    /// <summary>Raised by every change, so fixtures pick up new masks before the next step.</summary>
    internal int Version { get; private set; }

    public bool Collides(int layerA, int layerB)
        => IsLayer(layerA) && IsLayer(layerB) && (_rows[layerA] & (1u << layerB)) != 0;

    /// <summary>Sets whether the two layers collide; a layer outside 0..31 is logged and ignored.</summary>
    public void SetCollides(int layerA, int layerB, bool collide)
    {
        if (!IsLayer(layerA) || !IsLayer(layerB))
        {
            _log.Warning($"physics: layer pair ({layerA}, {layerB}) is outside 0..31; the layer matrix is unchanged.");
            return;
        }

        if (collide)
        {
            _rows[layerA] |= 1u << layerB;
            _rows[layerB] |= 1u << layerA;
        }
        else
        {
            _rows[layerA] &= ~(1u << layerB);
            _rows[layerB] &= ~(1u << layerA);
        }

        Version++;
    }

    /// <summary>Every layer collides with every layer again.</summary>
    public void Reset()
    {
        Array.Fill(_rows, uint.MaxValue);
        Version++;
    }

    /// <summary>The layers that <paramref name="layer"/> collides with, one bit per layer.</summary>
    public int MaskFor(int layer) => IsLayer(layer) ? unchecked((int)_rows[layer]) : 0;

    internal static bool IsLayer(int layer) => (uint)layer < LayerCount;

    /// <summary>The layer physics uses for an object: its own, or 0 when that is outside 0..31.</summary>
    internal static int Effective(int layer) => IsLayer(layer) ? layer : 0;
}
