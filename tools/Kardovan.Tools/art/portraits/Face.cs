/*
 * Models a head as a signed distance field shaped by the sitter's features. The constructor turns
 * those into lengths and factors that later calls only read. Distance maps the point to a mirrored
 * average head, blends skull, jaw and cheeks, adds eyes, nose and mouth through Features, and
 * finishes with hair and ears. EyeOpening, AboveMouth and Lines also steer the colouring, so a
 * change to them moves paint and relief together.
 */
using System.Numerics;
using static System.MathF;
using static Kardovan.Tools.Art.Portraits.Clay;

namespace Kardovan.Tools.Art.Portraits;

/// <summary>The form of a head. The origin lies in the middle of the skull, level with the eyes.</summary>
sealed partial class Face
{
    /// <summary>
    /// Eyewear is centred on this too, so moving the eyes moves the glasses.
    /// </summary>
    public const float EyeX = 3.1f;

    readonly bool woman;
    readonly float age, width, jaw, chin, length, plump, noseLength, noseWidth, noseHook;
    readonly float mouthY, mouthWidth, lips, smile, frown, eyeHeight, eyeSlant;

    public Face(Sitter sitter)
    {
        woman = sitter.Has("woman");
        // Age runs from 0 at 26 years to 1 at 62; the default of 40 gives 0.39.
        age = Saturate((sitter.Number("age", 40) - 26) / 36);
        float spread = woman ? 0.4f : 1;
        // A woman's features vary by only 0.4 of the range, around a shifted middle. A jaw feature
        // of 1 gives 5.25 for a man and 4.7 + 0.22 - 0.7 = 4.22 for a woman.
        float Feature(string name, float middle, float range, float ifWoman = 0) =>
            middle + sitter.Feature(name) * range * spread + (woman ? ifWoman : 0);
        width = Feature("wide", 1, 0.06f, -0.01f);
        jaw = Feature("jaw", 4.7f, 0.55f, -0.7f);
        chin = Feature("chin", 1.9f, 0.5f, -0.6f);
        length = Feature("long", 1, 0.06f, -0.06f);
        plump = Feature("plump", 0, 1, 0.5f);
        noseLength = Feature("nose", 3.5f, 0.4f, -0.3f);
        noseWidth = Feature("nostrils", 1, 0.16f, -0.2f);
        noseHook = Feature("hook", 0.2f, 0.22f, -0.2f);
        // The mouth hangs from the nose, so noseLength must be set first; 3.5 puts a man's mouth
        // at -6.55.
        mouthY = -noseLength - 3.05f + (woman ? 0.2f : 0);
        mouthWidth = Feature("mouth", 2.5f, 0.25f, -0.15f);
        lips = Feature("lips", 0.85f, 0.2f, 0.28f);
        smile = Feature("smile", 0.03f, 0.24f, 0.16f);
        frown = Feature("frown", 0.25f, 0.26f, -0.2f);
        eyeHeight = Feature("eyelids", 0.5f, 0.07f, 0.13f) - age * 0.06f;
        eyeSlant = Feature("slant", 0.03f, 0.06f, 0.08f) - age * 0.06f;
        skin = sitter.Colour("skin", "d9a584");
        hair = sitter.Colour("hair", "4a3424");
        iris = sitter.Colour("eyes", "56432c");
        moustache = sitter.Choice<Moustache>("moustache");
        beard = sitter.Choice<Beard>("beard");
        brows = Feature("brows", 0.36f, 0.09f, -0.16f);
        bald = sitter.Has("bald");
        scar = sitter.Has("scar");
        // For a turn of 1 the viewer lies towards negative x in head space, and the irises shift
        // that way to look back.
        gaze = -sitter.Number("turn", 1) * 0.27f;
    }

    /// <summary>From the head's space to that of an average head, which this one is a stretched copy of.</summary>
    Vector3 Averaged(Vector3 p) => new(p.X / width, p.Y < 0 ? p.Y / length : p.Y, p.Z);

