/*
 * Grows trees and bushes as a flat list of dabs in Leaves. PlantWood and PlantCountryside scatter
 * places, CanGrow turns some down, PlantTree picks a kind, and Limb, Crown, Conifer and Palm emit
 * the dabs through Add. Rooted must run before a plant's first dab, because it stores the ground
 * height that Add stamps on each one. Clearings are looked up only while planting, so KeepClear
 * has to be called first. One source of chance feeds it all, so an extra draw changes the plants
 * that come after it.
 */
using System.Numerics;
using Kardovan.Game.Ground;
using static Kardovan.Game.Ground.Noise;

namespace Kardovan.Tools.Art.Dioramas;

/// <summary>A dab of a plant. <c>Openness</c> is how little the rest of the plant shades it.</summary>
readonly record struct Leaf(Vector3 At, float Radius, Vector3 Normal, Vector3 Colour, float Openness)
{
    /// <summary>The height of the ground that its shadow falls on.</summary>
    public float Floor { get; init; }
}

/// <summary>The trees of a scene, as clouds of dabs that grow coarser with distance.</summary>
sealed class Flora(Terrain terrain, Chance chance)
{
    static readonly Vector3 Bark = Weather.Linear(0x4c4034), Snow = new(.78f, .82f, .88f);

    /// <summary>
    /// Places on the ground plane, whose Y holds the world's Z, with radii that already include the
    /// margin.
    /// </summary>
    readonly List<(Vector2 At, float Radius)> clearings = [];

    /// <summary>
    /// Ground height under the plant being built, set by Rooted and read by Add.
    /// </summary>
    float floor;

    public List<Leaf> Leaves { get; } = [];

    /// <summary>
    /// The margin of two metres means that a radius of 5 refuses plants rooted within 7 m.
    /// </summary>
    public void KeepClear(Vector3 at, float radius) => clearings.Add((Terrain.Flat(at), radius + 2));

    /// <summary>
    /// Count is the number of tries, not of trees, since PlantWild may refuse a place. A count of
    /// 2.5 makes three tries.
    /// </summary>
    public void PlantWood(Vector3 corner, Vector3 opposite, float count)
    {
        for (int i = 0; i < count; i++)
            PlantWild(corner + (opposite - corner) * new Vector3(chance.Next(), 0, chance.Next()), chance.Between(.75f, 1.2f));
    }

    /// <summary>Copses out to the horizon and bushes near by.</summary>
    public void PlantCountryside(float density)
    {
        // Land without farming gets no copses, but the bushes further down are still planted.
        bool barren = terrain.Palette.Farming == 0;
        var shift = chance.Offset(99);
        for (int i = 0; !barren && i < 9000 * density; i++)
        {
            // Depth runs from 150 to 1350 m, and a draw of .25 gives 450. The square root favours
            // far places, and the sideways spread grows with depth as the view does.
            float depth = 150 * MathF.Pow(9, MathF.Sqrt(chance.Next())), x = chance.Around(depth * .8f);
            // The cloud pattern gathers trees into copses and leaves open fields between. About
            // one try in eighty passes regardless, as a lone tree, though PlantWild still checks
            // the ground.
            if (Clouds(x / 150 + shift.X, depth / 110 + shift.Y, 2) > .24f && !HidesAnything(new(x, -depth))
                || chance.Next() < .012f)
                PlantWild(new(x, 0, -depth), chance.Between(.7f, 1.15f));
        }
        for (int i = 0; i < (terrain.Palette.Frozen ? 20 : 110); i++)
        {
            float depth = chance.Between(20, 170), size = chance.Between(.4f, barren ? .7f : 1.3f);
            // Rooted comes before the test because CanGrow judges the height of the ground, and
            // Crown needs the floor it stores.
            var foot = Rooted(new(chance.Around(depth * .8f), 0, -depth));
            if (CanGrow(foot))
                Crown(foot + Vector3.UnitY * size * .4f, new(size, size * .6f, size), 5, Tint(terrain.Palette.Bush),
                    terrain.Palette.Frozen);
        }
    }

