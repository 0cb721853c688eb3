/*
 * Builds soldiers from simple solids, with +x ahead, +y up and +z on the near side. Soldier,
 * Crewman and Commander place the figure; Legs builds the legs and returns the hips, about which
 * Torso is then built. Because Legs runs as an argument, before the moving part is opened, a
 * soldier's legs stay in the part around him and only what Torso makes belongs to "soldier". Torso
 * in turn calls Back, Head and Weapons.Hold. Solids take the paint last chosen with Use, so the
 * order of calls matters.
 */
using static Kardovan.Tools.Art.Miniatures.Paints;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>
/// Sit and Ride take the figure's spot as the seat, with the feet below it at negative y; the
/// others take it as the ground. Legs treats Ride as its default case.
/// </summary>
enum Stance { Stand, Stride, Kneel, Sit, Ride }

enum Arms
{
    Rifle, Bayonet, AssaultRifle, Submachine, MachineGun, Launcher, ShieldedLauncher, Flamer, Sabre, Glasses, Shell,
    Reach
}

/// <summary>Soldiers, stocky and large-headed as metal figures are. They are two units tall.</summary>
static class Figures
{
    /// <summary>A soldier whose upper body moves by itself and whose weapon, if it fires, has a muzzle.</summary>
    public static Model Soldier(this Model m, Spot at, Uniform uniform, Stance stance, Arms arms, double yaw = 0,
        double scale = 1) =>
        m.At(at, () => m.At(Legs(m, uniform, stance), () =>
            m.Moving("soldier", Motion.Soldier, () => Torso(m, uniform, arms, true)),
            pitch: stance == Stance.Stride ? -8 : 0), yaw, scale: scale);

    /// <summary>A soldier who is one with the vehicle or gun that he serves.</summary>
    public static Model Crewman(this Model m, Spot at, Uniform uniform, Stance stance, Arms arms, double yaw = 0,
        double scale = 1) =>
        m.At(at, () => m.At(Legs(m, uniform, stance), () => Torso(m, uniform with { Load = Load.None }, arms, false)), yaw,
            scale: scale);

    /// <summary>Head and shoulders in a hatch.</summary>
    public static Model Commander(this Model m, Spot hatch, Uniform uniform) => m.At(hatch + (0, -.16, 0),
        () => Torso(m, uniform with { Load = Load.None }, Arms.Glasses, false), scale: .9);

    /// <summary>Builds the legs and says where the hips are.</summary>
    static Spot Legs(Model m, Uniform uniform, Stance stance)
    {
        (Spot hip, Spot nearKnee, Spot nearFoot, Spot farKnee, Spot farFoot) = stance switch
        {
            Stance.Stand => Pose((0, .88, 0), (-.08, .5, .2), (-.24, .1, .25), (.2, .52, -.14), (.24, .1, -.16)),
            Stance.Stride => Pose((0, .82, 0), (.33, .55, .14), (.32, .1, .15), (-.14, .45, -.13), (-.5, .2, -.14)),
            Stance.Kneel => Pose((-.05, .5, 0), (.08, .13, .24), (-.36, .14, .22), (.38, .56, -.13), (.38, .1, -.14)),
            Stance.Sit => Pose((0, .1, 0), (.42, .14, .17), (.5, -.25, .17), (.42, .14, -.17), (.5, -.25, -.17)),
            _ => Pose((0, .1, 0), (.28, -.16, .36), (.18, -.58, .42), (.28, -.16, -.36), (.18, -.58, -.42)),
        };
        // Feet at y .1 rest on the ground, since the heel of the boot reaches down to .1 - .02 -
        // .088, just under 0.
        Leg(.11, nearKnee, nearFoot);
        Leg(-.11, farKnee, farFoot);
        return hip;

        void Leg(double side, Spot knee, Spot foot)
        {
            Spot calf = System.Numerics.Vector3.Lerp(knee.Vector, foot.Vector, .5f);
            // Shorts end the thigh .08 above the knee and leave skin down to the middle of the
            // shin, where the webbing takes over.
            m.Use(uniform.Trousers).Rod(hip + (0, 0, side), knee + (0, uniform.Shorts ? .08 : 0, 0), .145, .118)
                .Use(uniform.Shorts ? Skin : uniform.Trousers).Rod(knee, calf, uniform.Shorts ? .09 : .115, .1)
                .Use(uniform.Webbing).Rod(calf, foot, .102, .088)
                .Use(Leather * .6).Rod(foot + (-.02, -.02, 0), foot + (.16, -.04, .02), .088, .075);
        }
    }

