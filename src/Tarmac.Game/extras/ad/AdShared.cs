namespace Tarmac.Game.Extras.Ad;

/// <summary>What <see cref="AdView"/>'s shared fields hold, kept in the runtime's slots so that each run has its own.</summary>
public sealed class AdShared
{
    public string? AdUrlRoot { get; set; }

    public int MaxNum { get; set; }

    public AdMessage? Message { get; set; }

    public List<int> RandomList { get; set; } = [];
}