    /// <summary>
    /// Plants without asking CanGrow, so a caller can set a tree anywhere; PlantWild is the route
    /// that checks.
    /// </summary>
    public void PlantTree(Vector3 place, float size)
    {
        var trees = terrain.Palette.Trees;
        // A slow ripple over the ground picks the kind, so that neighbours tend to match, and
        // chance mixes the edges. With three kinds, .5 picks the second; 1.4 would give index 4
        // and is clamped to 2.
        float stand = .5f + .5f * Ripple(place.X / 70, place.Z / 70) + chance.Around(.4f);
        var kind = trees[Math.Clamp((int)(stand * trees.Length), 0, trees.Length - 1)];
        Vector3 foot = Rooted(place), colour = Tint(kind), up = Vector3.UnitY * size;
        switch (kind.Shape)
        {
            case PlantShape.Conifer:
                Conifer(foot, 13 * size, colour, kind.Snowy);
                break;
            case PlantShape.Cypress:
                // Thirteen small crowns stacked up the trunk. The sine makes them widest about 4 m
                // up and narrows them to a tip, before size is applied.
                for (float height = 1; height < 11; height += .8f)
                    Crown(foot + up * height, new(size * 1.15f * MathF.Sin(.8f + height / 5)), 3, colour, false);
                break;
            case PlantShape.Palm:
                Palm(foot, size, colour);
                break;
            default:
                Limb(foot, foot + up * 6, .3f * size);
                // Beyond 120 m the branches are left out, and beyond 300 m the crown has 12 lobes
                // instead of 34, which saves dabs too small to see.
                for (int limb = 0; limb < 5 && foot.Z > -120; limb++)
                    Limb(foot + up * chance.Between(2, 3.5f), foot + up * 6.5f + Ball() * 3 * size, .14f * size);
                Crown(foot + up * 6.4f, new Vector3(3.7f, 3.6f, 3.7f) * size, foot.Z > -300 ? 34 : 12, colour, false);
                break;
        }
    }

    /// <summary>The radius of a dab that is about a pixel or two wide here, but no smaller than a leaf.</summary>
    static float Grain(Vector3 at) => MathF.Max(.05f, -at.Z * .00115f);

    /// <summary>Begins a plant: the dabs that follow stand on the ground at this place.</summary>
    Vector3 Rooted(Vector3 place) => place with { Y = floor = terrain.Height(Terrain.Flat(place)) };

    void Add(Leaf leaf) => Leaves.Add(leaf with { Floor = floor });

    Vector3 Tint(Plant plant) => Weather.Linear(plant.Colour) * chance.Between(.42f, .72f);

    /// <summary>
    /// Ground must lie between 1 and 130 m, which keeps plants out of the water and off high
    /// slopes, and clear of roads and clearings.
    /// </summary>
    bool CanGrow(Vector3 foot) => foot.Y is > 1 and < 130 && terrain.FromRoad(Terrain.Flat(foot)) > Terrain.RoadRadius + 2
        && !clearings.Exists(clearing => Vector2.Distance(clearing.At, Terrain.Flat(foot)) < clearing.Radius);

    /// <summary>
    /// Follows the line of sight from X = 0 through the tree to the clearing's depth. A tree at
    /// (10, -100) reaches X = 20 at -200 and so hides a clearing there. Only clearings up to 160 m
    /// behind the tree count.
    /// </summary>
    bool HidesAnything(Vector2 at) => clearings.Exists(clearing => clearing.At.Y < at.Y && clearing.At.Y > at.Y - 160
        && MathF.Abs(at.X * clearing.At.Y / at.Y - clearing.At.X) < clearing.Radius);

    void PlantWild(Vector3 place, float size)
    {
        if (CanGrow(Rooted(place)))
            PlantTree(place, size);
    }

    Vector3 Ball()
    {
        // A height drawn evenly, with the matching circle radius, spreads points evenly over a
        // unit sphere: height .6 gives radius .8.
        float y = chance.Around(1);
        var round = chance.Direction() * MathF.Sqrt(1 - y * y);
        return new(round.X, y, round.Y);
    }

    void Limb(Vector3 from, Vector3 to, float radius)
    {
        float length = Vector3.Distance(from, to);
        // Steps along the limb by .3 of its radius or by the grain, whichever is larger. A trunk 6
        // m long and .3 m thick takes 67 steps near by and fewer far away.
        for (float t = 0; t < 1; t += MathF.Max(radius * .3f, Grain(from)) / length)
        {
            // Two columns of dabs whose normals lean apart make the limb look round. Its width
            // tapers to 55% at the end.
            foreach (float side in new[] { -.4f, .4f })
            {
                float width = radius * (1 - .45f * t);
                Add(new(Vector3.Lerp(from, to, t) + Vector3.UnitX * side * width, width * .65f, new(side * 2, 0, .6f),
                    Bark * chance.Between(.7f, 1.3f), .6f));
            }
        }
    }

