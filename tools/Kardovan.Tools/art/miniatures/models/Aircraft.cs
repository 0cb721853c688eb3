/*
 * Builds fighters and bombers as models in flight, with x running from tail to nose, y up and z
 * out along the wings. A public method hands Flight a height and a build step, which lays
 * fuselage, wings, fin and canopies, then markings, propellers or nacelles, and a muzzle mark. Use
 * sets the paint for the parts after it, so the order of a chain decides colours as well as
 * shapes. The flags ace and eagle choose other paints and add parts on the same airframe.
 * Luftwaffe and RoyalAirForce add shared markings and return the model, so the chain can go on.
 */
using static Kardovan.Tools.Art.Miniatures.Airframes;
using static Kardovan.Tools.Art.Miniatures.Paint;
using static Kardovan.Tools.Art.Miniatures.Paints;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>Fighters and bombers. Those of the shop's troops carry more under their wings.</summary>
static class Aircraft
{
    /// <summary>
    /// Base heights given to Flight; Ju87 adds .2, Il2 .1 and B17 .3 to them.
    /// </summary>
    const double FighterHeight = 2.6, BomberHeight = 3.1;

    /// <summary>
    /// Panelled darkens narrow seams: with x = 0, (0 + 20) % 1.1 is .2, so no seam; at x = .9 the
    /// remainder is about 0, so there is one. Splinter turns dark where exactly one of InSplinter's
    /// two tests holds: at x = 0, z = 0 both hold (1 &lt; 1.5 and .8 &lt; 2.2), giving the light
    /// green, while at z = 1 only the second holds, giving the dark. The added 20 and 40 keep the
    /// remainders positive over the size of these aircraft, since % in C# takes the sign of its
    /// left side.
    /// </summary>
    static readonly Paint
        Greys = Panelled(Camouflage(.8, 3, 0x8e9aa4, 0x5a6670)), Mottle = Panelled(Camouflage(.3, 1, 0xa2aeb8, 0x646e7a)),
        Splinter = Panelled(Plain(0x6c8460, .2).Where((at, _) => InSplinter(at.X, at.Z), Plain(0x3a4e40))),
        EarthAndGreen = Panelled(Camouflage(.8, 3, 0x9a7a48, 0x52663a)), GreyAndGreen =
        Panelled(Camouflage(.8, 3, 0x8a949a, 0x4e6244)),
        DuckEgg = Plain(0xc4d4b4);

    public static Model Bf109() => Flight(FighterHeight, m =>
    {
        // Fuselage gets one size and one offset per section, from tail to nose, so the two lists
        // must keep the same length. The yellow is confined to the nose and the fin's tail edge by
        // tests on x, and Use(Greys) between them keeps it off the wings.
        m.Use(Greys.Where((at, _) => at.X > 1.65f, Yellow))
            .Fuselage(-3.1, 2.6, [.1, .24, .36, .46, .5, .47, .32], [.15, .1, .04, 0, 0, 0, .02])
            .Use(Greys).Wings((1, -.28, 0), new(3.5, 1.75, .95, .1, .07)).Wings((-2.7, .4, 0), new(1.2, .75, .45, .05, .25, 0))
            .Use(Greys.Where((at, _) => at.X < -2.85f, Yellow)).Fin((-2.75, 0, 0), new(1.15, 1.1, .6, .15, .35))
            .Canopy(Greys, (.35, .42, 0), (.8, .36, .3), 3).Exhausts(1.6, 2.15, -.08, .38).Use(Steel)
            .Rod((-.4, .5, 0), (-.45, 1.1, 0), .025);
        Luftwaffe(m, 2.4, 1).Propeller(Black * 2, (2.62, .02, 0), 1.15, .27).Mark("muzzle", (3, 0, 0));
    });

