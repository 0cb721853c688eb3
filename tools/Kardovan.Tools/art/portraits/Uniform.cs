/*
 * Models the clothed shoulders of one sitter as signed distances, negative inside, and offers each
 * piece with its finish to the caller's Nearest. Add builds the torso first, then one of three
 * collar methods, then scarf and decorations. All of these receive the torso distance or the
 * collar's own coordinates, so cloth, buttons and ribbons lie at a set height above what is
 * beneath them. Symmetrical parts use a mirrored point, and one-sided parts the unmirrored one.
 */
using System.Numerics;
using static System.MathF;
using static Kardovan.Tools.Art.Portraits.Clay;

namespace Kardovan.Tools.Art.Portraits;

/// <summary>
/// Closed is first and so is the collar of a sitter without that trait. Roll, Fur and Hood share
/// ThickCollar.
/// </summary>
enum Collar { Closed, Lapels, Roll, Fur, Hood }

/// <summary>Shoulders, collar and decorations.</summary>
sealed class Uniform(Sitter sitter)
{
    static readonly Finish[] RibbonColours = [Finish.Red, Finish.White, Finish.Blue, Finish.Gold, Finish.Red, Finish.Patent,
        Finish.White];

    readonly Collar collar = sitter.Choice<Collar>("collar");
    readonly float build = sitter.Has("woman") ? 0.86f : 1 + 0.04f * sitter.Feature("plump"),
        ribbons = sitter.Number("ribbons", 1);
    readonly Finish coat = new(sitter.Colour("coat", ""), sitter.Has("leather") ? 0.25f : 0.02f, 0.16f);
    readonly Finish facing = new(sitter.Colour("facing", sitter.Text("coat")), 0.02f,
        sitter.Text("collar") == "fur" ? 0.5f : 0.16f);
    readonly Finish shirt = new(sitter.Colour("shirt", "c8c0a8"));
    readonly Finish tie = new(sitter.Colour("tie", "24241f"));
    /// <summary>
    /// Null means the item is not worn, and the drawing methods test for it.
    /// </summary>
    readonly Finish? tabs = sitter.Has("tabs") ? new(sitter.Colour("tabs", "")) : null;
    readonly Finish? scarf = sitter.Has("scarf") ? new(sitter.Colour("scarf", ""), 0.08f) : null;
    readonly Finish? boards = sitter.Has("boards") ? new(sitter.Colour("boards", ""), 0.3f, 0.35f) : null;
    readonly Finish metal = sitter.Has("silver") ? Finish.Silver : Finish.Gold;

    /// <summary>
    /// Takes the unscaled point, so build thickens only the radius here, whereas Add applies it to
    /// X and Z.
    /// </summary>
    public float Neck(Vector3 p) => Rod(p, new(0, -4, -1.4f), new(0, -17, -1.8f), 5.1f * build, 0.3f);