    public float Distance(Vector3 at)
    {
        var p = Mirrored(Averaged(at));
        // Points well outside an egg drawn around the head skip the detailed work.
        float rough = Egg(p, new(0, -1, 0.5f), new(10, 14, 13.5f));
        if (rough > 3)
            return rough + 0.5f;

        float head = Blend(Egg(p, new(0, 2.8f, -0.7f), new(7.1f, 7.9f, 9.3f)), Egg(p, new(0, -3, 2), new(5.9f, 6.9f, 6.3f)),
            1.6f);
        Vector3 corner = new(jaw, woman ? -5.8f : -7.1f, woman ? 1.4f : 0.6f);
        float jawbone = Lesser(Rod(p, corner, new(chin * 0.5f, -9.9f, 6), 1.2f),
            Rod(p, new(5.3f, -2, 0), corner, 1.2f));
        head = Blend(head, jawbone, 2.2f);
        head = Blend(head, Egg(p, new(0, -9.8f, 7), new(chin, 1.5f, 1.6f)), 1.1f);
        head = Blend(head, Egg(p, new(4, -2.2f, woman ? 4.3f : 4.6f), new(1.9f, 1.5f, 2.2f)), 1.6f);
        head = Blend(head, Egg(p, new(0, mouthY + 0.3f, 6.1f), new(2.9f, 2.6f, 2.75f)), 1.1f);
        head = Blend(head, Rod(p, new(1.2f, 1.7f, 7.7f), new(4.3f, 1.9f, 6.3f), woman ? 0.45f : 0.8f), 1.3f);
        // Taking from the distance moves the surface outwards, here by up to 0.55 at the cheeks
        // for a plumpness of 1; a negative value hollows them.
        head -= plump * 0.55f * Bell((p.Y + 6) / 2.8f, (p.X - 5) / 2.4f) * Ramp(-1, 3, p.Z);
        if (p.Z > 2)
            head = Features(p, head);
        // Hair is raised before the ears are joined on, so it does not thicken them.
        head -= HairDepth(p);
        return Blend(head, Ear(p), 0.4f);
    }

    float Features(Vector3 p, float head)
    {
        var (x, y, front) = (p.X, p.Y, Ramp(2, 5, p.Z));
        // Adding to the distance sinks the surface, here for the eye sockets. front is 0 at z = 2,
        // where Features sets in, so these terms begin without a step.
        head += front * ((woman ? 0.85f : 1.1f) * Bell((x - 2.7f) / 1.9f, (y - 0.1f) / 1.15f));
        head = Blend(head, Egg(p, new(EyeX, -0.05f, 5.75f), new(1.85f, 1.55f, 1.7f)), 0.5f);
        // The opening lies up to 0.1 deeper than its surroundings, which leaves the lids standing
        // proud.
        head += front * 0.1f * Ramp(0.06f, -0.06f, EyeOpening(x, y));

        Vector3 tip = new(0, -noseLength, woman ? 9.45f : 9.8f), ridge = new(0, -noseLength * 0.4f, tip.Z - 1.1f + noseHook);
        float nose = Lesser(Rod(p, new(0, 0.6f, 7.9f), ridge, 0.52f, 0.16f), Rod(p, ridge, tip, 0.68f, 0.2f * noseWidth));
        nose = Blend(nose, Rod(p, new(0.1f, -0.9f, 7.6f), new(0.5f * noseWidth, 0.1f - noseLength, 8.3f), 0.6f, 0.3f), 0.7f);
        nose = Blend(nose, Ball(p, new(1.05f * noseWidth, -noseLength - 0.3f, 8.6f), 0.66f * noseWidth), 0.35f);
        // The blend reaches 0.9 high on the nose but only 0.3 from the tip down, which keeps its
        // underside crisp.
        head = Blend(head, nose, 0.3f + 0.6f * Ramp(-noseLength, 1.5f - noseLength, y));

        float aboveMouth = AboveMouth(x, y), along = x / mouthWidth;
        // Positive terms stand out and negative ones sink in: both lips, then the seam between
        // them, the corners, the hollow below, the groove under the nose, and last the cheek and
        // the bag under the eye.
        float relief = 0.3f * lips * Bell(along * 1.35f, (aboveMouth - 0.42f) / 0.42f)
            + 0.4f * lips * Bell(along * 1.55f, (aboveMouth + 0.52f) / 0.48f)
            - 0.2f * Bell(along * along, aboveMouth / 0.16f)
            - 0.16f * Bell((along - 1.03f) * 5, aboveMouth / 0.5f)
            - 0.22f * Bell(x / 1.6f, (aboveMouth + 1.6f) / 0.5f)
            - 0.08f * Bell(x / 0.28f, (aboveMouth - 1.2f) / 0.6f)
            + 0.22f * Bell((x - 3.5f) / 1.2f, (y + 3.7f) / 1.5f)
            + 0.13f * age * Bell((x - 3.2f) / 1.1f, (y + 1.25f) / 0.35f);
        return head - front * (relief - 0.085f * Lines(x, y));
    }

