/*
 * Works out the colour of one ground point from the distances and shares that the Survey measured,
 * with noise for the fine detail. Lowland joins sea and river into one signed distance to water,
 * positive in it, and by that number chooses and blends Land, Shore, Road and Water. Mountainside
 * starts from Lowland's colour, lays rock and snow over it, then applies sun and shadow. No method
 * writes to a field, so calls do not depend on their order.
 */
using System.Runtime.CompilerServices;
using static Kardovan.Game.Ground.Noise;

namespace Kardovan.Game.Ground;

/// <summary>The lit colour of the bare landscape at any point: land, rock, roads and water.</summary>
sealed class Surface(Survey survey)
{
    public const float RoadRadius = 6.2f;

    static readonly Vector3 Sun = Vector3.Normalize(new(-.76f, .1f, .64f));
    static readonly Vector3 Sunlight = new(1.22f, 1.17f, 1.05f);
    static readonly Vector3 Snow = Rgb(0xe6ebf0), Foam = Rgb(0xf0f6f4), Ice = Rgb(0xc4dae6);

    readonly Palette palette = survey.Palette;

    /// <param name="crop">The farmland painted on this point, premultiplied.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Lowland(Vector2 at, Vector4 crop)
    {
        float sea = survey.Sea[at], river = survey.River[at];
        if (sea > -30 || river < 14)
        {
            float ragged = Clouds(at.X / 15, at.Y / 11, 2);
            sea += ragged * 2.4f;
            river += ragged * 1.5f;
        }
        float water = Joined(sea, -river);
        if (water > .6f)
            return Water(at, water, sea);

        var land = Land(at, crop, water);
        if (water > -24)
            land = Shore(at, land, sea, water);
        // The road goes over the strand, and water over both within .6 of the bank, which softens
        // the shoreline.
        land = Road(at, land);
        return water > -.6f ? Mix(land, Water(at, water, sea), Step(-.6f, .6f, water)) : land;
    }

    /// <param name="slope">The rise of the ground to the east and to the south.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Mountainside(Vector2 at, float height, Vector2 slope, float shadow)
    {
        var normal = Vector3.Normalize(new(-slope, 1));
        float mottle = Clouds(at.X / 9, (at.Y - height) / 7, 2), steepness = 1 - normal.Z;
        var rock = palette.Rock * (.9f + height * .003f + .1f * mottle + .06f * Ripple(at.X / 40, height / 2.2f));
        // Rock and snow both fade out at height 0, so a mountain's foot keeps Lowland's colour.
        // Steepness counts as height: .5 adds 13, so cliffs show rock lower down than gentle
        // slopes.
        var colour = Mix(Lowland(at, default), rock, Step(7, 22, height + steepness * 26 + mottle * 7) * Step(0, 4, height));
        float snow = palette.Frozen
            ? Step(.43f, .3f, steepness + mottle * .04f - height * .0016f)
            : Step(0, 4, height - palette.SnowLine + mottle * 7 - (steepness - .35f) * 26);
        colour = Mix(colour, Snow, snow * Step(0, 6, height));

        // Divided by Sun.Z so that level ground in full light gives 1 and keeps its colour. Below
        // 1 the light sinks towards Shade, above 1 it warms towards Sunlight; both branches give
        // white at 1, so no seam shows.
        float sun = float.MaxNative(Vector3.Dot(normal, Sun), 0) * (1 - .85f * shadow) / Sun.Z;
        var light = sun < 1
            ? Mix(palette.Shade * (.74f + .26f * normal.Z + .14f * normal.Y), Vector3.One, sun)
            : Mix(Vector3.One, Sunlight, (sun - 1) * 2.2f * (1 - .6f * snow));
        return colour * light;
    }

    /// <summary>
    /// On level ground this is the same light that Mountainside gives: at full shadow, .85 of Shade
    /// and .15 of white. The two factors of .85 must change together.
    /// </summary>
    public Vector3 Shadowed(Vector3 colour, float shadow) => colour * Mix(Vector3.One, palette.Shade, .85f * shadow);

