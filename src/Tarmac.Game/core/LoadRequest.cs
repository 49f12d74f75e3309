namespace Tarmac.Game.Core;

/// <summary>One request given to <see cref="MgrLevel.LoadLevel"/>: what was asked, at what game time, and whether it was taken.</summary>
public readonly record struct LoadRequest(string Scene, float Delay, LoadMode Mode, float Time, bool Accepted);
