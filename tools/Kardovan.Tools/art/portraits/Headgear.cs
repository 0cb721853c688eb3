/*
 * Models one sitter's headgear as signed distances, negative inside, and offers each piece with
 * its finish to the caller's Nearest. The traits are read once into fields, and Add then works for
 * any number of sample points without changing them. Add carries the point into the hat's tilted
 * frame, picks one shape method by the kind of hat and lays goggles over the result. The shape
 * methods pass their own wall distance to Visor and Emblem, so peaks and badges follow whichever
 * surface they sit on. Many distances are multiplied by less than 1, because bent or noisy
 * formulas overstate how far a marching ray may step.
 */
using System.Numerics;
using static System.MathF;
using static Kardovan.Tools.Art.Portraits.Clay;

namespace Kardovan.Tools.Art.Portraits;

/// <summary>
/// None has to stay first: Choice returns the default value when the trait is absent, which leaves
/// the sitter bareheaded. Other names are matched against the trait's text, ignoring case.
/// </summary>
enum Hat { None, Peaked, Crushed, Field, Kepi, Side, Beret, Round, Flat, Skirted, Plumed, Flying, Padded, Fur, Slouch }

enum Badge { None, Cockade, Wreath, Star, Stars }

/// <summary>Caps and helmets. Each is modelled about the middle of its band, which sits just above the brows.</summary>
sealed class Headgear(Sitter sitter)
{
    readonly Hat hat = sitter.Choice<Hat>("hat");
    readonly Badge badge = sitter.Choice<Badge>("badge");
    /// <summary>
    /// Only the presence of these words counts; a value written after them is ignored.
    /// </summary>
    readonly bool goggles = sitter.Has("goggles"), braid = sitter.Has("braid");
    /// <summary>
    /// An unwritten width lies between 0.94 and 1.06, derived from the sitter's path, so it stays
    /// the same from run to run.
    /// </summary>
    readonly float width = 1 + 0.06f * sitter.Feature("wide"), height = sitter.Number("tall", 1),
        flare = sitter.Number("flare", 2.7f);
    readonly Finish cloth = new(sitter.Colour("cap", sitter.Text("coat")));
    readonly Finish paint = new(sitter.Colour("cap", sitter.Text("coat")), 0.22f, 0.2f);
    readonly Finish pelt = new(sitter.Colour("cap", sitter.Text("coat")), 0, 0.6f);
    readonly Finish band = new(sitter.Colour("band", "26302a"));
    /// <summary>
    /// Piping falls back to the cap's colour and then the coat's, so it blends into the cloth
    /// unless a colour is given.
    /// </summary>
    readonly Finish piping = new(sitter.Colour("piping", sitter.Text("cap", sitter.Text("coat"))));
    readonly Finish metal = sitter.Has("silver") ? Finish.Silver : Finish.Gold;
    /// <summary>
    /// The sideways tilt, written in degrees, is applied before the fixed lean of 0.1 radians,
    /// since row vectors meet the left matrix first.
    /// </summary>
    readonly Matrix4x4 tilt = Matrix4x4.CreateRotationZ(sitter.Number("tilt", 3) * PI / 180) * Matrix4x4.CreateRotationX(0.1f);

    public void Add(Vector3 head, ref Nearest nearest)
    {
        if (hat == Hat.None)
            return;
        // Dividing the sample's X widens everything modelled below, goggles included.
        head.X /= width;
        // The offset is taken off before turning, so the hat pivots about the middle of its band
        // and not about the middle of the head.
        var p = Vector3.Transform(head - new Vector3(0, 3.9f, -0.5f), tilt);
        float side = Oval(p, 7.75f, 9.8f);
        switch (hat)
        {
            case Hat.Peaked or Hat.Crushed: PeakedCap(p, side, ref nearest); break;
            case Hat.Field or Hat.Kepi: StraightCap(p, side, ref nearest); break;
            case Hat.Side: SideCap(p, ref nearest); break;
            case Hat.Beret: Beret(p, side, ref nearest); break;
            // The soft helmet gets the untilted head position, because it hugs the skull instead
            // of sitting on it.
            case Hat.Flying or Hat.Padded: SoftHelmet(head, ref nearest); break;
            case Hat.Fur: FurCap(p, side, ref nearest); break;
            case Hat.Slouch: SlouchHat(p, side, ref nearest); break;
            // Round, Flat, Skirted and Plumed end here, as would any new kind without a case of
            // its own.
            default: Helmet(p, ref nearest); break;
        }
        if (goggles)
            Goggles(p, side, ref nearest);
    }

