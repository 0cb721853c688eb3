/*
 * Describes a posed sitter as a signed distance field with a finish for each point. Distance and
 * FinishAt both go through Find, which carries the point into head space and body space and offers
 * every worn item to a Nearest that keeps the closest. The sitter's choices are read once, at
 * construction, and a query changes no field.
 */
using System.Numerics;
using static System.MathF;
using static Kardovan.Tools.Art.Portraits.Clay;

namespace Kardovan.Tools.Art.Portraits;

enum Hairdo { Short, Rolled, Curls }

enum Eyewear { None, Glasses, Sunglasses, Monocle, Patch }

/// <summary>A sitter posed for the camera: head, headgear, uniform and what else they wear.</summary>
sealed class Bust(Sitter sitter)
{
    /// <summary>
    /// Flesh is a marker whose black colour is not meant to show: FinishAt recognises the instance
    /// and asks the face for the real finish.
    /// </summary>
    static readonly Finish Flesh = new(default, IsSkin: true), Ash = new(Colour("a89c90")), Tobacco = new(Colour("6a4020"));
    static readonly Finish Smoked = new(Colour("1c2820"), 1.2f, 0);

    readonly Face face = new(sitter);
    readonly Headgear headgear = new(sitter);
    readonly Uniform uniform = new(sitter);
    readonly Hairdo hairdo = sitter.Choice<Hairdo>("hairdo");
    readonly Eyewear eyewear = sitter.Choice<Eyewear>("eyewear");
    readonly bool cigar = sitter.Has("cigar"), headphones = sitter.Has("headphones");
    readonly Finish locks = new(sitter.Colour("hair", "4a3424"), 0.2f, 0.2f);
    readonly Matrix4x4 toBody = Matrix4x4.CreateRotationY(-0.2f * sitter.Number("turn", 1));

    /// <summary>
    /// These matrices move the point, not the head, from the picture into head space: first about
    /// y, then x, then z. The head turns by 0.3 where the body turns by 0.2, so it looks past the
    /// shoulders.
    /// </summary>
    readonly Matrix4x4 toHead = Matrix4x4.CreateRotationY(-0.3f * sitter.Number("turn", 1))
        * Matrix4x4.CreateRotationX(0.04f * sitter.Feature("nod") - 0.02f)
        * Matrix4x4.CreateRotationZ(0.035f * sitter.Feature("lean"));

    public float Distance(Vector3 p) => Find(p).Distance;

    public Finish FinishAt(Vector3 p)
    {
        var finish = Find(p).Finish;
        return ReferenceEquals(finish, Flesh) ? face.FinishAt(Vector3.Transform(p, toHead)) : finish;
    }

    Nearest Find(Vector3 p)
    {
        Vector3 head = Vector3.Transform(p, toHead), body = Vector3.Transform(p, toBody);
        var nearest = new Nearest();
        nearest.Add(Blend(face.Distance(head) * 0.85f, uniform.Neck(body), 0.7f), Flesh);
        uniform.Add(body, ref nearest);
        // Anything added below this line is cut off at y = -15. The lowest item on the head is the
        // monocle's cord, which ends at -14 in head space.
        if (p.Y < -15)
            return nearest;
        headgear.Add(head, ref nearest);
        // Short hair has no solid here; the face raises and colours it.
        if (hairdo != Hairdo.Short)
            nearest.Add(LongHair(head), locks);
        if (eyewear != Eyewear.None)
            AddEyewear(head, ref nearest);
        if (cigar)
            nearest.Add(Rod(head, new(1.6f, -6.7f, 8), new(5, -8, 13.5f), 0.62f), head.Z > 13 ? Ash : Tobacco);
        if (headphones)
        {
            // The cups are discs of radius 2.9 between 7 and 9.6 on either side; the band is a
            // ring kept only above y = 0.
            nearest.Add(Cut(Hypot(head.Y + 1.2f, head.Z + 0.5f) - 2.9f, Abs(Abs(head.X) - 8.3f) - 1.3f, 1), Finish.Patent);
            nearest.Add(Cut(Abs(Hypot(head.X, (head.Y - 1) * 0.82f) - 8.9f) - 0.2f, Cut(Abs(head.Z + 0.5f) - 0.7f, -head.Y)),
                Finish.Silver);
        }
        return nearest;
    }

