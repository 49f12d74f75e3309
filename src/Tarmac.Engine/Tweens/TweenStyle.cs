namespace Tarmac.Engine.Tweens;

/// <summary>How a widget tween goes on at an end: it stops, starts over, or turns back.</summary>
public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}
