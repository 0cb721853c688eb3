/*
 * Builds the smoke, fire, spray and falling weather of a scene as lists of puffs, streaks and
 * lights; nothing is drawn here. Follow turns a cue from a script into effects at its places,
 * while Burn, Shot, Dust, Trail and BowWave can be called directly. They all add to the same three
 * lists through small helpers such as Column, Cloud and Sparks. The random numbers come from one
 * shared Chance, so an extra draw in one effect changes the look of those made after it. The
 * camera looks along negative Z, so adding to Z brings a thing nearer.
 */
using System.Numerics;
using Kardovan.Game.Ground;
using static Kardovan.Game.Ground.Noise;

namespace Kardovan.Tools.Art.Dioramas;

/// <summary>A billow of smoke, dust or spray. <c>Heat</c> makes it burn.</summary>
readonly record struct Puff(Vector3 At, float Radius, Vector3 Colour, float Opacity, float Heat, Vector2 Pattern);

/// <summary>A soft line that shines, or with an <c>Opacity</c> hides what is behind it. It fades towards <c>To</c>.</summary>
readonly record struct Streak(Vector3 From, Vector3 To, float Radius, Vector3 Colour, float Opacity = 0);

/// <summary>The smoke, fire, spray and weather of a scene. Sizes are in metres.</summary>
sealed class Effects(Chance chance, Palette palette, float wind)
{
    public static readonly Vector3 Flame = new(1, .36f, .08f);

    static readonly Vector3 Up = Vector3.UnitY, Soot = new(.04f, .037f, .036f), Spray = new(.8f, .86f, .9f);

    public List<Puff> Puffs { get; } = [];
    public List<Streak> Streaks { get; } = [];
    public List<(Vector3 At, float Reach)> Lights { get; } = [];

    /// <summary>
    /// Makes the cue's effect once at each place. Tracers and rockets start from the first place
    /// and fly to the others, so they need at least two places to show anything.
    /// </summary>
    public void Follow(Cue cue, Vector3[] places)
    {
        float size = cue["size", 1];
        // An unknown subject throws here, before anything has been added to the lists.
        Action<Vector3> make = cue.Subject switch
        {
            "smoke" => at => Column(at, 5 * size, cue.Has("pale") ? new(.3f) : Soot * 1.5f),
            "fire" => at => Burn(at + Up * size * 2, 3 * size, null),
            "burst" => at => Fountain(at, 2.5f * size, palette.Earth * .05f + Soot * .5f, hot: true),
            "splash" => at => Fountain(at, 4 * size, Spray, hot: false),
            "mist" => at => Cloud(at, new(30 * size, 1.5f * size, 10 * size), 7 * size, new(.5f), .13f, 40),
            "flak" => at => Flak(at, size),
            "tracers" => at => Tracers(places[0], at, .05f * size),
            "rockets" => at => Rockets(places[0], at),
            "searchlight" => Searchlight,
            "snow" or "rain" or "embers" => _ => Fall(cue.Subject),
            _ => throw new InvalidDataException(
                $"A scene asks for \"{cue.Subject}\", which is neither a piece, a prop nor an effect."),
        };
        // Snow, rain and embers ignore the place but still fall once for each: two places give
        // twice the flakes.
        Array.ForEach(places.Length > 0 ? places : [default], make);
    }

    /// <summary>Flames, with their smoke rising or, from something in flight, trailing behind.</summary>
    public void Burn(Vector3 at, float size, Vector3? trail)
    {
        if (trail is { } way)
            Trail(at, way + Up * .1f, size * .45f, .04f);
        else
            Column(at + Up * size, size, Soot);
        // From root to tip the flames narrow, shrink and cool: as t goes from 0 to 1 the spread
        // falls from .68 to .06 of the size and the heat from 1.05 to .45.
        for (int i = 0; i < 34; i++)
        {
            float t = chance.Next();
            var flicker = (trail ?? Up + Vector3.UnitX * wind * .4f) * t * 2.3f + Within(.62f * (1.1f - t));
            Add(at + flicker * size, size * (.62f - .3f * t), Soot, .8f, 1.05f - .6f * t);
        }
        Sparks(at + Up * size, size * 2.6f, 22);
        // The light stands above the fire and towards the camera, so that it reaches the sides
        // that are seen.
        Lights.Add((at + (Up + Vector3.UnitZ) * size, size * 3));
    }

    /// <summary>
    /// Throws a tongue of flame and a bank of smoke along the aim. The length of the aim scales
    /// their reach, as it is not normalised here.
    /// </summary>
    public void Shot(Vector3 muzzle, Vector3 aim, float size)
    {
        for (int i = 0; i < 30; i++)
        {
            float t = chance.Next();
            // The sines make the tongue thin at the muzzle and thickest a little past its middle,
            // at t of about .58.
            Add(muzzle + (aim * (.3f + t * 2.6f) + Within(.3f * MathF.Sin(t * 3))) * size,
                size * (.22f + .42f * MathF.Sin(t * 2.7f)), Soot, .8f, 1.35f - .8f * t);
            // The smoke is pushed away from the camera, so that it lies behind the flame instead
            // of hiding it.
            Add(muzzle + (aim * (1.2f + t * 3) + Within(.9f) - Vector3.UnitZ * .8f) * size, size * (.6f + t * .7f),
                new(.34f, .31f, .28f), .2f);
        }
        Streaks.Add(new(muzzle, muzzle + aim * size * 3.4f, size * .3f, Flame * 3));
        Lights.Add((muzzle + aim * size, size * 4.6f));
    }

