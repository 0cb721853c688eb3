/*
 * Colours the surface of a head and says where its hair grows. FinishAt brings a point into the
 * average head's space, returns an eye between the lids, and otherwise lays hair and brows over
 * the tinted skin from Complexion. The masks ScalpAt, BrowAt, JawAt, BeardAt and MoustacheAt run
 * from 0 to 1. HairDepth builds on the same masks, so raised hair and painted hair stay in the
 * same place.
 */
using System.Numerics;
using static System.MathF;
using static Kardovan.Tools.Art.Portraits.Clay;

namespace Kardovan.Tools.Art.Portraits;

enum Moustache { None, Neat, Pencil, Wide, Drooping }

enum Beard { None, Stubble, Full, Goatee }

// Skin, eyes and hair.
sealed partial class Face
{
    readonly Vector3 skin, hair, iris;
    readonly Moustache moustache;
    readonly Beard beard;
    readonly bool bald, scar;
    readonly float brows, gaze;

    public Finish FinishAt(Vector3 at)
    {
        // whole keeps the sign of X for what differs between the sides, such as the scar and the
        // gaze; p is for what mirrors.
        Vector3 whole = Averaged(at), p = Mirrored(whole);
        var (x, y, front) = (p.X, p.Y, Ramp(3, 5, p.Z));
        // EyeOpening knows only x and y, so without the test on front there would be eyes on the
        // back of the skull.
        if (front > 0.5f && EyeOpening(x, y) < 0)
            return Eye(whole);

        var colour = Complexion(whole, front);
        float strands = Noise(new(whole.X * 7 + y * Sign(whole.X) * 2, y * 1.1f, p.Z * 5));
        float combed = Noise(new(x * 2.2f, (y - x * 0.35f) * 9, 0));
        float whiskers = Greater(MoustacheAt(p), BeardAt(p));
        // The strands shift the mask before the ramp, which frays the hairline. A mask of 0.5
        // gives 0.65 at strands 0 but only 0.06 at strands -1.
        float cover = Ramp(0.2f, 0.7f, Greater(ScalpAt(p), whiskers) * (1 + 0.45f * strands));
        colour = Vector3.Lerp(colour, hair * (0.9f + 0.45f * strands), cover);
        colour = Vector3.Lerp(colour, hair * (0.6f + 0.25f * combed),
            Ramp(0.1f, 0.85f, BrowAt(p) * (1 + 0.35f * combed)) * 0.93f);
        float moist = 0.14f + 0.2f * front * Ramp(0.1f, -0.1f, LipEdge(x, y));
        return new(colour, float.Lerp(moist, 0.06f, cover), 0.05f, cover < 0.5f);
    }

    Vector3 Complexion(Vector3 whole, float front)
    {
        var p = Mirrored(whole);
        var (x, y) = (p.X, p.Y);
        var colour = skin * (1 + 0.05f * Noise(whole * 0.8f));
        // Amounts are clamped because callers add bells together or go above 1; 0 leaves the
        // colour as it was.
        void Tint(Vector3 tint, float amount) => colour *= Vector3.Lerp(Vector3.One, tint, Saturate(amount));

        Tint(new(1, 0.7f, 0.68f), 0.75f * Bell((x - 4) / 1.9f, (y + 3.2f) / 1.7f)
            + 0.6f * Bell(x / 1.3f, (y + noseLength) / 1.3f));
        // Reddens the ears. A ramp with its bounds reversed falls, so Ramp(2, 1, y) is 1 below y =
        // 1 and 0 above 2.
        Tint(new(0.95f, 0.7f, 0.66f), Ramp(6.8f, 7.6f, x) * Ramp(2, 1, y));
        if (!woman)
        {
            // A man's jaw is tinted a little even when shaven; stubble is this tint alone, as
            // BeardAt gives it no depth.
            float growth = JawAt(p) * (beard == Beard.Stubble ? 0.62f + 0.3f * Noise(whole * 9) : 0.2f);
            colour = Vector3.Lerp(colour, (hair + new Vector3(0.1f, 0.1f, 0.11f)) * 0.6f, growth);
        }
        if (scar)
            Tint(new(0.8f, 0.42f, 0.42f), Bell(Stroke(whole.X, y, -4.9f, -1.4f, -3.4f, -5.6f) / 0.17f));

        float opening = EyeOpening(x, y), aboveMouth = AboveMouth(x, y), upper = Ramp(-0.25f, 0.05f, y - eyeSlant * (x - EyeX));
        Tint(new(0.68f, 0.58f, 0.58f), front * 0.75f * Bell((x - 2.8f) / 1.7f, y / 1.1f));
        Tint(new(0.7f, 0.55f, 0.5f), front * 0.45f * Lines(x, y));
        Tint(new(0.5f, 0.38f, 0.34f), front * upper * Bell((opening - 0.42f) / 0.1f, (x - EyeX) / 1.5f));
        Tint(new(0.06f, 0.045f, 0.04f), front * Ramp(woman ? 0.27f : 0.19f, 0.05f, opening) * (0.3f + 0.7f * upper));
        Tint(woman ? new(0.8f, 0.27f, 0.33f) : new(0.84f, 0.58f, 0.6f), front * Ramp(0.12f, -0.1f, LipEdge(x, y)));
        Tint(new(0.22f, 0.1f, 0.1f), front * Bell(aboveMouth / 0.11f) * Ramp(1.12f, 0.95f, x / mouthWidth));
        Tint(new(0.16f, 0.08f, 0.07f), front * 1.2f * Bell((x - 0.8f * noseWidth) / 0.36f, (y + noseLength + 0.82f) / 0.17f));
        return colour;
    }