    static float Ear(Vector3 p)
    {
        if (p.X < 2)
            return 8;
        // Shears the point so that the ear slants away from the skull; cutting with a negated egg
        // then scoops out its hollow.
        var q = new Vector3(p.X - 7.15f + (p.Z + 0.9f) * 0.42f - (p.Y + 1.4f) * 0.13f, p.Y + 1.4f,
            p.Z + 0.9f + (p.Y + 1.4f) * 0.15f);
        float rim = Egg(q, default, new(0.55f, 2.8f, 1.65f));
        return Cut(rim, -Egg(q, new(0.55f, 0.15f, 0.2f), new(0.55f, 1.8f, 1)), 0.3f) * 0.85f;
    }

    /// <summary>Negative between the lids.</summary>
    float EyeOpening(float x, float y)
    {
        // along runs from -1 to 1 between the corners, where arch is 0 and the lids meet. With
        // eyeHeight 0.5 and no slant, the middle is open from y = -0.42 to 0.48.
        float along = (x - EyeX) / 1.38f, height = y - eyeSlant * (x - EyeX) + 0.08f, arch = 1 - along * along;
        return Greater(height - eyeHeight * 1.12f * arch * (1 - 0.22f * along), -height - eyeHeight * 0.68f * arch);
    }

    /// <summary>
    /// Height above the mouth line. A smile lifts the line towards the corners, and the cap of 1.5
    /// stops it climbing on across the cheek.
    /// </summary>
    float AboveMouth(float x, float y) =>
        y - mouthY - smile * Lesser(x * x / (mouthWidth * mouthWidth), 1.5f) + 0.07f * Bell(x / 0.5f);

    /// <summary>How deep the creases of age and temper are here.</summary>
    float Lines(float x, float y)
    {
        // The fold runs from the nostril to beside the mouth and on down. Added to it are rings
        // under the eyes, forehead wrinkles about 1.1 apart, the furrow between the brows and a
        // fan at the outer corner of the eye.
        float fold = Lesser(Stroke(x, y, 1.9f * noseWidth, -noseLength - 0.1f, mouthWidth + 0.45f, mouthY + 0.9f),
            Stroke(x, y, mouthWidth + 0.45f, mouthY + 0.9f, mouthWidth + 0.7f, mouthY - 0.8f));
        float lines = Bell(fold / 0.3f) * (woman ? 0.15f : 0.45f + age) * Ramp(mouthY - 1.6f, mouthY + 1.5f, y);
        lines += age * Bell((Hypot((x - 3.2f) * 0.72f, y + 0.2f) - 1.45f) / 0.16f) * Ramp(-0.7f, -1.3f, y);
        lines += age * 0.8f * Ramp(0.4f, 1, Sin(y * 5.6f + Cos(x * 0.9f))) * Bell(x / 4.2f, (y - 4.6f) / 1.5f);
        lines += (age + frown) * 0.8f * Bell((x - 0.5f) / 0.13f, (y - 1.8f) / 0.75f);
        return lines + age * 0.8f * Ramp(0.2f, 1, Sin(Atan2(y, x - 4) * 11)) * Bell((x - 5.2f) / 0.55f, (y + 0.1f) / 0.8f);
    }
}