    /// <summary>
    /// Lays fifty puffs along the way, up to 17 times its length, which rise, widen and thin out as
    /// they go.
    /// </summary>
    public void Dust(Vector3 at, Vector3 way)
    {
        for (float t = 0; t < 1; t += .02f)
            Add(at + way * t * 17 + Up * (.3f + t * 1.6f) + Within(.5f + t) * new Vector3(1, .5f, 1), .9f + 2.6f * t,
                palette.Beach * palette.Beach * .62f, .22f * (1 - t));
    }

    /// <summary>
    /// The length grows with both way and size: a size of .5 and a way of length 1 give 17 metres.
    /// Squaring the fade makes the far end vanish gently.
    /// </summary>
    public void Trail(Vector3 from, Vector3 way, float size, float shade)
    {
        for (float t = 0; t < 1; t += .012f)
            Add(from + way * t * size * 34 + Within(size * t * 1.8f), size * (.8f + 4.2f * t), new(shade + .08f * t),
                .55f * (1 - t) * (1 - t));
    }

    /// <summary>
    /// Works in the ship's own space and lets World place the spray, so the wave follows the ship's
    /// turn, scale and tilt.
    /// </summary>
    public void BowWave(Actor ship)
    {
        var hull = ship.Figure.Bounds;
        for (int i = 0; i < 150; i++)
        {
            // The product of two random numbers crowds the spray at the bow, where t is 0. The
            // side alternates between -1 and 1.
            float t = chance.Next() * chance.Next(), side = i % 2 * 2 - 1, size = ship.Length * .011f;
            var at = ship.World(
                new(hull.Max.X * .9f - hull.Size.X * .45f * t, 0, side * hull.Size.Z * .56f * MathF.Pow(t, .6f)));
            Add(at + Up * size * chance.Next() * 2.6f * (1 - t) + Within(size * .5f), size * chance.Between(.6f, 1.5f), Spray,
                .5f * (1 - t));
        }
    }

    /// <summary>
    /// Stacks puffs from the foot up to 23 times the size, growing wider and paler, and bent more
    /// by the wind the higher they are.
    /// </summary>
    void Column(Vector3 foot, float size, Vector3 colour)
    {
        float sway = chance.Around(50);
        for (int i = 0; i < 190; i++)
        {
            // The power above 1 packs the puffs more closely near the foot, where they are small
            // and would otherwise leave gaps.
            float t = MathF.Pow(i / 190f, 1.25f), radius = size * (.6f + 3.6f * t);
            var rise = new Vector3(wind * (5 * t + 17 * t * t) + 2.4f * t * Ripple(t * 4, sway), 23 * t, -3 * t) * size;
            // Only a colour exactly equal to Soot glows at the foot. The smoke cue passes Soot
            // times 1.5 and so stays cold, while the column over a fire burns up to a t of .09.
            Add(foot + rise + Within(radius * .62f), radius * chance.Between(.55f, 1), colour * (.7f + 1.5f * t),
                .8f * Step(1.05f, .15f, t), .42f * Step(.09f, 0, t) * (colour == Soot ? 1 : 0));
        }
    }

    /// <summary>The jets that a shell throws up, of earth or of water.</summary>
    void Fountain(Vector3 at, float size, Vector3 colour, bool hot)
    {
        for (int jet = 0; jet < 20; jet++)
        {
            var lean = Within(hot ? .62f : .17f) with { Y = 1 };
            // Leaning jets fall short of upright ones: a lean of .6 to the side has a squared
            // length of 1.36, which divides the reach by about 1.22 instead of 1.
            float reach = size * chance.Between(1.6f, 5.2f) / (.4f + lean.LengthSquared() * .6f);
            for (float t = .05f; t < 1; t += .055f)
                Add(at + lean * reach * t + Within(size * .1f), size * (.62f - .36f * t), colour * chance.Between(.7f, 1.2f),
                    .9f - .35f * t);
            for (int clod = 0; clod < 5; clod++)
            {
                // Some clods fly up to 15 percent past the tip of their jet, which breaks up its
                // outline.
                var place = at + lean * reach * chance.Between(.6f, 1.15f) + Within(size * .6f);
                Streaks.Add(new(place, place - lean * size * .13f, size * .026f, colour * .6f, .9f));
            }
        }
        Cloud(at + Up * size * .3f, new Vector3(1.8f, .25f, 1) * size, size * .8f,
            hot ? palette.Earth * palette.Earth * .8f : colour, .35f, 26);
        // The fire is set towards the camera, or the earth thrown up would cover it.
        for (int i = 0; hot && i < 22; i++)
            Add(at + (new Vector3(0, .62f, .9f) + Within(.62f)) * size, size * .5f, Soot, .8f, chance.Between(.6f, 1.3f));
        if (hot)
            Lights.Add((at + (Up + Vector3.UnitZ) * size, size * 2.6f));
    }

