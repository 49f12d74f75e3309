using Raylib_cs;

namespace Tarmac.Desktop.Audio;

/// <summary>
/// One clip loaded as a raylib sound, plus aliases of it (which share its samples) so the clip can sound several
/// times at once. A sound of the pool is lent to one play at a time and comes back when that play is over.
/// </summary>
internal sealed class SoundPool(Sound original)
{
    /// <summary>Overlapping plays of one clip beyond this many are dropped; a game never needs more.</summary>
    public const int MaxVoices = 16;

    private readonly List<Sound> _sounds = [original];
    private readonly List<bool> _lent = [false];

    /// <summary>A sound not lent to anyone, making an alias when all are in use; false when the pool is full.</summary>
    public bool TryLend(out int slot, out Sound sound)
    {
        slot = _lent.IndexOf(false);
        if (slot < 0 && _sounds.Count < MaxVoices)
        {
            _sounds.Add(Raylib.LoadSoundAlias(_sounds[0]));
            _lent.Add(false);
            slot = _sounds.Count - 1;
        }

        if (slot < 0)
        {
            sound = default;
            return false;
        }

        _lent[slot] = true;
        sound = _sounds[slot];
        return true;
    }

    public void Return(int slot) => _lent[slot] = false;

    /// <summary>Stops and frees every sound; the aliases go before the sound whose samples they share.</summary>
    public void Unload()
    {
        for (var i = _sounds.Count - 1; i >= 0; i--)
        {
            Raylib.StopSound(_sounds[i]);
            if (i > 0)
            {
                Raylib.UnloadSoundAlias(_sounds[i]);
            }
        }

        Raylib.UnloadSound(_sounds[0]);
        _sounds.Clear();
        _lent.Clear();
    }
}