    public static Model Fw190(bool ace) => Flight(FighterHeight, m =>
    {
        // The band behind the cockpit is a test on x, not a part, so it follows the fuselage's
        // shape exactly. An ace has it in red, along with the cowling and fin.
        m.Use(Mottle.Where((at, _) => at.X is > -2.15f and < -1.8f, ace ? Red : White))
            .Fuselage(-3, 1.6, [.12, .27, .4, .52, .6, .62], [.12, .08, .03, 0, 0, 0], .85)
            .Use(ace ? Red : Mottle * .8).Cushion((1.9, 0, 0), (.62, .62, .62), .36).Tube((1.2, 0, 0), (2.35, 0, 0), .65)
            .Use(Black).Tube((2.4, 0, 0), (2.53, 0, 0), .42)
            .Use(Greys).Wings((.85, -.34, 0), new(3.65, 1.9, 1.05, .1, .1)).Wings((-2.6, .2, 0), new(1.35, .8, .55, .05, .15, 0))
            .Use(ace ? Red : Mottle).Fin((-2.65, 0, 0), new(1.25, 1.25, .65, .2, .25))
            .Canopy(Mottle, (0, .46, 0), (1, .36, .3), 1);
        // Row includes both ends, so the guns stand at z .8 and 1.7. Their tips, 2.35 - z * .15,
        // come to 2.23 and about 2.1, drawing the outer gun back with the tapering wing.
        m.Both(() => m.Use(Steel).Row(2, .8, 1.7, z => m.Rod((1.4, -.22, z), (2.35 - z * .15, -.22, z), .045)));
        if (ace)
            m.Both(() => m.Use(BrightSteel).Egg((1.35, -.6, 1.3), (1, .24, .24)));
        Luftwaffe(m, 2.55, .85).Propeller(ace ? White : Yellow, (2.58, 0, 0), 1.2, .23).Mark("muzzle", (2.95, 0, 0));
    });

    public static Model Ju87() => Flight(FighterHeight + .2, m =>
    {
        // The cranked wing is two pairs. The inner one drops at 18 degrees: from y -.2, about .41
        // lower at z 1.25, or -.61, which meets the outer pair's root at -.62. Changing the angle
        // or the join means moving that root, and the wheels at z 1.25 with it. The last
        // Use(Splinter) in the wheel step puts the camouflage back after Rubber.
        m.Use(Splinter.Where((at, _) => at.X is > -2.5f and < -2.1f, Yellow))
            .Fuselage(-3.5, 2.8, [.1, .26, .38, .48, .52, .5, .32], [.15, .1, .04, 0, 0, 0, .05])
            .Use(Splinter).Cushion((2.05, -.45, 0), (.5, .32, .32), .2).Wings((.85, -.2, 0), new(1.35, 2, 2, 0, .01, -18))
            .Wings((.85, -.62, 1.25), new(3.2, 2, .9, .15, .08, 13)).Wings((-3.05, .35, 0), new(1.55, .8, .7, 0, .04, 0))
            .Fin((-3.1, 0, 0), new(1.45, 1.2, .7, .25, .08))
            .Both(() => m.Egg((1.35, -1.1, 1.25), (.3, .6, .13)).Egg((1.35, -1.62, 1.25), (.62, .3, .17)).Use(Rubber)
                .Disc((1.45, -1.78, 1.25), .25, .08).Use(Splinter))
            .Canopy(Splinter, (.15, .46, 0), (1.35, .42, .33), 4).Bomb((.9, -.85, 0), 1.7).Exhausts(1.7, 2.3, 0, .38).Use(Steel)
            .Rod((-1, .6, 0), (-1.7, .9, 0), .035);
        // Sets its wing crosses directly, since Luftwaffe would also put crosses on the fuselage.
        // The muzzle mark lies beside the bomb under the belly, not at the nose.
        m.WingMarks(Markings.Cross, (.75, -.1, 3.3), .48)
            .Propeller(Red, (2.82, .05, 0), 1.2, .26).Mark("muzzle", (1.2, -.9, 0));
    });