    /// <summary>The greater of two distances, rounded where they meet so that a river opens into the sea.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Joined(float a, float b)
    {
        // Distances 16 or more apart give the plain maximum; closer ones gain up to 4. Both at -2
        // give 2, which is water where each alone would be land; -2 and -10 give -2 + .25 * 4 =
        // -1.
        const float Rounding = 16;
        float near = float.MaxNative(Rounding - MathF.Abs(a - b), 0) / Rounding;
        return float.MaxNative(a, b) + near * near * Rounding / 4;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vector3 Land(Vector2 at, Vector4 crop, float water)
    {
        float blades = Ripple(at.X / 1.25f, at.Y / 2.1f), clumps = Ripple(at.X / 6.5f + at.Y / 19, at.Y / 4.2f);
        float patches = survey.Patches[at], highland = survey.Highland[at];
        float dryness = survey.Dryness[at] + .3f * patches + .13f * clumps - .5f * Step(-38, 0, water);
        var colour = dryness < 0
            ? Mix(palette.Meadow, palette.Lush, Step(0, -.75f, dryness))
            : Mix(palette.Meadow, palette.Parched, Step(0, .75f, dryness));

        float worn = patches + palette.Bareness + .16f * clumps + .14f * blades;
        colour = Mix(colour, palette.Earth, .6f * Step(.6f, 1.05f, worn + highland * .5f + survey.Town[at] * 1.05f));
        // No crops within 7 of water or 9 of a road's middle, and full strength only from 13 and
        // 12. Crop is premultiplied, so the blend below adds it without multiplying by its alpha
        // again.
        float farmed = crop.W > 0 ? survey.Openness(at) * Step(-7, -13, water) * Step(9, 12, survey.Road[at]) : 0;
        colour = Mix(colour, colour * (1 - crop.W) + crop.AsVector3(), farmed);
        colour = Mix(colour, palette.ForestFloor, .9f * Step(.25f, .65f, survey.Forest[at] + .1f * clumps));

        // The clump noise less the same noise 1.2 west and .9 north, which lightens the sides that
        // face the sun. The divisors must match those of clumps, or this no longer measures a
        // slope.
        float lumps = clumps - Ripple((at.X - 1.2f) / 6.5f + (at.Y - .9f) / 19, (at.Y - .9f) / 4.2f);
        colour *= 1 + palette.Roughness * (.07f * blades + .085f * lumps) * (1 - .6f * farmed * crop.W);
        float tussock = Ripple(at.X / 3.3f + 40, at.Y / 2.5f) + .4f * blades - .55f * patches + .3f * clumps;
        float tufts = .13f * Step(.62f, .9f, tussock) - .07f * Step(-.7f, -1, tussock);
        colour *= 1 - palette.Roughness * tufts * (1 - farmed * crop.W);
        if (palette.Puddles && worn > 1.08f && farmed * crop.W < .1f)
            colour = Mix(colour * (1 - .2f * Step(1.08f, 1.2f, worn)), Rgb(0x8c989c), .8f * Step(1.22f, 1.28f, worn));

        float sand = survey.Sand[at];
        // Saves the dune noise where it could hardly count: at a share of .1 the two noises must
        // add up to 2 before the blend leaves 0.
        if (sand > .1f)
            colour = Mix(colour, Dunes(at, blades, sand), Step(.3f, .62f, sand + .1f * clumps + .1f * patches));
        return Lit(colour, survey.HillLight[at] * 2.3f);
    }

    /// <summary>Turns a colour towards the sun (positive) or away from it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Vector3 Lit(Vector3 colour, float turn) => colour * (turn > 0
        ? Mix(Vector3.One, Sunlight, palette.Frozen ? turn * .5f : turn * 1.6f)
        : Mix(Vector3.One, palette.Shade, float.MinNative(-turn, 1)));

