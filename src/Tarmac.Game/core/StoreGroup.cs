namespace Tarmac.Game.Core;

/// <summary>The store an edition is sold in: the Free and Paid editions of a store share it.</summary>
public enum StoreGroup
{
    Google,
    Amazon,
    HuaWei,
    Apple,
}
