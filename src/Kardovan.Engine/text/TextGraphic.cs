namespace Kardovan.Engine;

public enum Align { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

public static class Alignments
{
    /// <summary>The point of a rectangle that it names, from (0, 0) bottom left to (1, 1).</summary>
    public static Vector2 Share(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}

/// <summary>What text on a canvas and text in the world have in common.</summary>
public abstract class TextGraphic : Graphic
{
    static readonly Color Dark = new(0.05f, 0.05f, 0.03f);

    private protected readonly TextLayout layout = new();

    (string Text, bool Bold, bool Markup) parsed = ("", false, false);
    int revealed = int.MaxValue;

    public string Text
    {
        get;
        set => (field, revealed) = (value ?? "", int.MaxValue);
    } = "";

    public float FontSize { get; set; } = 18;
    public bool Bold { get; set; }
    public Align Align { get; set; } = Align.Center;

    /// <summary>Whether &lt;b&gt; and &lt;color=#rrggbb&gt; are markup. Switch it off for what the player typed.</summary>
    public bool Markup { get; set; } = true;

    /// <summary>The width of a dark rim, for text over a picture. Without one, light text has a slight shadow.</summary>
    public float Outline { get; set; }

    /// <summary>Sets the text and reveals it letter by letter, from where it stops agreeing with the present one.</summary>
    public Tween TypeTo(string text, float seconds)
    {
        int kept = Text.AsSpan().CommonPrefixLength(text);
        Text = text;
        Parse();
        int count = layout.Letters.Length;
        revealed = kept;
        return this.TweenValue(0, 1, seconds, t => revealed = t >= 1 ? int.MaxValue : kept + (int)((count - kept + 1) * t))
            .Eased(Ease.Linear);
    }

    private protected void Parse()
    {
        if (parsed == (Text, Bold, Markup))
            return;
        parsed = (Text, Bold, Markup);
        layout.SetText(Text, Bold, Markup);
        Invalidate();
    }

    private protected abstract void Invalidate();

    private protected void DrawText(Painter painter, Rect box)
    {
        if (Outline <= 0 && Color.R + Color.G + Color.B > 1.3f)
            DrawLetters(painter, Rect.At(box.Min - Vector2.UnitY, box.Size), Dark.WithAlpha(0.6f * Alpha), 0);
        DrawLetters(painter, box, null, Outline);
    }

    void DrawLetters(Painter painter, Rect box, Color? backing, float outline)
    {
        var share = Align.Share();
        float size = layout.FontSize;
        float top = box.Max.Y - (box.Height - layout.Size.Y) * (1 - share.Y);
        float firstBaseline = top - size * (TextLayout.LineHeight + Typeface.CapHeight) / 2;
        foreach (var letter in layout.Letters[..Math.Min(revealed, layout.Letters.Length)])
        {
            if (letter.Char is ' ' or '\n')
                continue;
            var pen = new Vector2(
                box.Min.X + (box.Width - layout.LineWidth(letter.Line)) * share.X + letter.X,
                firstBaseline - letter.Line * size * TextLayout.LineHeight);
            painter.Glyph(letter.Face, letter.Char, size, pen, backing ?? letter.Color?.WithAlpha(Alpha) ?? Color, outline);
        }
    }
}
