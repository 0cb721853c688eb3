/*
 * Builds house models from a style, a variant and two conditions. Build draws the proportions and
 * colours from a seeded Chance, adds a foundation and four walls from Facade, and then either
 * scatters rubble and stops or adds dark glass and a roof. Facade gets the Chance only for ruins,
 * and a null there means an undamaged wall. Sizes are in metres, with the ground at Y = 0.
 */
using Kardovan.Game.Ground;
using Kardovan.Tools.Art.Miniatures;
using static Kardovan.Tools.Art.Miniatures.Paint;

namespace Kardovan.Tools.Art.Dioramas;

/// <summary>
/// The numeric values go into the seed in Build, so moving a style changes its houses.
/// </summary>
enum Architecture { Northern, Southern, Timber, Flat, City }

/// <summary>Houses at their true size, whole or burnt out, for the towns of dioramas.</summary>
static class Houses
{
    /// <summary>
    /// The height of one floor and the width of one window bay.
    /// </summary>
    const double Storey = 2.9, Bay = 2.2;

    /// <summary>
    /// Build indexes this by style and throws if a style has no entry.
    /// </summary>
    static readonly Dictionary<Architecture, (int[] Walls, int[] Roofs)> Colours = new()
    {
        [Architecture.Northern] = ([0xc8bca0, 0x9c6850, 0xb0a48c, 0xd0c8b4], [0x8c4c38, 0x545a64, 0x744434]),
        [Architecture.Southern] = ([0xe0d4b8, 0xd0b488, 0xe4dccc], [0xac6844, 0x9c5c40]),
        [Architecture.Timber] = ([0x6c543c, 0x7c6c54, 0xc8c4b4], [0x887448, 0x6c604c]),
        [Architecture.Flat] = ([0xdcc8a0, 0xc8ac80, 0xe4dcc4], [0xc8b48c]),
        [Architecture.City] = ([0x9c9484, 0x8c604c, 0xaca08c, 0x84807c], [0x4c5058, 0x6c4436]),
    };

    public static Model Build(Architecture style, int variant, bool snowy, bool ruined)
    {
        // The same arguments give the same house. Styles share seeds once a variant reaches 10:
        // variant 12 of the first style equals variant 2 of the second.
        var chance = new Chance(variant + 10 * (int)style);
        bool city = style == Architecture.City;
        // Ruins get one storey more, except in the city and timber styles, since Facade may break
        // the walls down to half their height or less.
        int storeys = city ? 4 + chance.Below(2) : style == Architecture.Timber ? 1 : 1 + chance.Below(2) + (ruined ? 1 : 0);
        int bays = (city ? 5 : 3) + chance.Below(2), deep = city ? 4 : 3;
        var wall = Plain(chance.Of(Colours[style].Walls), 0).Mottled(1.6, ruined ? .9 : .35)
            .Ribbed((0, 1, 0), .3, style == Architecture.Timber ? .45 : .08);
        wall *= ruined ? .6 : .85;
        var roof = snowy ? Plain(0xe4e8ee, 0) with { Wear = .2f } : Plain(chance.Of(Colours[style].Roofs), 0).Mottled(1.2)
            .Ribbed((0, 1, 0), .28);
        // Length and width are half sizes, measured from the centre: four bays make a length of
        // 4.4.
        double length = bays * Bay / 2, width = deep * Bay / 2, eaves = storeys * Storey;

        // The foundation goes four metres down, so that the house leaves no gap on sloping ground.
        var m = new Model().Use(wall).Box(-length, length, -4, .2, width);
        (int, int, double)[] sides = [(0, bays, width), (180, bays, width), (90, deep, length), (270, deep, length)];
        foreach (var (yaw, count, offset) in sides)
            m.At(default, () => m.At((0, 0, offset), () => Facade(m, wall, count, storeys, ruined ? chance : null)), yaw);
        if (ruined)
        {
            // Every third heap is a thin black patch and the others are blocks in the wall's
            // colour. They reach 1.3 times the half sizes, so some lie outside the walls.
            for (int heap = 0; heap < 26; heap++)
            {
                Spot at = (chance.Around(1.3f) * length, 0, chance.Around(1.3f) * width);
                m.Use(heap % 3 == 0 ? Paints.Black : wall * .7)
                    .At(at, () => m.Box(-1.3, 1.3, -.5, .5, heap % 3 == 0 ? .1 : .8), chance.Around(90), chance.Around(50));
            }
            return m;
        }

        // A dark core just inside the walls shows through the window holes. Ruins have returned by
        // now and stay hollow.
        m.Use(Paints.DarkGlass * .5).Box(-length + .25, length - .25, 0, eaves - .1, width - .25);
        // The flat roof lies .3 below the wall tops, which leaves a parapet; variant 0 has a dome
        // instead.
        if (style == Architecture.Flat)
            return variant == 0 ? m.Use(wall).Dome((0, eaves - .2, 0), (2.8, 2.8, 2.8)) : m.Use(roof)
                .Box(-length, length, eaves - .5, eaves - .3, width);
        double ridge = eaves + width * (style == Architecture.Southern ? .42 : .9);
        m.Use(wall).Plates((-length, eaves, width), (length, eaves, width), (-length, ridge, 0), (length, ridge, 0))
            .Box(length * .4, length * .4 + .7, eaves, ridge + .9, .35, .6);
        // The slab carries on past the wall by .12 of the half width and drops by .12 of the rise,
        // so the overhang keeps the roof's slope.
        return m.Use(roof)
            .Both(() => m.Beam((0, ridge + .1, 0), (0, eaves - (ridge - eaves) * .12 + .1, width * 1.12), .14, length + .35));
    }

    /// <summary>
    /// A wall of piers and spandrels, so that its windows are real holes. Damage breaks it off at a ragged height.
    /// </summary>
    static void Facade(Model m, Paint wall, int bays, int storeys, Chance? damage)
    {
        // A damaged wall starts at half to full height and then wanders from bay to bay, so that
        // neighbouring breaks join up. It stays between half a storey and the full height.
        float standing = damage is null ? storeys : damage.Between(.5f, 1) * storeys;
        for (int bay = 0; bay < bays; bay++)
        {
            double left = (bay - bays / 2.0) * Bay, right = left + Bay;
            standing = damage is null ? storeys : Math.Clamp(standing + damage.Around(1.1f), .5f, storeys);
            double top = standing * Storey, slant = damage?.Around(1) ?? 0;
            m.Use(wall).Box(left, left + .62, 0, top, .2, -.2).Cut((left, top, 0), (slant, 1, 0))
                .Box(right - .62, right, 0, top - Math.Abs(slant), .2, -.2);
            // With 2.4 storeys standing, three floors get a spandrel and sill, but only the lower
            // two get the band above the window, which needs a whole storey.
            for (int floor = 0; floor < standing; floor++)
            {
                double y = floor * Storey;
                m.Use(wall).Box(left, right, y, y + .95, .2, -.2).Use(wall * 1.25)
                    .Box(left + .5, right - .5, y + .9, y + 1.02, .24, -.14);
                if (floor + 1 <= standing)
                    m.Use(wall).Box(left, right, y + 2.35, y + Storey, .2, -.2);
                if (damage is null)
                    m.Use(Paints.White * .8).Box(left + 1.06, left + 1.14, y + 1, y + 2.4, .03, -.2)
                        .Box(left, right, y + 1.8, y + 1.88, .03, -.2);
            }
        }
    }
}
