namespace Tarmac.Game.Terminal.Anjian;

/// <summary>
/// One bag of the luggage check as the layout packs it: its forbidden item (a picture, or a creature skeleton), where
/// in the bag that item lies, its safe items, and the bag's tint. A bag without a forbidden item is clear.
/// </summary>
public sealed record AnJianArticle(
    string? Contraband,
    DangerousDrag_Animation.Kind? Creature,
    int ContrabandPlace,
    string[] SafeItems,
    string BagColor)
{
    public bool IsClear => Contraband is null && Creature is null;
}
