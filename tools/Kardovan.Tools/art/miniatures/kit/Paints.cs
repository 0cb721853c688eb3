/*
 * Holds the shared colours: paints for materials, markings for decals, and liveries that join a
 * paint, a marking and a crew. A marking is a function from decal coordinates u and v, centred on
 * zero, to an RGB colour, or to null where nothing is painted. Flags rest on Stripes and stars on
 * InStar, while Number returns a new function that holds its digits and colour. A livery keeps the
 * function itself, so the design is worked out point by point.
 */
using static Kardovan.Tools.Art.Miniatures.Paint;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>The paint box that all models share.</summary>
static class Paints
{
    /// <summary>
    /// These are shared by many models, so vary them through with or a factor, as in Wood * .5, and
    /// leave the entry itself alone.
    /// </summary>
    public static readonly Paint
        Steel = Plain(0x3f4346, .3), BrightSteel = Plain(0xaab0b4, .5), Black = Plain(0x1b1c1c, 0), Rubber = Plain(0x2b2a29, .04)
            .Dusty(.3),
        TrackIron = Plain(0x4a423a, .2).Dusty(.35), Rust = Plain(0x7a4a30).Mottled(.3), Brass = Plain(0xd4a840, .5),
        Wood = Plain(0x85552c), Crate = Plain(0xa07c48).Ribbed((0, 1, 0), .16), Canvas = Plain(0xa4966c, 0).Mottled(.4, .3),
        Leather = Plain(0x4c3420, .15), Skin = Plain(0xe2a87e, .04) with { Wear = 0 }, White = Plain(0xe8e6dc), Red =
        Plain(0xb8301f),
        Yellow = Plain(0xe8b828), Glass = Plain(0x5f9cc0, .9) with { Wear = 0, Glow = .25f }, DarkGlass = Plain(0x283c4c, .7),
        Lamp = Plain(0xf4ecc0, .6) with { Glow = .5f }, Sandbag = Plain(0xb09c6c, 0).Mottled(.5, .5),
        Concrete = Plain(0x9c9a8e, 0).Mottled(.9, .5), Earth = Plain(0x7c6644, 0).Mottled(.6, .7), Leaves = Plain(0x4c7430, 0)
            .Mottled(.35, 1.2);
}

/// <summary>National markings and tactical signs.</summary>
static class Markings
{
    const int White = 0xf2f0e6, Black = 0x161616, Red = 0xc42a1c, Blue = 0x24408c, Yellow = 0xe8bc30;

    public static int? None(float u, float v) => null;

    /// <summary>
    /// The smaller coordinate is the distance to the nearer axis, so the arms run out to the
    /// decal's edge: (.9, .1) is black, (.9, .3) white and (.5, .5) empty.
    /// </summary>
    public static int? Cross(float u, float v) =>
        MathF.Min(MathF.Abs(u), MathF.Abs(v)) switch { < .2f => Black, < .44f => White, _ => null };

    public static int? WhiteStar(float u, float v) => InStar(u, v) ? White : null;

    /// <summary>
    /// Scaling the coordinates up shrinks the star, here to 1 / 1.3 or about .77. The red test has
    /// to come first, as the white star covers the same points and would hide it.
    /// </summary>
    public static int? RedStar(float u, float v) => InStar(u * 1.3f, v * 1.3f) ? Red : InStar(u, v) ? White : null;

    /// <summary>
    /// At this scale the tips reach about 1.02, just to the rim of the blue disc.
    /// </summary>
    public static int? StarOnBlue(float u, float v) => InStar(u * 1.05f, v * 1.05f) ? White : u * u + v * v < 1 ? Blue : null;

    /// <summary>
    /// The limits must rise, since the first match wins: a distance of .6 fails the first two and
    /// gives blue.
    /// </summary>
    public static int? Roundel(float u, float v) =>
        float.Hypot(u, v) switch { < .3f => Red, < .55f => White, < .87f => Blue, < 1 => Yellow, _ => null };

    /// <summary>The white, red and white of British armour.</summary>
    public static int? Flash(float u, float v) => Stripes(u, v, White, Red, White);

    public static int? FinFlash(float u, float v) => Stripes(u, v, Blue, White, Red);

    public static int? Tricolour(float u, float v) => Stripes(u, v, 0x2c8c48, White, Red);

    /// <summary>
    /// The sum of both distances cuts out a diamond, and the band is tested inside it: (.5, .1) is
    /// yellow, (.5, .5) red and (.7, .5) empty.
    /// </summary>
    public static int? RedPatch(float u, float v) =>
        MathF.Abs(u) + MathF.Abs(v) > 1.1f ? null : MathF.Abs(v) < .2f ? Yellow : Red;