    float LongHair(Vector3 head)
    {
        var p = Mirrored(head);
        bool curls = hairdo == Hairdo.Curls;
        float mass = Blend(Rod(p, new(2.2f, 6.6f, 6.2f), new(6.1f, 3.2f, 3.2f), 1.4f, 0.3f),
            Rod(p, new(6.2f, 3, 1.5f), new(curls ? 6.9f : 6.2f, curls ? -7 : -4.5f, -2.4f), 1.9f, curls ? 1.2f : 0.7f), 1.5f);
        mass = Blend(mass, Egg(p, new(0, -3, -6), new(7, 6.5f, 4.5f)), 2);
        // Far points skip the noise, and 0.6 is taken off because lumps and strands can stand out
        // about that far.
        if (mass > 2)
            return mass - 0.6f;
        float flow = p.Z + 0.55f * p.X - 0.5f * p.Y + 0.6f * Sin(p.Y * (curls ? 1.4f : 0.5f));
        // The lumps take the unmirrored point, so the two sides of the hair differ.
        return (mass + (curls ? 0.5f : 0.2f) * Noise(head * 0.6f) + 0.13f * Noise(new(flow * 3, p.Y * 0.3f, p.X))) * 0.65f;
    }

    void AddEyewear(Vector3 head, ref Nearest nearest)
    {
        // A patch or monocle sits on one side only, at negative head X; the rest is modelled once
        // and mirrored.
        var p = eyewear is Eyewear.Monocle or Eyewear.Patch ? head with { X = -head.X } : Mirrored(head);
        // plane is zero on the sheet the lenses lie in, and rim is zero on their outline. The
        // frame is a thin tube where both are zero.
        float plane = p.Z - 9.2f + 0.16f * p.X, rim = Hypot((p.X - Face.EyeX) * 0.92f, p.Y + 0.15f) - 1.75f;
        switch (eyewear)
        {
            case Eyewear.Patch:
                nearest.Add(Egg(new(p.X, p.Y, plane), new(Face.EyeX, -0.1f, -1.1f), new(2.1f, 1.8f, 0.9f)), Finish.Patent);
                nearest.Add(Cut(face.Distance(head) - 0.15f, Abs(p.Y - 2.5f + 0.5f * p.X) - 0.25f) * 0.8f, Finish.Patent);
                return;
            case Eyewear.Monocle:
                nearest.Add(Hypot(rim + 0.2f, plane + 0.4f) - 0.14f, Finish.Gold);
                nearest.Add(Rod(p, new(4.7f, -0.8f, 8), new(6.6f, -14, 5.5f), 0.07f), Finish.Patent);
                return;
            case Eyewear.Sunglasses:
                // The new rim also shapes the frame below, since this case leaves the switch
                // without returning.
                rim = Cut(Hypot((p.X - Face.EyeX) * 0.92f, p.Y + 0.3f) - 2.1f, p.Y - 1.1f, 1);
                nearest.Add(Cut(Abs(plane + 0.3f * rim) - 0.1f, rim) * 0.85f, Smoked);
                break;
        }
        float bridge = Rod(p, new(0, 0.6f, 9.4f), new(1.3f, 0.4f, 9), 0.11f),
            arm = Rod(p, new(5.1f, 0.3f, 8.3f), new(7.7f, 0.8f, 3), 0.12f);
        nearest.Add(Lesser(Hypot(rim, plane) - 0.13f, Lesser(bridge, arm)),
            eyewear == Eyewear.Glasses ? Finish.Leather : Finish.Gold);
    }
}