    void PeakedCap(Vector3 p, float side, ref Nearest nearest)
    {
        bool crushed = hat == Hat.Crushed;
        // The crown rises towards the front and sags with the square of X. For a peaked cap, X = 0
        // and Z = 9 give 6.3 + 1.71 = 8.01, while X = 7 and Z = 0 give 6.3 - 0.44 = 5.86.
        float top = 6.3f + (crushed ? 0.11f : 0.19f) * p.Z - (crushed ? 0.028f : 0.009f) * p.X * p.X;
        if (crushed)
            top += 0.4f * Noise(p * 0.35f);
        // The crown widens from the band up to its full flare near the top. Where the top sags
        // low, the widening starts lower too, which keeps the ramp's start beneath its end.
        float spread = flare * Ramp(Lesser(2.6f, top - 2.2f), top + 0.3f, p.Y), dome = 1.3f * Ramp(flare, -5, side);
        float crown = Cut(Cut((side - spread) * 0.7f, (p.Y - top - dome) * 0.85f, 0.7f), 1.2f - p.Y);
        nearest.Add(crown, Abs(p.Y - top + 0.4f) < 0.2f ? piping : cloth);
        // The band runs from 0 to 3.2, and the outer 0.3 at either edge is coloured as piping.
        nearest.Add(Cut(side - 0.15f, Abs(p.Y - 1.6f) - 1.6f), Abs(p.Y - 1.6f) > 1.3f ? piping : band);
        Visor(p, side, 4.3f, 0.52f, Finish.Patent, ref nearest);
        if (!crushed)
        {
            // Folding Y about 0.62 gives two strands, at 0.4 and 0.84, and the sine twists them
            // like rope.
            float cord = Hypot(side - 0.35f, Abs(p.Y - 0.62f) - 0.22f) - 0.24f - 0.04f * Sin(p.X * 9 + p.Y * 9);
            nearest.Add(Cut(cord, 1.5f - p.Z), metal);
        }
        Emblem(p.X, p.Y - 2.3f, p.Z, side - 0.2f, ref nearest);
        if (badge == Badge.Wreath)
            nearest.Add(Cut(Cut(crown - 0.22f, Abs(p.X) * 0.6f + Abs(p.Y - 5.6f) - 0.85f, 0.1f), -p.Z), metal);
    }

    void StraightCap(Vector3 p, float side, ref Nearest nearest)
    {
        bool kepi = hat == Hat.Kepi;
        float top = (kepi ? 7.6f : 7) * height, crumple = kepi ? 0 : 0.2f * Noise(p * 0.45f);
        float wall = side + p.Y * (kepi ? 0.03f : 0.1f) + crumple - 0.2f;
        // The sine is positive in three stretches between 3.3 and 5.2, giving three metal rings
        // about 0.33 tall. They change the colour only, not the shape.
        bool ringed = kepi && p.Y > 3.3f && p.Y < 5.2f && Sin(p.Y * 9.5f) > 0;
        var finish = ringed ? metal : kepi && p.Y < 3.3f ? band : cloth;
        nearest.Add(Cut(Cut(wall, p.Y - top + crumple, kepi ? 0.6f : 2), -p.Y), finish);
        // The turned-up flap stands 0.35 proud of the wall and dips in front by up to 1.8.
        if (!kepi)
            nearest.Add(Cut(Cut(wall - 0.35f, p.Y - 3.8f + 1.8f * Bell(p.X / 3)), -p.Y), cloth);
        Visor(p, side, 4.8f, 0.26f, kepi ? Finish.Patent : cloth, ref nearest);
        Emblem(p.X, p.Y - (kepi ? 1.8f : 4.3f), p.Z, wall, ref nearest);
    }

    void SideCap(Vector3 p, ref Nearest nearest)
    {
        p.Y -= 0.9f;
        // Y * Abs(Y) keeps its sign, so the cap narrows above the band and widens below it. At Y =
        // 7.6 the half width is 7.7 - 4.33 = 3.37; the floor of 1 stops it from vanishing higher
        // up.
        float wall = Oval(p, Greater(7.7f - 0.075f * p.Y * Abs(p.Y), 1), 9.7f - 0.06f * p.Y) * 0.7f;
        float top = 7.6f - 0.9f * Bell(p.X / 0.8f), flap = 3.9f - 2 * Ramp(5, 10, p.Z);
        nearest.Add(Cut(Cut(wall, (p.Y - top) * 0.7f, 0.9f), -p.Y), cloth);
        nearest.Add(Cut(Cut(wall - 0.25f, p.Y - flap), -p.Y), p.Y > flap - 0.4f ? piping : cloth);
        Emblem(p.X, p.Y - 3.7f, p.Z, wall, ref nearest);
    }

