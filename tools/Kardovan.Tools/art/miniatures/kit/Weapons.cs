/*
 * Builds what a figure holds and returns the spots for its two hands, and puts a post-mounted gun
 * on a model. Hold picks a case by Arms; the long weapons go through the local function Aimed,
 * which sets a tilted frame, lays the steel barrel, runs the case's own build and may mark the
 * muzzle. The returned hand spots lie outside that frame, so moving or tilting a weapon means
 * adjusting them by hand.
 */
using static Kardovan.Tools.Art.Miniatures.Paints;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>What figures hold, built in the frame of their hips.</summary>
static class Weapons
{
    static readonly Paint Drab = Paint.Plain(0x5c6438, .2), Sand = Paint.Plain(0xb8a05c, .2);

    /// <summary>Builds the weapon and says where the two hands go.</summary>
    public static (Spot Near, Spot Far) Hold(Model m, Arms arms, bool fires)
    {
        switch (arms)
        {
            // Both values share barrel and grip. The bayonet blade starts at 1.1, inside the
            // barrel's end at 1.15, so no gap shows between them.
            case Arms.Rifle or Arms.Bayonet:
                Aimed(.56, 1.15, () =>
                {
                    m.Use(Wood).Rod((0, -.04, 0), (.3, 0, 0), .065, .04).Rod((.3, 0, 0), (.9, 0, 0), .042, .032);
                    if (arms == Arms.Bayonet)
                        m.Use(BrightSteel).Rod((1.1, -.02, 0), (1.5, -.02, 0), .022, .008);
                });
                return ((.28, .52, .2), (.6, .55, .13));
            case Arms.AssaultRifle:
                Aimed(.54, 1, () => m.Use(Wood).Rod((0, -.04, 0), (.22, 0, 0), .065, .045)
                    .Use(Steel).Box(.2, .72, -.04, .05, .035).Beam((.46, 0, 0), (.55, -.28, 0), .045, .025));
                return ((.28, .5, .2), (.66, .54, .13));
            case Arms.Submachine:
                Aimed(.3, .85, () => m.Use(Steel).Rod(default, (.55, 0, 0), .03, .05).Box(.44, .51, -.3, 0, .025));
                return ((.2, .25, .22), (.5, .24, .14));
            case Arms.MachineGun:
                Aimed(.34, 1.25, () => m.Use(Wood).Rod((-.1, -.03, 0), (.15, 0, 0), .07, .05).Use(Steel)
                    .Rod((.15, 0, 0), (1, 0, 0), .055, .045)
                    .Disc((.42, -.1, .05), .11, .06).Both(() => m.Rod((.98, 0, 0), (1.05, -.3, .1), .016)));
                return ((.2, .29, .22), (.58, .32, .12));
            // The shield is added only for ShieldedLauncher, which also swaps Drab for Sand. The
            // black tube ends at .985, just past the flare's .98, so the dark mouth is not buried.
            case Arms.Launcher or Arms.ShieldedLauncher:
                Aimed(.72, .95, () =>
                {
                    m.Use(arms == Arms.Launcher ? Drab : Sand).Tube((-.6, 0, .08), (.95, 0, .08), .085)
                        .Tube((-.75, 0, .08), (-.55, 0, .08), .14, .085);
                    if (arms == Arms.ShieldedLauncher)
                        m.Box(.46, .49, -.24, .26, .24, -.06);
                    m.Tube((.86, 0, .08), (.98, 0, .08), .09, .125).Use(Black).Tube((.9, 0, .08), (.985, 0, .08), .07);
                });
                return ((.22, .56, .28), (.44, .6, .18));
            // The glowing jet is built whatever fires says; fires only adds the mark at 1.12,
            // where the jet begins.
            case Arms.Flamer:
                Aimed(.24, 1.12, () => m.Use(Steel).Rod((.1, 0, 0), (1, 0, 0), .04).Tube((.85, 0, 0), (1.08, 0, 0), .07)
                    .Use(Paint.Plain(0xff9020) with { Glow = 2 }).Rod((1.12, 0, 0), (1.26, .08, 0), .06, .015));
                return ((.2, .22, .24), (.55, .26, .14));
            case Arms.Sabre:
                m.Use(BrightSteel).Beam((.3, .9, .32), (.9, 1.55, .3), .035, .014).Use(Brass).Ball((.33, .94, .32), .06);
                return ((.26, .86, .32), (.42, .22, -.06));
            case Arms.Glasses:
                m.Use(Black).Both(() => m.Tube((.26, .56, .06), (.44, .58, .06), .045, .055));
                return ((.3, .53, .13), (.32, .53, -.12));
            case Arms.Shell:
                m.Use(Brass).Tube((.28, .2, .34), (.38, .34, -.1), .09).Use(Steel)
                    .Rod((.38, .34, -.1), (.44, .42, -.34), .088, .03);
                return ((.3, .16, .26), (.4, .26, -.1));
            // Other values, such as Reach, build nothing and leave two empty hands held forward;
            // fires has no effect here.
            default:
                return ((.48, .34, .18), (.5, .34, -.16));
        }

        // The muzzle mark is set inside the tilted frame, at the barrel's own end, so it follows
        // height, length, pitch and yaw without separate numbers.
        void Aimed(double height, double length, Action build) => m.At((.02, height, .17), pitch: 6, yaw: 5, build: () =>
        {
            m.Use(Steel).Rod((.3, .03, 0), (length, .03, 0), .026);
            build();
            if (fires)
                m.Mark("muzzle", (length, .03, 0));
        });
    }

    /// <summary>A machine gun on a post, as vehicles carry one.</summary>
    public static Model PintleGun(this Model m, Spot foot, bool fires = false, double yaw = 8) =>
        m.At(foot, yaw: yaw, build: () =>
    {
        m.Use(Steel).Rod(default, (0, .35, 0), .04).Box(-.3, .2, .32, .46, .06).Rod((.2, .4, 0), (.9, .46, 0), .045, .035)
            .Use(Drab).Box(-.08, .12, .26, .42, .07, .14);
        // The mark sits .02 ahead of the barrel's end at .9. With fires left at its default, a
        // vehicle's extra gun adds no muzzle of its own.
        if (fires)
            m.Mark("muzzle", (.92, .46, 0));
    });
}
