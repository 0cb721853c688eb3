/*
 * Groups foot soldiers or riders into one Model, giving each figure its own Lot, a place measured
 * to the right and to the rear, with a slight turn. A negative second figure therefore means
 * nearer the front. Lot adds to the model it is called on, so its result can be dropped or
 * returned. WithStandard goes on a finished squad and plants the flag at 1.1 behind, to the rear
 * of every place in Wedge and Pair.
 */
using static Kardovan.Tools.Art.Miniatures.Paints;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>Squads on foot and on horseback.</summary>
static class Infantry
{
    /// <summary>Where the men of a squad stand, as on the screen: right, and behind.</summary>
    static readonly (double Right, double Behind)[] Wedge = [(.5, .75), (-.85, .1), (.15, -.75)],
        Pair = [(-.7, .45), (.25, -.45)];

    /// <summary>Two or three men, given from the rearmost to the foremost.</summary>
    public static Model Squad(Uniform uniform, params (Stance Stance, Arms Arms)[] men)
    {
        var m = new Model();
        // Zip stops at the shorter list, so a fourth man would be left out without an error.
        // Exactly two men use Pair; any other number takes Wedge from its rear place on.
        foreach (var (man, place) in men.Zip(men.Length == 2 ? Pair : Wedge))
        {
            // A man with a flamer gets fuel tanks on his back through a copy, and the others keep
            // the uniform as given.
            var dress = man.Arms == Arms.Flamer ? uniform with { Load = Load.FuelTanks } : uniform;
            m.Lot(place.Right, place.Behind, () => m.Soldier(default, dress, man.Stance, man.Arms), yaw: 10);
        }
        return m;
    }

    /// <summary>A squad of one of the shop's troops, under its pennant.</summary>
    public static Model WithStandard(this Model m, Livery troop) =>
        m.Lot(-.35, 1.1, () => m.Standard(troop.Pennant, default, 2.35, .72));

    public static Model TankHunters(Uniform uniform, Arms launcher)
    {
        var m = new Model();
        m.Lot(-.8, .55, () => m.Soldier(default, uniform with { Load = Load.Rockets }, Stance.Stride, Arms.Glasses), 10);
        m.Lot(.3, -.35, () => m.Soldier(default, uniform, Stance.Kneel, launcher, scale: 1.1), 12);
        m.Lot(-.85, -.6, () => m.Chest(default, 10, .85));
        // The lower bags lie at -.45, 0 and .45 and the upper two at -.22 and .22, so each upper
        // bag rests over a joint, .19 higher.
        return m.Lot(1.15, -.3, () => m.Sandbags((0, .1, -.45), (0, .1, .45), 3, .22)
            .Sandbags((0, .29, -.22), (0, .29, .22), 2, .22), 15);
    }

    public static Model Cavalry(Uniform uniform, int coat, int secondCoat, Arms leader)
    {
        var m = new Model();
        // The rear rider has a rifle and a standing horse whatever the leader carries.
        m.Lot(.6, .85, () => Rider(m, uniform, secondCoat, Arms.Rifle, false), 12);
        return m.Lot(-.55, -.7, () => Rider(m, uniform, coat, leader, true), 12);
    }

    /// <summary>
    /// The two shifts of .75 cancel, so the horse is drawn where it would be without them, but the
    /// origin of the moving part lies .75 behind its middle, near the hind hooves.
    /// </summary>
    static void Rider(Model m, Uniform uniform, int coat, Arms arms, bool prancing) => m.At((-.75, 0, 0), () =>
        m.Moving("horse", Motion.Horse, () => m.At((.75, 0, 0), () =>
        {
            Horse(m, Paint.Plain(coat, .22).Mottled(.3, .3), prancing);
            // The saddlecloth is an egg a little wider than the horse's body, .385 against .34, so
            // it shows outside the coat. The cuts trim that egg below 1.08 and beyond x .3 and
            // -.36, and must follow it directly.
            m.Use(uniform.Load == Load.Cloak ? Red * .7 : Canvas).Egg((0, 1.2, 0), (.6, .4, .385)).Cut((0, 1.08, 0), (0, -1, 0))
                .Cut((.3, 0, 0), (1, 0, 0)).Cut((-.36, 0, 0), (-1, 0, 0)).Bedroll((-.48, 1.6, 0), .24, .11)
                .Soldier((0, 1.55, 0), uniform, Stance.Ride, arms, scale: .92);
        })));

    static void Horse(Model m, Paint coat, bool prancing)
    {
        var hair = Paint.Plain(0x2a221c).Mottled(.06, 1);
        m.Use(coat).Egg((0, 1.17, 0), (.8, .36, .34)).Egg((.48, 1.2, 0), (.38, .41, .32)).Egg((-.55, 1.23, 0), (.43, .39, .35))
            .Rod((.58, 1.32, 0), (.98, 1.92, 0), .27, .15).Rod((1.03, 1.96, 0), (1.38, 1.63, 0), .16, .095)
            .Both(() => m.Rod((.98, 2.06, .07), (.98, 2.23, .09), .045, .015));
        m.Use(White).Rod((1.14, 2, 0), (1.39, 1.72, 0), .04).Use(Black).Both(() => m.Ball((1.14, 1.94, .125), .03))
            .Use(hair).Row(6, 0, 1, t => m.Rod((.95 - t * .5, 2.09 - t * .52, 0), (.76 - t * .5, 2.02 - t * .5, .05), .07, .04))
            .Rod((-.92, 1.42, 0), (-1.2, 1.3, 0), .06, .11).Rod((-1.2, 1.3, 0), (-1.35, .75, 0), .11, .04)
            .Use(Leather).Tube((1.26, 1.74, 0), (1.29, 1.71, 0), .13).Both(() => m.Rod((1.3, 1.67, .11), (.4, 1.75, .2), .016));
        // Prancing changes this one foreleg, lifting its hoof point from .08 to .45.
        Leg((.55, 1.05, .18), prancing ? (.98, .88, .18) : (.68, .55, .18), prancing ? (.9, .45, .18) : (.75, .08, .18));
        Leg((.5, 1.05, -.18), (.5, .55, -.18), (.42, .08, -.18));
        Leg((-.58, 1.1, .2), (-.85, .58, .2), (-.9, .08, .2));
        Leg((-.52, 1.1, -.2), (-.58, .58, -.2), (-.38, .08, -.2));

        // A top behind the middle (X below 0) marks a hind leg, which gets the thicker thigh. The
        // hoof is set .08 below the point given, so a leg ending at .08 stands on the ground.
        void Leg(Spot top, Spot knee, Spot hoof) => m.Use(coat).Rod(top, knee, top.X < 0 ? .21 : .16, .08)
            .Use(coat * .5).Rod(knee, hoof, .075, .058).Use(Black * 2).Drum(hoof + (.01, -.08, 0), .12, .095, .07);
    }
}