    /// <summary>A turret number in blocky digits.</summary>
    public static Marking Number(string digits, int colour = White) => (u, v) =>
    {
        // Three columns by five rows for each digit, the top row in the highest bits.
        ReadOnlySpan<int> shapes = [0x7b6f, 0x2c97, 0x73e7, 0x73cf, 0x5bc9, 0x79cf, 0x79ef, 0x7249, 0x7bef, 0x7bcf];
        // A digit takes three cells and a gap one, with no gap after the last, so two digits make
        // 7 cells. Dividing by 2.4 rather than 2 makes the cells 1.2 times as tall as they are
        // wide.
        float cells = digits.Length * 4 - 1, row = 2.5f - v * cells / 2.4f;
        // At u = 1 this equals the cell count, which falls on a gap column, so the lookup below is
        // not reached. u has to stay within -1 to 1.
        int column = (int)((u + 1) / 2 * cells);
        // The range and gap tests must precede the lookup, which needs characters from 0 to 9. The
        // shift runs from 14 at the top left cell to 14 - 12 - 2 = 0 at the bottom right.
        return row is >= 0 and < 5 && column % 4 < 3
            && (shapes[digits[column / 4] - '0'] >> (14 - (int)row * 3 - column % 4) & 1) == 1
            ? colour
            : null;
    };

    static int? Stripes(float u, float v, int left, int middle, int right) =>
        MathF.Abs(v) > .75f ? null : u < -.33f ? left : u > .33f ? right : middle;

    static bool InStar(float u, float v)
    {
        // Measures the angle from straight up and folds it to the nearest of five tips, giving 0
        // at a tip and 36 degrees at a notch.
        float angle = MathF.Abs(MathF.IEEERemainder(MathF.Atan2(u, v), MathF.Tau / 5));
        // One straight edge then serves for all ten: it allows a radius of about 1.07 at a tip and
        // .41 at a notch.
        return float.Hypot(u, v) * MathF.Cos(angle - MathF.Tau / 5) < .33f;
    }
}

/// <summary>The colours of a vehicle or a gun, its marking and its crew. A troop of the shop also flies a pennant.</summary>
sealed record Livery(Paint Armour, Marking Emblem, Uniform Crew, int? Pennant = null)
{
    /// <summary>
    /// The + 20 in the stripes of Rats keeps the remainder positive near the model. In C# a
    /// negative value stays negative under %, so it would pass the &lt; .5 test and merge the
    /// stripes.
    /// </summary>
    public static readonly Livery
        PanzerGrey = German(Plain(0x66717a)),
        DarkYellow = German(Camouflage(.9, 1.6, 0xb8a05c, 0x8f8a4c)),
        GreenStriped = German(Camouflage(.6, 3, 0xb8a05c, 0x5c7040)),
        ThreeTone = German(Camouflage(.75, 2, 0xbca462, 0x58683e, 0x74503a)),
        Italian = new(Camouflage(.55, 1, 0xd0b070, 0xa07848).Dusty(1), Markings.Tricolour, Uniform.Italian),
        Khaki = new(Camouflage(.9, 2, 0x948654, 0x565638).Dusty(1), Markings.Flash, Uniform.British),
        KhakiGreen = new(Camouflage(.9, 2, 0x6f7a48, 0x3e4634).Dusty(1), Markings.WhiteStar, Uniform.British),
        OliveDrab = new(Plain(0x767444).Dusty(1), Markings.WhiteStar, Uniform.American),
        SovietGreen = new(Plain(0x5e7444).Dusty(1), Markings.RedStar, Uniform.Soviet),
        Veteran = German(Camouflage(.4, 2, 0xe0e2de, 0xa4acac)) with { Crew = Uniform.Winter, Pennant = 0x3c78c8 },
        Ace = German(Camouflage(.7, 1, 0x58683e, 0x74503a, 0xbca462).Where((at, _) => Grain.At(at * 7) > .74f, Plain(0xdcc888)))
            with
        { Pennant = 0xe8b828 },
        Ghost = German(Camouflage(.8, 3, 0xb0b8bc, 0x8c969e)) with { Pennant = 0x30343c },
        Rats = new(Paint.Plain(0xd4b878).Where((at, _) => (at.X * .5f + at.Y + 20) % 1.3f < .5f, Plain(0x66787c)).Dusty(1),
            Markings.RedPatch, Uniform.Desert, 0x20948c),
        Spearhead = new(Camouflage(.5, 4, 0x84804a, 0x262824).Dusty(1), Markings.WhiteStar, Uniform.American, 0xe87820);

    /// <summary>For running gear and other parts that lie in the shade.</summary>
    public Paint Dark => Armour * .62;

    /// <summary>
    /// Adds the dust last, over any pattern the caller has built, and sets a crew that Veteran then
    /// replaces.
    /// </summary>
    static Livery German(Paint armour) => new(armour.Dusty(1), Markings.Cross, Uniform.German);
}