    /// <summary>
    /// The parameters turn the nested tuples into Spots, so that each arm of the switch in Legs has
    /// the same type.
    /// </summary>
    static (Spot, Spot, Spot, Spot, Spot) Pose(Spot a, Spot b, Spot c, Spot d, Spot e) => (a, b, c, d, e);

    static void Torso(Model m, Uniform uniform, Arms arms, bool fires)
    {
        // The chest is turned toward the viewer, as a man stands to shoot.
        m.At(default, yaw: -22, build: () =>
        {
            m.Use(uniform.Tunic).Cushion((.01, .33, 0), (.175, .29, .245), .15).Drum((0, -.12, 0), .24, .245, .21);
            m.Use(uniform.Webbing).Stretched((.86, 1, 1.06), () => m.Drum((0, .09, 0), .075, .232));
            m.Both(() => m.Cushion((.19, .13, .12), (.055, .075, .075), .03).Beam((.18, .16, .11), (.165, .52, .13), .014, .028)
                .Beam((.165, .52, .13), (0, .625, .14), .014, .028));
            // Called inside the turned block, so that the load turns with the chest.
            Back(m, uniform);
        });
        // Placed outside the chest's turn, so the head has a yaw of its own. In a standing figure
        // its centre is at .88 + .77 = 1.65.
        m.At((.05, .77, 0), () => Head(m, uniform), yaw: -18, scale: 1.16);

        // Hold must come first, as the arms reach for the two hand positions it returns.
        var (near, far) = Weapons.Hold(m, arms, fires);
        Arm((-.06, .52, .24), near, .14);
        Arm((.1, .52, -.22), far, -.08);

        void Arm(Spot shoulder, Spot hand, double outward)
        {
            // The elbow hangs below the middle of the line from shoulder to hand. From (-.06, .52,
            // .24) to a hand at (.34, .4, .1) the middle is (.14, .46, .17), and with outward .14
            // the elbow is at (.12, .32, .31).
            var elbow = (Spot)((shoulder.Vector + hand.Vector) / 2) + (-.02, -.14, outward);
            m.Use(uniform.Tunic).Rod(shoulder, elbow, .105, .088)
                .Use(uniform.Shorts ? Skin : uniform.Tunic).Rod(elbow, hand, .082, .062).Use(Skin).Ball(hand, .076);
        }
    }