    public static Model Hurricane() => Flight(FighterHeight, m =>
    {
        m.Use(EarthAndGreen).Fuselage(-3.1, 2.5, [.14, .33, .52, .66, .58, .5, .32], [.1, .1, .14, .16, .03, 0, 0], .68)
            .Wings((.85, -.33, 0), new(3.75, 2.1, 1.15, .1, .22, 3)).Wings((-2.6, .22, 0), new(1.3, .95, .6, .1, .5, 0))
            .Fin((-2.75, -.1, 0), new(1.45, 1.4, .9, .1, .6))
            .Canopy(EarthAndGreen, (.5, .55, 0), (.62, .36, .29), 3).Exhausts(1.55, 2.1, .12, .33)
            .Use(Red).Both(() => m.Box(1.55, 1.73, -.29, -.2, .3, 1.75));
        RoyalAirForce(m, 2.6, .78, -1.35, .36).Propeller(Black * 2, (2.52, 0, 0), 1.15, .27).Mark("muzzle", (2.9, 0, 0));
    });

    public static Model Spitfire(bool eagle) => Flight(FighterHeight, m =>
    {
        // The outer test limits the stripes to |z| between .6 and 1.85, and the inner one changes
        // colour each .25: white from .6 to .85, black to 1.1, then white, black and white again,
        // five stripes in all.
        var wings = eagle ? GreyAndGreen.Where((at, _) => MathF.Abs(at.Z) is > .6f and < 1.85f,
            White.Where((at, _) => (MathF.Abs(at.Z) - .6f) % .5f > .25f, Black)) : GreyAndGreen;
        // The striped paint is used for the main wings only. Going back to GreyAndGreen before the
        // tailplane matters, because its span of 1.25 also reaches past |z| = .6 and would pick up
        // the stripes.
        m.Use(GreyAndGreen.Where((at, _) => at.X is > -2.3f and < -1.95f, DuckEgg).Where((at, _) => eagle && at.X > 1.9f, White))
            .Fuselage(-3.2, 2.6, [.1, .23, .36, .47, .5, .46, .3], [.12, .1, .07, .03, 0, .02, .1], .72)
            .Use(wings).Wings((.85, -.3, 0), new(3.7, 2.2, 2.2, -.2, 1, 6)).Use(GreyAndGreen)
            .Wings((-2.7, .22, 0), new(1.25, .9, .9, 0, 1, 0))
            .Fin((-2.85, -.05, 0), new(1.25, 1.1, 1, .1, .8)).Canopy(GreyAndGreen, (.2, .45, 0), (.62, .33, .27), 1)
            .Exhausts(1.55, 2.2, .17, .32)
            .Both(() => m.Use(Steel).Rod((1.6, -.17, 1.3), (2.55, -.17, 1.3), .065, .035));
        if (eagle)
            m.Both(() => m.Bomb((1.55, -.42, 1.9), 1.3));
        RoyalAirForce(m, 2.45, .95, -1.2, .28).Propeller(eagle ? White : DuckEgg, (2.62, .1, 0), 1.15, .26)
            .Mark("muzzle", (3, .1, 0));
    });

    public static Model Il2() => Flight(FighterHeight + .1, m =>
    {
        var green = Panelled(Camouflage(.9, 3, 0x5e8448, 0x2c3a2c));
        // The three rods under the wing stand at z 2.2, 2.55 and 2.9, with front ends at 1.52,
        // about 1.47 and about 1.42, stepping back towards the wing tip.
        m.Use(green).Fuselage(-3.4, 2.8, [.1, .25, .38, .5, .56, .5, .28], [.15, .1, .04, 0, 0, 0, 0])
            .Cushion((1.7, .48, 0), (.45, .13, .2), .1)
            .Wings((.8, -.33, 0), new(4.2, 2.4, 1, .55, .14, 4)).Wings((-2.8, .2, 0), new(1.6, 1.2, .5, .3, .3, 0))
            .Fin((-2.9, 0, 0), new(1.35, 1.4, .6, .25, .45))
            .Both(() => m.Egg((1.35, -.45, 1.15), (1.05, .3, .25))).Canopy(green, (.2, .55, 0), (1, .4, .3), 3)
            .Exhausts(1.6, 2.2, 0, .38)
            .Use(Steel).Rod((-.7, .7, 0), (-1.45, .95, 0), .04).Both(() => m.Rod((1.3, -.2, 1.75), (2.5, -.2, 1.75), .05))
            .Both(() => m.Use(BrightSteel).Row(3, 2.2, 2.9, z => m.Rod((.6, -.32, z), (1.85 - z * .15, -.32, z), .08, .05)));
        m.WingMarks(Markings.RedStar, (.4, -.1, 2.9), .66).SideDecal(Markings.RedStar, (-1.5, .08, .28), .38)
            .SideDecal(Markings.RedStar, (-3, .7, 0), .36)
            .Propeller(Red, (2.82, 0, 0), 1.2, .26).Mark("muzzle", (1.6, -.7, 0));
    });