    public void Add(Vector3 at, ref Nearest nearest)
    {
        // Well above the clothes the height over the plane at -4 is distance enough, which spares
        // the head's samples all the work below.
        if (at.Y > -2)
        {
            nearest.Add(at.Y + 4, coat);
            return;
        }
        // Y is left unscaled: a build of 0.86 makes narrower shoulders, not a shorter body.
        var whole = new Vector3(at.X / build, at.Y, (at.Z + 1.6f) / build);
        var p = Mirrored(whole);
        float torso = Blend(Egg(p, new(0, -30, 0.5f), new(17, 16, 11)), Rod(p, new(4, -17.2f, -1.5f), new(17, -22, -1), 4.2f),
            3);
        torso = Blend(torso, Rod(p, new(18, -23, -0.5f), new(20, -40, 0), 5), 1.2f);
        // Folds are limited to the cloth near the surface, away from the middle and below the
        // shoulders, so the chest stays smooth under collar and buttons. The term in whole.X makes
        // the two sides differ.
        float folds = torso < 2 ? 0.28f * Noise(new((p.X + p.Y * 0.7f) * 0.5f, p.Y * 0.12f, whole.X * 0.1f)) * Ramp(6, 13, p.X)
            * Ramp(-19, -23, p.Y) : 0;
        torso += folds;
        nearest.Add(torso * 0.85f, coat);

        // The collar stands round the neck and dips towards the throat.
        float round = Hypot(p.X, p.Z) - 5.5f, rise = p.Y + 12.6f + 0.3f * p.Z;
        // With the slope in rise, the collar's zero line lies at Y = -10.95 at the back, where Z =
        // -5.5, and at -14.25 at the throat, where Z = 5.5.
        switch (collar)
        {
            case Collar.Closed: ClosedCollar(p, round, rise, torso, ref nearest); break;
            case Collar.Lapels: Lapels(p, round, rise, torso, ref nearest); break;
            default: ThickCollar(whole, round, rise, torso, ref nearest); break;
        }
        if (scarf is not null)
        {
            float wound = Blend(Hypot(round - 0.3f, rise * 0.7f) - 1.5f, Egg(whole, new(0.5f, -19, 7.2f), new(2.8f, 4.5f, 2)),
                1);
            nearest.Add((wound + 0.22f * Noise(new(whole.X * 0.3f, (rise + whole.X * 0.3f) * 1.7f, p.Z * 0.3f))) * 0.75f, scarf);
        }
        if (torso < 2)
            Decorations(whole, torso, ref nearest);
    }

    void ClosedCollar(Vector3 p, float round, float rise, float torso, ref Nearest nearest)
    {
        // Parting is positive inside the gap at the throat, which widens downwards from 0.15 at
        // rise 1.2 to 1.47 at rise -1.2. Behind the neck it is -1, so nothing is cut.
        float wall = round - 0.45f + 0.36f * (rise - 1.4f), parting = p.Z > 0 ? 0.15f + 0.55f * (1.2f - rise) - p.X : -1;
        nearest.Add(Cut(round - 0.2f, Abs(rise + 0.8f) - 2.4f) * 0.85f, coat);
        nearest.Add(Cut(Cut(wall, Abs(rise + 0.6f) - 2.3f, 0.4f), parting) * 0.8f, facing);
        if (p.Z < 0)
            return;
        if (tabs is not null)
        {
            // Measuring from parting instead of X makes the tab begin 0.5 from the collar's edge
            // and follow its slant.
            float tab = Cut(Abs(rise + 0.9f) - 1.05f, Abs(parting + 2.1f) - 1.6f);
            nearest.Add(Cut(wall - 0.18f, tab) * 0.8f, Abs(Abs(rise + 0.9f) - 0.38f) < 0.17f && tab < -0.25f ? metal : tabs);
        }
        nearest.Add(Cut(torso - 0.25f, p.X - 1.2f), coat);
        // Folding Y about -23.6 sets two buttons, at -21.1 and -26.1.
        nearest.Add(Hypot(torso - 0.2f, Hypot(p.X, Abs(p.Y + 23.6f) - 2.5f)) - 0.72f, metal);
    }