    static void Back(Model m, Uniform uniform)
    {
        // Load.None matches no case and adds nothing, which Crewman and Commander rely on. The
        // back is at negative x.
        switch (uniform.Load)
        {
            case Load.Pack:
                m.Use(Canvas * .75).Cushion((-.26, .38, 0), (.12, .18, .19), .07)
                    .Use(uniform.Trousers * .8).Rod((-.26, .6, -.17), (-.26, .6, .17), .075).Use(Canvas)
                    .Egg((-.1, .02, .26), (.08, .1, .06));
                break;
            case Load.Roll:
                // Four rods that share their end points, the last returning to the first, make a
                // closed loop slung across chest and back.
                m.Use(Paint.Plain(0x77736a, 0)).Rod((.17, .56, -.14), (.16, .1, .24), .075)
                    .Rod((.16, .1, .24), (-.2, .14, .22), .075)
                    .Rod((-.2, .14, .22), (-.14, .62, -.16), .075).Rod((-.14, .62, -.16), (.17, .56, -.14), .075);
                break;
            case Load.Canister:
                m.Use(uniform.Hat).Tube((-.26, .2, -.08), (-.22, .04, .26), .08).Use(Canvas * .8)
                    .Cushion((-.22, .42, 0), (.08, .11, .16), .05);
                break;
            case Load.FuelTanks:
                m.Use(Paint.Plain(0xa84428, .4)).Both(() => m.Rod((-.32, .14, .12), (-.32, .58, .12), .135))
                    .Use(Rubber).Rod((-.3, .05, .2), (-.05, -.02, .34), .035).Rod((-.05, -.02, .34), (.2, .16, .26), .035);
                break;
            case Load.Cloak:
                m.Use(Paint.Plain(0x2c2a2c, 0).Mottled(.1))
                    .Plates((.02, .64, .3), (-.16, .66, .28), (-.75, -.1, .4), (-.2, -.12, .42))
                    .Use(Red).Rod((-.18, .66, 0), (-.42, .36, .1), .1, .05);
                break;
            case Load.Rockets:
                m.Use(Wood).Box(-.26, -.18, .1, .6, .2).Use(Steel)
                    .Row(3, -.14, .14, z => m.Rod((-.32, .15, z), (-.32, .8, z), .04, .07));
                break;
        }
    }

    static void Head(Model m, Uniform uniform)
    {
        // Ends on the hat's paint, which the cases below use until they choose another.
        m.Use(Skin).Egg(default, (.145, .165, .135)).Egg((.14, -.02, 0), (.035, .04, .028))
            .Rod((-.02, -.2, 0), (0, -.05, 0), .08)
            .Use(Black).Both(() => m.Ball((.125, .015, .058), .02)).Use(uniform.Hat);
        switch (uniform.Headgear)
        {
            case Headgear.Flared:
                // Cut takes off what lies on the side its normal points to, here the front and
                // lower part of the last drum, which would otherwise cover the face.
                m.Dome((0, .06, 0), (.185, .175, .172)).Drum((0, .055, 0), .035, .205, .18)
                    .Drum((-.02, -.06, 0), .14, .205, .168).Cut((.04, 0, 0), (1, -.7, 0));
                break;
            case Headgear.Flat:
                m.At((0, .075, 0), () => m.Dome(default, (.165, .135, .16)).Drum((0, -.012, 0), .045, .255, .15), pitch: 7);
                break;
            case Headgear.Round or Headgear.Plumed:
                // Positive pitch lifts the front, so the helmet sits back from the brow.
                m.At((-.01, .03, 0), () => m.Dome(default, (.195, .2, .18)).Drum((0, -.01, 0), .04, .205, .185), pitch: 13);
                // Five rods fan out from one point: their tips go from (-.14, -.14) to (-.34, .16)
                // in x and y as t goes from 0 to 1.
                if (uniform.Headgear == Headgear.Plumed)
                    m.Use(Paint.Plain(0x16241e, .4))
                        .Row(5, 0, 1, t => m.Rod((-.02, .17, .14), (-.14 - t * .2, -.14 + t * .3, .25), .05, .03));
                break;
            case Headgear.Rimless:
                m.At((-.01, .02, 0), () => m.Dome(default, (.175, .19, .162)), pitch: 18)
                    .Use(Leather).Both(() => m.Rod((0, .03, .135), (.07, -.14, .06), .018));
                break;
            case Headgear.Beret:
                m.At((-.01, .125, .03), () => m.Egg(default, (.185, .075, .19)), pitch: 10, roll: 16).Use(Brass)
                    .Ball((.16, .14, -.02), .03);
                break;
            case Headgear.FurCap:
                m.Drum((-.01, .06, 0), .17, .165, .19).Use(Red).Dome((-.01, .23, 0), (.14, .03, .14));
                break;
            case Headgear.FieldCap:
                m.Drum((0, .06, 0), .13, .155, .14).Egg((.13, .07, 0), (.13, .02, .12));
                break;
            case Headgear.Hood:
                m.Egg((-.04, .03, 0), (.21, .22, .19)).Cut((.075, 0, 0), (1, -.45, 0));
                break;
        }
    }
}