    void Beret(Vector3 p, float side, ref Nearest nearest)
    {
        // Raising the sample's Y lowers the felt there. At X = -8 it droops by 0.035 * 100 = 3.5,
        // and the square lets the droop begin at X = 2 without a crease.
        var slumped = p with { Y = p.Y + 0.035f * Pow(Greater(2 - p.X, 0), 2) };
        float felt = Blend(Egg(slumped, new(-1.2f, 5, 0.4f), new(9.8f, 3.2f, 10.6f)), Cut(side, Abs(p.Y - 2.8f) - 2), 1.4f);
        felt = (felt + 0.14f * Noise(p * 0.5f)) * 0.75f;
        nearest.Add(felt, cloth);
        nearest.Add(Cut(side - 0.1f, Abs(p.Y - 0.9f) - 0.5f), Finish.Leather);
        Emblem(p.X - 2.8f, p.Y - 3.7f, p.Z, felt, ref nearest);
    }

    void Helmet(Vector3 p, ref Nearest nearest)
    {
        bool flat = hat == Hat.Flat;
        // The height at which the shell ends: a skirted helmet falls from 0.2 in front to -4
        // behind, round and plumed ones to -2.6, and a flat one stays level.
        float rim = flat ? 1.2f : 0.2f - (hat == Hat.Skirted ? 4.2f * Ramp(7, 3.5f, p.Z) : 2.8f * Ramp(9, 0, p.Z));
        // Holding Y at 0.8 or more makes the walls run straight down below that height instead of
        // curving back in.
        float dome = Egg(p with { Y = Greater(p.Y, 0.8f) }, new(0, 0.8f, 0), new(9, flat ? 7.4f : 8.2f, 10.9f));
        dome -= (hat == Hat.Skirted ? 1.3f : 0.65f) * Ramp(rim + 2.4f, rim - 0.4f, p.Y);
        // Taking the absolute value hollows the dome into a shell 0.6 thick, with its outer face
        // where dome is 0.
        nearest.Add(Cut(Abs(dome + 0.3f) - 0.3f, rim - p.Y) * 0.7f, paint);
        if (flat)
        {
            float beyond = Oval(p, 9, 10.9f);
            // The brim spans from 0.4 inside the oval to 4 outside it, and drops by a third of the
            // distance outwards.
            nearest.Add(Cut(Abs(p.Y - 2 + 0.33f * beyond) - 0.22f, Abs(beyond - 1.8f) - 2.2f) * 0.85f, paint);
        }
        if (hat == Hat.Plumed)
        {
            // The signed square bends the plume: at Y = -5 the lower end swings 5 further out.
            var blown = p with { X = p.X - 0.05f * (p.Y - 5) * Abs(p.Y - 5) };
            float feathers = 0.75f * Noise(new(blown.X * 1.6f + p.Y * 0.5f, p.Y * 0.25f, p.Z * 1.6f));
            nearest.Add((Egg(blown, new(-10.4f, 1, 1), new(3, 7.5f, 5)) + feathers) * 0.5f, Plume);
        }
        Emblem(p.X, p.Y - 4, p.Z, dome, ref nearest);
    }

    static readonly Finish Plume = new(Colour("16241f"), 0.4f, 0.4f);

    void SoftHelmet(Vector3 head, ref Nearest nearest)
    {
        var p = Mirrored(head);
        float shell = Blend(Egg(p, new(0, 3, -0.7f), new(8.2f, 8.9f, 10.3f)),
            Egg(p, new(6.2f, -3, -0.3f), new(2.3f, 6.6f, 4.2f)), 2);
        // This is the face opening, negative inside, so cutting the shell with its negative
        // removes that region.
        float opening = Cut(Cut(p.Y - 4.6f * height, 2.2f - p.Z, 3), p.X - 9);
        nearest.Add(Cut(shell + 0.1f * Bell((p.X - 2.6f) / 0.15f), -opening, 0.5f), paint);
        nearest.Add(Egg(p, new(8.4f, -1.3f, -0.5f), new(1.5f, 2.8f, 2.5f)), hat == Hat.Padded ? cloth : Finish.Leather);
        if (hat != Hat.Padded)
            return;
        // X is already folded, so ribs at 0 and 3.7 become three across the head.
        float ribs = Hypot(shell, Lesser(p.X, Abs(p.X - 3.7f))) - 1.15f;
        nearest.Add(Cut(ribs, 7.6f - p.Y, 0.8f), cloth);
        nearest.Add(Cut(Hypot(shell, p.Y - 5.9f) - 1.3f, 3.5f - p.Z, 0.8f), cloth);
    }

