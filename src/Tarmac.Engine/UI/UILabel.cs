namespace Tarmac.Engine.UI;

/// <summary>
/// A widget that shows text in the game's label font, which covers Latin and CJK. Lines (split at '\n') are placed
/// across the rectangle by <see cref="Alignment"/> and the block is centred in it vertically; with a zero
/// <see cref="UIWidget.Size"/> the rectangle is the object's position, so the alignment says which end of each line
/// sits there. Labels draw upright (the object's rotation is not applied to text).
/// </summary>
public sealed class UILabel : UIWidget
{
    private string _text = string.Empty;
    private float _fontSize = 32f;

    /// <summary>The text; null counts as empty.</summary>
    public string Text
    {
        get => _text;
        set => _text = value ?? string.Empty;
    }

    /// <summary>The line height in design pixels; values below 1 (or not a number) count as 1.</summary>
    public float FontSize
    {
        get => _fontSize;
        set => _fontSize = float.IsFinite(value) ? Math.Max(1f, value) : 1f;
    }

    public UITextAlignment Alignment { get; set; } = UITextAlignment.Center;

    /// <summary>Extra space between letters in design pixels.</summary>
    public float Spacing { get; set; }
}