    public static Model Blenheim(bool eagle) => Flight(BomberHeight, m =>
    {
        // EarthAndGreen already carries its seams, so only the dark paint passes through Panelled
        // here.
        var paint = eagle ? Panelled(Plain(0x383c44, .3)) : EarthAndGreen;
        m.Use(paint).Fuselage(-4, 2.7, [.12, .3, .45, .56, .62, .6, .4], [.2, .12, .05, 0, 0, 0, -.12])
            .Wings((.7, -.1, 0), new(5, 2.5, 1.1, 0, .22, 4)).Wings((-3.4, .3, 0), new(1.75, 1.15, .7, .1, .45, 0))
            .Fin((-3.55, 0, 0), new(1.85, 1.5, .9, .15, .5))
            .Canopy(paint, (1.65, .35, 0), (.8, .46, .42), 3).Canopy(paint, (2.6, -.12, 0), (.7, .41, .33), 2)
            .Canopy(paint, (-1.2, .5, 0), (.38, .38, .34), 1)
            .Use(Steel).Rod((-1.4, .7, 0), (-2.1, .95, 0), .04).Mark("muzzle", (.8, -.8, 0));
        if (eagle)
            m.Use(Steel).Row(4, -.24, .24, z => m.Rod((1, -.72, z), (3.2, -.72, z), .04))
                .Both(() => m.Bomb((1.3, -.25, 2.9), 1.4));
        // The fin's x is passed because this tail lies further back than the helper's default of
        // -2.75; it matches the root given to Fin.
        RoyalAirForce(m, 3.6, .7, -2.2, .3, fin: -3.55).Both(() => m.Nacelle(paint, Rust * 1.3, (2.5, -.05, 1.6), 2.7, .46));
    });

    public static Model Ju88() => Flight(BomberHeight, m =>
    {
        // Crosses go on the wings alone, at y .2, so this too bypasses Luftwaffe. Building the
        // nacelle at z 1.75 inside Both gives the two engines.
        m.Use(Splinter.Where((at, _) => at.X is > -2.9f and < -2.5f, White))
            .Fuselage(-4.4, 3, [.1, .26, .38, .46, .52, .6, .5], [.15, .1, .05, 0, 0, 0, -.05], .85)
            .Use(Splinter).Egg((2.1, -.55, .1), (.9, .3, .3)).Wings((.6, -.15, 0), new(5.4, 2.3, 1.05, .15, .12, 5))
            .Wings((-3.7, .2, 0), new(2, 1.2, .6, .2, .2, 0))
            .Fin((-3.85, 0, 0), new(1.75, 1.5, .8, .25, .35)).Canopy(Splinter, (1.95, .5, 0), (1, .46, .44), 4)
            .Canopy(Splinter, (3, -.05, 0), (.58, .5, .43), 3)
            .Both(() => m.Bomb((1.3, -.6, .9), 1.6)).WingMarks(Markings.Cross, (.48, .2, 3.9), .55)
            .Mark("muzzle", (1, -.8, 0)).Both(() => m.Nacelle(Splinter, Yellow * .9, (3, -.15, 1.75), 3.4, .44));
    });