    void FurCap(Vector3 p, float side, ref Nearest nearest)
    {
        float fur = Cut(side - 0.9f - 0.08f * p.Y, Abs(p.Y - 4 * height) - 4.2f * height, 2.2f);
        // Noise is worked out only within 1.5 of the fur, where it can shape the surface; further
        // off the plain distance will do.
        nearest.Add(fur < 1.5f ? (fur + 0.2f * Noise(p * 1.5f) + 0.1f * Noise(p * 4)) * 0.7f : fur, pelt);
        Emblem(p.X, p.Y - 3.8f, p.Z, side - 1.5f, ref nearest);
    }

    void SlouchHat(Vector3 p, float side, ref Nearest nearest)
    {
        nearest.Add(Cut(Cut(side + 0.12f * p.Y - 0.2f, p.Y - 8.4f + Bell(p.X / 2), 2.2f), 0.5f - p.Y), p.Y < 3 ? band : cloth);
        float brim = Cut(Abs(p.Y - 0.9f + 0.06f * side) - 0.22f, Abs(side - 2.5f) - 3.2f);
        nearest.Add(Cut(brim, p.X - 8.8f), cloth);
        // The brim is cut off at X = 8.8, and this upright piece takes its place as the side that
        // is pinned up.
        nearest.Add(Cut(Cut(Abs(p.X - 8.7f) - 0.25f, Hypot(p.Z * 0.68f, p.Y - 0.9f) - 7.7f), 0.7f - p.Y), cloth);
        Emblem(p.X, p.Y - 4.4f, p.Z, side + 0.12f * p.Y - 0.2f, ref nearest);
    }

    void Visor(Vector3 p, float side, float reach, float slope, Finish finish, ref Nearest nearest)
    {
        // Negative inside the peak's outline. The reach grows from nothing at Z = 0 to its full
        // length at Z = 11, and shrinks towards the sides: at X = 8 only 0.744 of it remains.
        float edge = side - reach * Ramp(0, 11, p.Z) * (1 - 0.004f * p.X * p.X);
        float visor = Cut(Abs(p.Y - 0.1f + slope * Greater(side, 0)) - 0.2f, Cut(edge, -side - 0.6f)) * 0.7f;
        bool gilt = braid && edge is > -1.5f and < -0.3f && Sin(Abs(p.X) * 5 + edge * 4) > -0.6f;
        nearest.Add(visor, gilt ? Finish.Gold : finish);
    }

    /// <summary>The cap badge, in relief on the front of whatever <paramref name="surface"/> is the distance to.</summary>
    void Emblem(float x, float y, float z, float surface, ref Nearest nearest)
    {
        // Samples behind the front or far from the surface add nothing, which also keeps the badge
        // from appearing on the back.
        if (badge == Badge.None || z < 3 || Abs(surface) > 2)
            return;
        float radius = Hypot(x, y), face = Abs(surface) - 0.35f;
        if (badge is Badge.Star or Badge.Stars)
        {
            // Folding X about 1.6 draws two stars side by side from one formula.
            float star = Star(badge == Badge.Stars ? Abs(x) - 1.6f : x, y, 1.5f);
            nearest.Add(Cut(face + 0.3f * star, star, 0.1f),
                badge == Badge.Stars ? Finish.Silver : star < -0.12f ? Finish.Red : metal);
            return;
        }
        nearest.Add(Cut(face - 0.1f, radius - 0.9f), radius < 0.4f ? Finish.Red : metal);
        if (badge == Badge.Wreath)
        {
            // A flattened ring rippled into leaves; Abs(x) makes both halves match, and the cut
            // below leaves the top open.
            float leaves = Abs(Hypot(x * 0.62f, y - 0.2f) - 1.2f) - 0.24f - 0.1f * Sin(Atan2(y, Abs(x)) * 15);
            nearest.Add(Cut(Cut(face, leaves, 0.1f), y - 0.9f), metal);
        }
    }

    void Goggles(Vector3 p, float side, ref Nearest nearest)
    {
        float level = hat == Hat.Flying ? 3.1f * height : 2.8f, proud = hat == Hat.Flying ? side + 0.3f : side - 0.5f;
        float lens = Hypot((Abs(p.X) - 3) * 0.76f, p.Y - level) - 1.65f;
        nearest.Add(Cut(proud - 0.45f, Abs(p.Y - level) - 0.7f), Finish.Leather);
        // The strap goes all the way round, but the lenses belong to the front only.
        if (p.Z < 0)
            return;
        nearest.Add(Cut(proud - 1.15f + 0.25f * lens, lens), Finish.Glass);
        nearest.Add(Cut(proud - 1.45f, Abs(lens) - 0.28f), Finish.Silver);
    }
}
