/*
 * Builds one effect that holds two animations, victory and defeat, of the same length. Build hands
 * the same Effect first to Victory and then to Defeat, and each opens with Animate before it adds
 * tracks and particles through the effect's Clip and Emit. Both scenes place their side pieces and
 * ribbon through the same helpers with different pictures, and those helpers fade a piece in
 * before handing back its bone name for further tracks.
 */
namespace Kardovan.Tools.Art.Effects;

/// <summary>The emblem that ends a battle. The game writes the word on its ribbon.</summary>
static class Verdict
{
    const double Duration = 3, RibbonY = -62, Middle = 42;

    public static Effect Build() => Defeat(Victory(new Effect()));

    static Effect Victory(Effect e)
    {
        e.Animate("victory", Duration);
        string rays = e.Bone("rays", 0, Middle, bone => bone.Scaled(2.3) with { Color = "#ffd870" });
        e.Clip.Straight(rays, "alpha", .4, 0, .6, .8, Duration, .55).Straight(rays, "rotation", 0, 0, Duration, -36)
            .Scale(rays, .4, .4, .9, 1);
        // The numbers after the track name are pairs of time and value. For side 1 the rotation
        // holds 34 until .15, overshoots to -5 at .6 and is back at 0 by .85; side -1 gets the
        // mirrored angles.
        foreach (int side in (int[])[-1, 1])
            e.Clip.Eased(Colours(e, "colours", side), "rotation", 0, side * 34, .15, side * 34, .6, side * -5, .85, 0, 1.9,
                side * 2, Duration, 0);
        foreach (int side in (int[])[-1, 1])
            e.Clip.Eased(Laurel(e, "laurel", side), "rotation", 0, side * -50, .45, side * 4, .6, 0);

        e.Emit(new("ring", .45, .7) { From = (0, Middle), Size = (1, 5.5), Tint = "#ffe8a0" });
        string star = e.Bone("star_large", 0, Middle + 4);
        // The star shrinks from 3.2 to .82 at .46, and the ring, glow and sparks start between .44
        // and .46 to meet that landing, so these times have to move together.
        e.Clip.Straight(star, "alpha", .2, 0, .35, 1).Scale(star, .2, 3.2, .46, .82, .6, 1, .75, .92)
            .Eased(star, "rotation", .2, -50, .48, 0);
        Ribbon(e, "ribbon");
        return e.Glow(.44, .6, 5, "#ffd080", (0, Middle)).Sparks(16, .46, (0, Middle), 210, 0, 360)
            .Twinkle(26, .5, 2, (0, Middle), 220, 1);
    }

    static Effect Defeat(Effect e)
    {
        e.Animate("defeat", Duration)
            .Emit(new("glow", 0, Duration) { From = (0, 10), Size = (6, 8), Aspect = .7, Tint = "#601408", Hold = .9 });
        e.Emit(12, i => new("puff", i * .12, 1.9)
        {
            From = (e.Any(-170, 170), -50),
            By = (e.Any(-30, 10), e.Any(90, 170)),
            Size = (1, 2.4),
            Turn = (0, e.Any(-20, 20)),
            Tint = "#48423e",
            Alpha = .7,
        });
        foreach (int side in (int[])[-1, 1])
            e.Clip.Eased(Colours(e, "colours_torn", side), "rotation", 0, side * 10, .8, side * 8, 1.5, side * -15, Duration,
                side * -18);
        foreach (int side in (int[])[-1, 1])
            e.Clip.Eased(Laurel(e, "laurel_withered", side), "rotation", .8, 0, 1.2, side * -10);
        foreach (int side in (int[])[-1, 1])
        {
            string half = e.Bone(side < 0 ? "star_broken_left" : "star_broken_right", 0, Middle + 4);
            // Both halves share their keys until .8 and look like one star. Then they part
            // unevenly: the left ends at x -8, y -3, rotation 7, the right at x 8, y -15, rotation
            // -11.
            e.Clip.Straight(half, "alpha", 0, 0, .2, 1).Eased(half, "y", 0, 90, .3, -5, .42, 0, .8, 0, 1.05, -9 - side * 6)
                .Eased(half, "x", .8, 0, .95, side * 8).Eased(half, "rotation", .8, 0, 1.05, side * -9 - 2);
        }
        Ribbon(e, "ribbon_dark");
        return e.Sparks(9, .8, (0, Middle), 100, 0, 360).Emit(18, i => new("glow", .3 + i * .1, 1.2)
        {
            From = (e.Any(-210, 210), e.Any(-40, 0)),
            By = (e.Any(-30, 30), e.Any(80, 150)),
            Driven = true,
            Size = (.14, .07),
            Tint = "#ff8030",
        });
    }

    static string Colours(Effect e, string picture, int side) => Shown(e, e.Bone(picture, side * 26, -52,
        bone => bone with { PivotX = .1, PivotY = 0, ScaleX = side * 1.1, ScaleY = 1.1, Rotation = side * -30 }));

    /// <summary>
    /// ScaleX is 1 for side -1, so the picture is drawn for the left and flipped for the right.
    /// </summary>
    static string Laurel(Effect e, string picture, int side) =>
        Shown(e, e.Bone(picture, 0, -52, bone => bone with { PivotX = 1, PivotY = 0, ScaleX = -side }));

    /// <summary>The picture's middle lies below the scroll's, because the ends hang down.</summary>
    static void Ribbon(Effect e, string picture) =>
        e.Clip.Eased(Shown(e, e.Bone(picture, 0, RibbonY - 6)), "scaleX", 0, .3, .22, 1.05, .34, 1);

    static string Shown(Effect e, string bone)
    {
        e.Clip.Straight(bone, "alpha", 0, 0, .2, 1);
        return bone;
    }
}