    void Searchlight(Vector3 at)
    {
        float lean = chance.Around(.55f);
        // Nine thin rays, fanned by .012 each, overlap into one beam. Their length and radius
        // follow the distance: a lamp at Z -100 gets a beam 60 high with rays of radius .8.
        for (int ray = -4; ray <= 4; ray++)
            Streaks.Add(
                new(at, at + new Vector3(lean + ray * .012f, 1, 0) * -at.Z * .6f, -at.Z * .008f, new(.03f, .036f, .044f)));
    }

    void Flak(Vector3 middle, float size)
    {
        for (int burst = 0; burst < 9; burst++)
        {
            var at = middle + Within(1) * new Vector3(44, 16, 20) * size;
            // One random age drives the whole burst: older ones are wider, paler and thinner, and
            // only those below .2 still show fire.
            float age = chance.Next();
            Cloud(at, new(size * (1 + age)), size * (1.3f + age), Soot * (1 + age), .7f - .5f * age, 9);
            if (age < .2f)
                Add(at + Vector3.UnitZ * 3 * size, size * 1.1f, Soot, .9f, 1.3f);
        }
    }

    void Tracers(Vector3 from, Vector3 to, float radius)
    {
        // Starting at .1 keeps the tail, which lies .05 behind the head, from reaching back past
        // the gun. Equal ends give no tracers.
        for (float t = .1f; t < 1 && from != to; t += chance.Between(.08f, .2f))
        {
            var end = to + Within(Vector3.Distance(from, to) * .03f);
            var head = Vector3.Lerp(from, end, t);
            // The root lets far tracers shrink more slowly than perspective would: at a depth of
            // 80 the radius is twice that at 20. Heads must lie at negative Z, or the root is not
            // a number.
            Streaks.Add(new(head, Vector3.Lerp(from, end, t - .05f), radius * MathF.Sqrt(-head.Z / 20), new(7, 3.2f, 1)));
        }
    }

    void Rockets(Vector3 from, Vector3 to)
    {
        if (from == to)
            return;
        // The smoke is widest at the launcher, where it has had the longest time to spread, and
        // only the last 7 percent burns.
        for (float t = 0; t < 1; t += .012f)
            Add(Vector3.Lerp(from, to, t) + Within(.2f), .3f + .8f * (1 - t), new(.45f), .22f, t > .93f ? .9f : 0);
        Streaks.Add(new(to, Vector3.Lerp(from, to, .72f), .26f, new(9, 4.4f, 1.4f)));
        Lights.Add((from, 2.4f));
    }

    void Fall(string kind)
    {
        for (int i = 0; i < (kind == "embers" ? 90 : 2200); i++)
        {
            float depth = chance.Between(5, 40);
            // The spread grows with the depth, so that the flakes fill the view near and far
            // alike.
            var at = new Vector3(chance.Around(depth * .8f), 3 + chance.Around(depth * .45f), -depth);
            var way = new Vector3(wind + chance.Around(.2f), -1, 0);
            Streaks.Add(kind switch
            {
                "snow" => new(at, at + way * .05f, .022f, new(.8f), .75f),
                "rain" => new(at, at + way * .5f, .007f, new(.5f), .26f),
                _ => new(at, at + way * .07f, .011f, Flame * 5),
            });
        }
    }

    void Sparks(Vector3 middle, float reach, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var at = middle + Up * reach * .6f + Within(reach);
            // The tail points back to the middle, so the sparks seem to fly outwards.
            Streaks.Add(new(at, Vector3.Lerp(at, middle, .06f), reach * .008f, Flame * 7));
        }
    }

    void Cloud(Vector3 middle, Vector3 reach, float radius, Vector3 colour, float opacity, int count)
    {
        for (int i = 0; i < count; i++)
            Add(middle + Within(1) * reach, radius * chance.Between(.6f, 1.1f), colour, opacity);
    }

    /// <summary>
    /// Each puff gets its own random Pattern, so that neighbours of the same size and colour need
    /// not look alike.
    /// </summary>
    void Add(Vector3 at, float radius, Vector3 colour, float opacity, float heat = 0) =>
        Puffs.Add(new(at, radius, colour, opacity, heat, chance.Offset(100)));

    /// <summary>
    /// A random offset that scales with the reach; the root of the random number favours the outer
    /// part over the middle.
    /// </summary>
    Vector3 Within(float reach) => new Vector3(chance.Offset(1), chance.Around(1)) * reach * MathF.Sqrt(chance.Next());
}