    /// <summary>
    /// Each whole step of phase is one dune: 3.8 is dune 3, .8 of the way across. The light climbs
    /// to the crest at .66, drops sharply into shade and returns to 0 at 1, where the next dune
    /// starts from 0, so dunes of different size join without a seam.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vector3 Dunes(Vector2 at, float grain, float sand)
    {
        const float Crest = .66f;
        float phase = (at.X * .62f + at.Y) / 36 + 1.25f * Ripple(at.X / 105, at.Y / 80) + .3f * Ripple(at.X / 27, at.Y / 31);
        float wave = MathF.Floor(phase), across = phase - wave;
        float size = Step(-.55f, .35f, Ripple(at.X / 52 + wave * 7.3f, at.Y / 52)) * Step(.4f, .9f, sand);
        float turn =
            Mix(.36f * Step(0, Crest, across), -.62f * Step(1, Crest, across), Step(Crest - .015f, Crest + .02f, across));
        float ripples = MathF.Sin(phase * 62 + 3 * grain) * .014f;
        return Lit(palette.Dune * (.98f + .02f * grain + ripples), turn * size);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vector3 Shore(Vector2 at, Vector3 land, float sea, float water)
    {
        float coastal = Step(-26, -12, sea), grain = Ripple(at.X / 1.3f, at.Y / 1.3f);
        float width = Mix(2.6f, 11, coastal) * (1 + .75f * Ripple(at.X / 58, at.Y / 58)) + 1.2f * Ripple(at.X / 4, at.Y / 4);
        var strand =
            Mix(Mix(palette.Earth, palette.Beach, .5f + .5f * coastal), palette.Rock, Step(.15f, .4f, survey.Highland[at]));
        strand *= (1 + .04f * grain) * (1 - .22f * Step(-3.5f, -.5f, water));

        // The bank above the strand is dark where it faces the viewer or the east, as everything that stands is.
        Vector2 ahead = at + new Vector2(1.2f, 1.6f);
        // The offset is 2 long, so facing runs from about -1 to 1. Water straight ahead gives 1
        // and turns the bank by -.62 into shade; water behind gives -1 and turns it by .38 to the
        // sun.
        float facing = (Joined(survey.Sea[ahead], -survey.River[ahead]) - Joined(survey.Sea[at], -survey.River[at])) / 2;
        float bank = Step(-width - 4.5f, -width - .5f, water);
        return Mix(Lit(land, bank * (-.12f - .5f * facing)), strand, Step(-width - .7f, -width + .9f, water));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vector3 Road(Vector2 at, Vector3 land)
    {
        float away = survey.Road[at];
        if (away > RoadRadius + 7)
            return land;
        float grit = Ripple(at.X / 1.4f, at.Y / 1.4f), wear = Ripple(at.X / 17, at.Y / 17);
        float edge = away + .7f * Ripple(at.X / 4.5f, at.Y / 4.5f) - RoadRadius;
        // The distance from the middle has no side, so one formula draws two ruts, 3 out on either
        // hand.
        float rut = Step(1.3f, .2f, MathF.Abs(away - 3));
        var surface = palette.Road * (1 + .035f * grit + .05f * wear - rut * (.12f + .08f * wear));
        return Mix(Mix(land, palette.Verge, .62f * Step(4.5f, .5f, edge + grit)), surface, Step(.6f, -.6f, edge));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vector3 Water(Vector2 at, float depth, float sea)
    {
        float coastal = Step(-22, 0, sea), shoals = survey.Patches[at];
        var colour = Mix(palette.Shallows, palette.Water, Step(-4, Mix(13, 40, coastal), depth * (1 + .5f * shoals)));
        colour = Mix(colour, palette.Deep, Step(-20, 190, depth) * (.82f + .36f * survey.Dryness[at]));

        float swell = Ripple(at.X / 64 + at.Y / 130, at.Y / 24);
        // Folding the noise at 0 makes sharp ridges: 0 gives 1, .5 gives 0 and 1 gives -1.
        float crest = 1 - MathF.Abs(Ripple(at.X / 27 + at.Y / 60, at.Y / 9 + swell * .8f)) * 2;
        float chop = Ripple(at.X / 7, at.Y / 2.3f + crest * .7f);
        float wind = Mix(.9f, 1.25f + .6f * shoals, coastal);
        colour *= 1 + .05f * swell + wind * (.04f * crest + .05f * chop);
        colour = Mix(colour, Foam, wind * .11f * Step(1.05f, 1.6f, crest + chop * .7f + swell * .4f));
        colour = Mix(colour, Foam, .6f * coastal * Step(1.98f, 2.25f, crest + chop * .5f + swell * .9f + shoals * .5f));
        if (depth > 44)
            return colour;

        if (palette.Frozen)
        {
            float shelf = Mix(3.5f, 11, coastal) * (1 + .9f * Clouds(at.X / 22, at.Y / 16, 2));
            float floes = Step(0, .08f, Ripple(at.X / 9, at.Y / 6) - .2f - depth / 60) * coastal;
            return Mix(colour, Ice * (1 + .04f * chop), .92f * float.MaxNative(Step(shelf + .6f, shelf - .6f, depth), floes));
        }
        float lace = Ripple(at.X / 2.6f, at.Y / 2.2f), surge = Ripple(at.X / 34 + 9, at.Y / 34);
        // The same surge moves the two lines of foam opposite ways: at .5 the breaker sits at a
        // depth of 11 and the outer line at 18. Where coastal is 0, as on inland rivers, just a
        // faint wash is left.
        float breaker = Step(2.4f, 0, MathF.Abs(depth - 9 - 4 * surge) + lace)
            * Step(-.35f, .3f, Ripple(at.X / 25, at.Y / 25 + 5));
        float outer = Step(1.8f, 0, MathF.Abs(depth - 21 + 6 * surge) + lace) * Step(0, .5f, surge);
        float wash = Step(3.6f, .8f, depth + lace * 1.5f);
        return Mix(colour, Foam, coastal * (.8f * wash + .55f * breaker + .3f * outer) + (1 - coastal) * .16f * wash);
    }
}
