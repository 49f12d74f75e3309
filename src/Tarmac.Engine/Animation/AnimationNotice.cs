namespace Tarmac.Engine.Animation;

/// <summary>The kinds of callback a track entry raises.</summary>
internal enum AnimationNotice
{
    Start,
    End,
    Complete,
    Event,
}