    void Crown(Vector3 middle, Vector3 reach, int lobes, Vector3 colour, bool snowy)
    {
        float grain = Grain(middle), radius = reach.X * (lobes > 20 ? .33f : .5f);
        for (int i = 0; i < lobes; i++)
        {
            var outward = Ball() * chance.Between(.55f, 1);
            // The number of dabs follows the lobe's area over a dab's area. A lobe of 1.22 m at
            // 200 m, where the grain is .23, gets about 93.
            for (int leaf = 0; leaf < 3 + 3.2f * radius * radius / (grain * grain); leaf++)
            {
                var way = Ball();
                var offset = outward * reach + way * radius * chance.Between(.55f, 1.15f) * new Vector3(1, .75f, 1);
                var normal = Vector3.Normalize(way + outward * .9f + Ball() * .5f);
                // Dividing by reach puts the crown's surface near 1, so dabs deep inside come out
                // shaded, while those outside or facing up come out open.
                float openness = Step(.3f, 1.35f, (offset / reach).Length() + .25f * way.Y + .2f * outward.Y);
                Add(new(middle + offset, grain * chance.Between(.7f, 1.2f), normal,
                    snowy && way.Y > .3f ? Snow : colour * chance.Between(.75f, 1.3f), openness));
            }
        }
    }

    void Conifer(Vector3 foot, float height, Vector3 colour, bool snowy)
    {
        float grain = Grain(foot);
        Limb(foot, foot + Vector3.UnitY * height * .5f, height * .017f);
        // A tree of 13 m has 190 boughs close by, where the sum would give 624, and 27 at 1000 m.
        int boughs = (int)Math.Clamp(height * 2.4f / grain, 26, 190);
        for (int bough = 0; bough < boughs; bough++)
        {
            // Level 0 is the lowest bough and 1 the top. The square root crowds the boughs
            // downwards, half of them below .29, where they are also longest.
            float level = 1 - MathF.Sqrt((bough + .5f) / boughs),
                length = height * .235f * (1.03f - level) * chance.Between(.7f, 1.1f);
            var round = chance.Direction();
            var outward = new Vector3(round.X, 0, round.Y);
            for (int needle = 0; needle < 1 + length * length * .2f / (grain * grain); needle++)
            {
                float t = MathF.Sqrt(chance.Next());
                var stray = Ball();
                // Boughs start 17% up the trunk and droop by .4 of their length at the tip. The
                // scatter shrinks towards the tip, so each bough ends in a point.
                var at = foot + Vector3.UnitY * (height * (.17f + .83f * level) - length * t * (.7f - .3f * t))
                    + outward * length * t
                    + stray * length * .2f * (1.15f - t);
                var tint = snowy && stray.Y > .25f && t > .4f ? Snow : colour * chance.Between(.7f, 1.25f);
                Add(new(at, grain * .9f, Vector3.Normalize(outward + Vector3.UnitY * .5f + stray * .6f), tint, t * t));
            }
        }
    }

    void Palm(Vector3 foot, float size, Vector3 colour)
    {
        var top = foot + new Vector3(chance.Around(1.4f), chance.Between(7, 9.5f), 0) * size;
        Limb(foot, top, .26f * size);
        float grain = Grain(foot) * .7f;
        for (int frond = 0; frond < 26; frond++)
        {
            var way = Vector3.Normalize(Ball() + Vector3.UnitY * .45f);
            var across = Vector3.Normalize(Vector3.Cross(way, Vector3.UnitY));
            for (float t = .05f; t < 1; t += grain * .8f)
            {
                // The rib sags with the square of t: at its end it has gone 3.8 along its way and
                // dropped 1.7, times size.
                var rib = top + (way * 3.8f * t - Vector3.UnitY * 1.7f * t * t) * size;
                for (float side = -1; side <= 1; side += grain * 2)
                {
                    // Leaflets hang to both sides of the rib. The sine makes them longest near the
                    // middle and short at both ends of the frond.
                    var leaflet = (across * side - Vector3.UnitY * MathF.Abs(side) * .7f) * .5f * size
                        * MathF.Sin(.3f + t * 2.7f);
                    Add(new(rib + leaflet, grain, Vector3.Normalize(way + across * side + Vector3.UnitY * .5f), colour,
                        .3f + .7f * t));
                }
            }
        }
    }
}
