namespace Tarmac.Engine.Tweens;

/// <summary>How a rotation tween gets from its start angles to its end angles.</summary>
public enum RotatePath
{
    /// <summary>Each angle moves by the plain difference of the values, however many turns that is.</summary>
    Direct,

    /// <summary>Each angle moves along the shorter arc (at most half a turn), from wherever it stands when the tween starts.</summary>
    Shortest,
}