    public static Model B17(bool eagle) => Flight(BomberHeight + .3, m =>
    {
        var paint = Panelled(eagle ? Plain(0xb8c0c8, .7) : Camouflage(.9, 1, 0x7a7648, 0x626a40));
        // Without the eagle flag the trim is the body's paint, so tail and nacelles need no
        // separate branch.
        var trim = eagle ? Red : paint;
        m.Use(paint).Fuselage(-4.9, 3.9, [.18, .33, .48, .6, .66, .66, .6, .42], [.1, .08, .03, 0, 0, 0, -.03, -.08], .95)
            .Egg((1.2, .45, 0), (1.9, .45, .44))
            .Wings((.9, -.25, 0), new(6.3, 2.8, 1.1, .25, .14, 4)).Plates((-1.2, .45, .04), (-3.8, 1.2, .04), (-3.8, .2, .09))
            .Use(trim).Wings((-4, .15, 0), new(2.5, 1.5, .7, .15, .25, 0)).Fin((-4, 0, 0), new(2.6, 2, 1.1, .15, .45))
            .Canopy(paint, (2.4, .55, 0), (.55, .3, .38), 1).Canopy(paint, (3.85, -.08, 0), (.55, .41, .39), 1)
            .Canopy(paint, (1.45, .88, 0), (.3, .27, .3), 1)
            .Use(Steel).Both(() => m.Rod((1.6, 1, .09), (2.3, 1.2, .09), .035).Rod((-4.8, .1, .07), (-5.5, .1, .07), .035));
        if (eagle)
            m.Use(paint).Ball((3.5, -.58, 0), .3).Use(Steel).Both(() => m.Rod((3.6, -.65, .1), (4.6, -.7, .1), .04));
        // Two nacelles inside Both make four engines. The outer one is set back, 2.55 against
        // 2.95, and is shorter, 2.1 against 2.5, to suit the wing's taper.
        m.WingMarks(Markings.StarOnBlue, (.7, .1, 4.7), .62).SideDecal(Markings.StarOnBlue, (-1.9, .03, .5), .42)
            .SideDecal(Markings.Number(eagle ? "91" : "38", eagle ? 0xf0f0e8 : 0xe8c030), (-4.05, 1.5, 0), .45)
            .Mark("muzzle", (.8, -.9, 0))
            .Both(() => m.Nacelle(paint, trim, (2.95, -.15, 1.55), 2.5, .38).Nacelle(paint, trim, (2.55, -.05, 3.2), 2.1, .38));
    });

    /// <summary>
    /// wing is the distance out along z and x the place along the wing, moved back by .08: Bf109
    /// passes 1 and gets .92. The side cross has a fixed place that suits the two fighters calling
    /// this.
    /// </summary>
    static Model Luftwaffe(Model m, double wing, double x) =>
        m.WingMarks(Markings.Cross, (x - .08, -.1, wing), .46).SideDecal(Markings.Cross, (-1.2, .05, .3), .32);

    /// <summary>
    /// Negating u swaps the fin flash front to back. waist and side place the fuselage roundel and
    /// differ with the body's width, while fin defaults to a fighter's tail.
    /// </summary>
    static Model RoyalAirForce(Model m, double wing, double x, double waist, double side, double fin = -2.75) => m
        .WingMarks(Markings.Roundel, (x, 0, wing), .6).SideDecal(Markings.Roundel, (waist, .1, side), .35)
        .SideDecal((u, v) => Markings.FinFlash(-u, v), (fin, .75, 0), .27);

    /// <summary>Angular patches: slanting bands that change places along a second, steeper set of lines.</summary>
    static bool InSplinter(float x, float z) => (z + x * .7f + 40) % 3 < 1.5f ^ (x - z * .35f + 40.4f) % 4.4f < 2.2f;

    /// <summary>The faint seams of a metal skin.</summary>
    static Paint Panelled(Paint paint) =>
        (paint with { Gloss = Math.Max(paint.Gloss, .22f) })
            .Where((at, _) => (MathF.Abs(at.Z) + .45f) % .9f < .04f || (at.X + 20) % 1.1f < .035f, paint * .62);
}
