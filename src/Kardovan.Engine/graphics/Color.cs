namespace Kardovan.Engine;

/// <summary>Red, green, blue and alpha from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(1, 1, 1, 0);

    /// <summary>From 0xrrggbb.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Grey(float level) => new(level, level, level);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color? Parse(ReadOnlySpan<char> text)
    {
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, System.Globalization.NumberStyles.HexNumber, null, out uint value))
            return null;
        return digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
    }

    public static Color Mix(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The text in a label's colour markup.</summary>
    public string Mark(string text) => $"<color=#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}>{text}</color>";

    /// <summary>Premultiplied RGBA bytes. With no alpha left, the usual blending adds the colour to what is there.</summary>
    internal uint Packed(float opacity, bool additive = false)
    {
        float alpha = Math.Clamp(A * opacity, 0, 1);
        return Byte(R * alpha) | Byte(G * alpha) << 8 | Byte(B * alpha) << 16 | (additive ? 0 : Byte(alpha) << 24);
    }

    static uint Byte(float share) => (uint)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}