    void Lapels(Vector3 p, float round, float rise, float torso, ref Nearest nearest)
    {
        // Vee is negative inside the opening, which closes at Y = -29 and is 4.56 wide on either
        // side at Y = -17.
        float vee = p.X - (p.Y + 29) * 0.38f, parting = p.Z > 0 ? 0.75f * (1.1f - rise) - p.X : -1;
        nearest.Add(Cut(Cut(round - 0.3f + 0.3f * (rise - 1), Abs(rise + 0.9f) - 2), parting) * 0.8f, shirt);
        // In front the collar is kept only outside the vee; behind the neck the constant -0.5
        // keeps all of it.
        nearest.Add(Cut(Cut(round - 1.3f + 0.5f * rise, Abs(rise + 1.6f) - 2, 0.6f), vee > 0 || p.Z < 0 ? -0.5f : -vee) * 0.7f,
            facing);
        if (p.Z < 0)
            return;
        nearest.Add(Cut(torso - 0.12f, vee), shirt);
        // The tie widens downwards, from 0.7 either side at Y = -17 to 2.1 at Y = -27.
        nearest.Add(Cut(Cut(torso - 0.45f, p.X - 0.7f + 0.14f * (p.Y + 17)), p.Y + 16), tie);
        nearest.Add(Egg(p, new(0, -15.7f, 6), new(1.15f, 1.5f, 1.1f)), tie);
        // Positive near the slanting stroke, so the cut below takes a gap 0.6 wide out of the
        // lapel.
        float notch = 0.3f - Stroke(p.X, p.Y, 6, -20.2f, 10, -21.4f);
        nearest.Add(Cut(Cut(torso - 0.7f, Abs(vee - 1.9f) - 1.9f, 0.35f), notch), facing);
        if (tabs is not null)
        {
            float tab = Stroke(p.X, p.Y, 6.6f, -17.3f, 5.8f, -19) - 0.85f;
            nearest.Add(Cut(torso - 0.9f, tab), tab < -0.6f ? metal : tabs);
        }
    }

    void ThickCollar(Vector3 whole, float round, float rise, float torso, ref Nearest nearest)
    {
        var p = Mirrored(whole);
        nearest.Add((Cut(round - 0.9f, Abs(rise + 0.5f) - 2.2f, 1.2f) + 0.05f * Sin(Atan2(p.X, p.Z) * 44)) * 0.8f, shirt);
        float vee = p.Z < 0 ? 3 : p.X - (p.Y + 27) * 0.36f;
        if (p.Z > 0)
            nearest.Add(Cut(torso - 0.1f + 0.04f * Sin(p.X * 8), vee), shirt);
        float thickness = collar == Collar.Roll ? 1.1f : 2.3f;
        // The ring's centre moves out with its thickness, so its inner face stays 1.4 from the
        // neck's cylinder whichever collar is worn.
        float roll = Blend(Hypot(round - 1.4f - thickness, (rise + 1) * 0.7f) - thickness,
            Rod(p, new(7.5f, -17.5f, 5), new(2.4f, -26, 10), thickness, -0.5f), 1.5f);
        if (roll < 1.5f)
            roll += collar == Collar.Fur ? 0.25f * Noise(whole * 1.3f) + 0.1f * Noise(whole * 4) : 0.25f * Noise(whole * 0.5f);
        nearest.Add(Cut(roll, -vee, 0.8f) * 0.7f, facing);
    }

    void Decorations(Vector3 whole, float torso, ref Nearest nearest)
    {
        var p = Mirrored(whole);
        if (boards is not null && p.Y > -22)
        {
            float board = Cut(Abs(p.X - 12.6f) - 4.2f, Abs(p.Z - 0.3f) - 1.7f, 1);
            nearest.Add(Cut(torso - 0.6f + 0.06f * Sin(p.X * 5) * Sin(p.Z * 5), board), boards);
            nearest.Add(Hypot(torso - 0.6f, Hypot(Abs(p.X - 13) - 1.5f, p.Z - 1)) - 0.6f, metal);
        }
        if (p.Z < 0)
            return;
        if (ribbons == 0)
            return;
        // The unmirrored X puts the ribbons on one side only. Each row is 1.1 tall and they stack
        // upwards from -24.9, so two rows end at -22.7.
        float bar = Cut(Abs(whole.X - 10.5f) - 2.9f, Abs(p.Y + 24.9f - 0.55f * ribbons) - 0.55f * ribbons);
        // Each row shifts the colours by three. Adding 11, ten whole rows, keeps the row number
        // positive, as the cast rounds towards zero. X = 10 and Y = -24 give 17 + 30 = 47, and 47
        // % 7 = 5; one row up gives 50 and 1.
        int stripe = (int)(p.X * 1.7f) + 3 * (int)((p.Y + 24.9f + 11) / 1.1f);
        nearest.Add(Cut(torso - 0.4f, bar), RibbonColours[Math.Abs(stripe) % RibbonColours.Length]);
    }
}
