namespace Kardovan.Engine;

/// <summary>Which side of a label's rectangle follows its text.</summary>
public enum AutoSize { None, Width, Height }

/// <summary>Text in its object's rectangle. It wraps, and shrinks as far as <see cref="SmallestSize"/> in order to fit.</summary>
public sealed class Label : TextGraphic
{
    public const float SmallestSize = 13;

    (Vector2 Box, float FontSize, bool Wrap)? arrangedFor;

    public bool Wrap { get; set; } = true;
    public bool Shrinks { get; set; } = true;
    public AutoSize AutoSize { get; set; }

    /// <summary>Its width on unbroken lines at full size.</summary>
    public float PreferredWidth => Measure(float.MaxValue).X;

    /// <summary>Its height at full size when wrapped to its present width.</summary>
    public float PreferredHeight => Measure(Wrap ? Owner.Width : float.MaxValue).Y;

    /// <summary>Even at the smallest size it does not fit its rectangle.</summary>
    public bool Overflows => !Fits(Arrange());

    /// <summary>The letters of its text that the fonts lack.</summary>
    public string MissingLetters => string.Concat(Text.Where(letter => !char.IsControl(letter) && !Typeface.Regular.Has(letter)));

    /// <summary>How far from the start of its line the letter at that index begins.</summary>
    internal float LetterX(int index)
    {
        Arrange();
        var letters = layout.Letters;
        return index < letters.Length ? letters[index].X
            : letters.IsEmpty ? 0
            : letters[^1].X + letters[^1].Face.Advance(letters[^1].Char) * layout.FontSize;
    }

    internal void FollowText()
    {
        Parse();
        if (arrangedFor == (Owner.Size, FontSize, Wrap))
            return;
        if (AutoSize == AutoSize.Width)
            Owner.Width = MathF.Ceiling(PreferredWidth);
        else
            Owner.Height = MathF.Ceiling(PreferredHeight);
        Arrange();
    }

    protected internal override void Draw(Painter painter)
    {
        Arrange();
        DrawText(painter, Owner.Rect);
    }

    private protected override void Invalidate() => arrangedFor = null;

    Vector2 Measure(float width)
    {
        Parse();
        Invalidate();
        layout.Arrange(FontSize, width);
        return layout.Size;
    }

    Vector2 Arrange()
    {
        Parse();
        var box = Owner.Size;
        if (arrangedFor == (box, FontSize, Wrap))
            return box;
        arrangedFor = (box, FontSize, Wrap);
        for (float size = FontSize; ; size = MathF.Max(size - 1, SmallestSize))
        {
            layout.Arrange(size, Wrap ? box.X : float.MaxValue);
            if (!Shrinks || size <= SmallestSize || Fits(box))
                return box;
        }
    }

    // The space above the first line and below the last may stick out.
    bool Fits(Vector2 box) => layout.Letters.IsEmpty
        || (layout.Size.X <= box.X + 0.5f && layout.Size.Y - layout.FontSize * (TextLayout.LineHeight - 1) <= box.Y + 0.5f);
}
