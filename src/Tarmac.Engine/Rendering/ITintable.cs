namespace Tarmac.Engine.Rendering;

/// <summary>Something drawn with a tint colour whose alpha fades it; alpha and colour tweens drive these.</summary>
public interface ITintable
{
    Color Color { get; set; }
}