    Finish Eye(Vector3 p)
    {
        // CopySign picks the eye on the point's own side, while gaze keeps its sign, so both
        // irises shift the same way.
        float x = p.X - CopySign(EyeX, p.X) - gaze, y = p.Y - 0.06f, fromPupil = Hypot(x, y);
        var ring = iris * (1 + 0.9f * Ramp(0.1f, -0.4f, y)) * (0.25f + 0.75f * Ramp(0.6f, 0.44f, fromPupil));
        var colour = Vector3.Lerp(ring * Ramp(0.19f, 0.27f, fromPupil), new(0.62f, 0.56f, 0.52f), Ramp(0.56f, 0.64f, fromPupil));
        colour *= 1 - 0.6f * Ramp(-0.3f, 0, EyeOpening(Abs(p.X), p.Y)) * Ramp(-0.3f, 0.1f, p.Y);
        return new(colour + new Vector3(3 * Ramp(0.14f, 0.06f, Hypot(x + 0.2f, y - 0.12f))), 0.05f, 0);
    }

    /// <summary>Negative on the lips.</summary>
    float LipEdge(float x, float y)
    {
        // taper is 1 in the middle of the mouth and 0 at its corners, where the lips close. With
        // lips at 0.85 the middle reaches 0.44 above the mouth line, notched by the bell, and 0.78
        // below it.
        float above = AboveMouth(x, y), taper = 1 - x * x / (mouthWidth * mouthWidth);
        return Greater(above - lips * (0.66f * taper - 0.14f * Bell(x / 0.35f)), -above - lips * 0.92f * taper);
    }

    float HairDepth(Vector3 p)
    {
        float scalp = ScalpAt(p) * (0.2f + 0.4f * Ramp(0, 7, p.Y)),
            whiskers = Greater(0.42f * MoustacheAt(p), 0.75f * BeardAt(p));
        float depth = scalp + whiskers + 0.12f * BrowAt(p);
        return depth > 0.01f ? depth * (1 + 0.16f * Noise(new(p.X * 3.5f, p.Y * 0.9f, p.Z * 2.5f))) : 0;
    }

    float ScalpAt(Vector3 p)
    {
        if (bald)
            return 0;
        // The height where hair begins, from back to front: -6 at the nape, 1.8 above the ears, a
        // dip to -1.4 for the sideburns, then 6.4 at the forehead, which age raises by up to 1.
        float hairline = -6 + 7.8f * Ramp(-4.2f, -2.2f, p.Z) - 3.2f * Bell((p.Z - 1.9f) / 0.9f) + (4.6f + age) * Ramp(3, 6, p.Z);
        return Ramp(-0.6f, 0.8f, p.Y - hairline);
    }

    float BrowAt(Vector3 p)
    {
        float middle = 1.5f - frown * Ramp(3.4f, 0.8f, p.X) + (woman ? 0.5f : 0.3f) * Bell((p.X - 3.8f) / 1.3f)
            - 0.35f * Ramp(4, 5.6f, p.X);
        float half = brows * (1.15f - 0.65f * Ramp(2.8f, 5.5f, p.X));
        return Ramp(half + 0.16f, half - 0.16f, Abs(p.Y - middle)) * Ramp(0.6f, 1.4f, p.X) * Ramp(5.7f, 5, p.X)
            * Ramp(3, 4, p.Z);
    }

    /// <summary>Where a beard would grow.</summary>
    float JawAt(Vector3 p)
    {
        // The line climbs towards the ear to meet the sideburns, and the last factor below keeps
        // the lips bare.
        float cheekLine = -noseLength - 1.1f - 0.7f * Bell((p.X - 3.2f) / 1.2f) + 3.6f * Ramp(4.2f, 7, p.X);
        return Ramp(0.6f, -0.9f, p.Y - cheekLine) * Ramp(-0.8f, 1, p.Z) * Ramp(0, 0.55f, LipEdge(p.X, p.Y));
    }

    float BeardAt(Vector3 p) => beard switch
    {
        Beard.Full => JawAt(p),
        Beard.Goatee => JawAt(p) * Ramp(2.5f, 1.5f, p.X) * Ramp(mouthY - 0.6f, mouthY - 1.5f, p.Y),
        _ => 0,
    };

    float MoustacheAt(Vector3 p)
    {
        // Like the eyes, a moustache is placed by x and y, so z must rule out the back of the
        // head.
        if (moustache == Moustache.None || p.Z < 4)
            return 0;
        // droop times the square of p.X lowers the hair away from the middle. For Wide it shrinks
        // with p.X: the line sinks 0.29 near x = 2.8, and its tips at 4.4 end slightly raised.
        var (reach, half, droop) = moustache switch
        {
            Moustache.Pencil => (2.6f, 0.2f, 0.08f),
            Moustache.Wide => (4.4f, 0.68f, 0.11f - 0.026f * p.X),
            Moustache.Drooping => (3.6f, 0.75f, 0.19f),
            _ => (3.5f, 0.56f, 0.075f),
        };
        float along = p.X / reach, fromMiddle = Abs(p.Y - mouthY - 1.1f + droop * p.X * p.X);
        return Ramp(0.22f, -0.22f, fromMiddle - half * (1 - along * along * along)) * Ramp(1.1f, 0.9f, along);
    }
}
