/*
 * Builds the signs for capture, morale, healing, promotion and a star won. Short-lived things are
 * emitted as particles, while a flag, cross or star that needs its own movement is a bone whose
 * name is passed to the clip's tracks. Tracks list times and values in turn, and e.Clip is the
 * clip that Animate opened last. Keys must therefore be added before the next call of Animate.
 */
namespace Kardovan.Tools.Art.Effects;

/// <summary>Effects that tell the player of a change: capture, morale, healing, promotion and a star won.</summary>
static class Signals
{
    const string Golden = "#ffd870";

    /// <summary>A flag run up over a building, about the building's origin.</summary>
    public static Effect Capture()
    {
        var e = new Effect().Animate("capture", 1.33).Wave(0, .8, 1.25, Golden, (0, 22)).Wave(.25, .8, 1.1, "#ffffff", (0, 22));
        e.Emit(new("rays", .1, 1.2) { From = (0, 72), Size = (.15, .5), Turn = (0, 35), Tint = Golden, Alpha = .7, Hold = .6 });
        // The pivot lies near the staff at the picture's left, so the scaleX track unfurls the
        // cloth from the staff and not from its middle.
        string flag = e.Bone("flag", -12, 40, bone => bone with { PivotX = .15, PivotY = 0 });
        // The flag fades in within .1 seconds and is gone at 1.33, the end of the clip. Its y
        // track starts at 40, overshoots to -2 and settles at 0 by .4.
        e.Clip.Straight(flag, "alpha", 0, 0, .1, 1, 1.1, 1, 1.33, 0).Eased(flag, "y", 0, 40, .18, -2, .3, 2, .4, 0)
            .Eased(flag, "scaleX", 0, .2, .18, .3, .36, 1.15, .55, .92, .75, 1.05, .95, .95, 1.2, 1.03);
        return e.Twinkle(12, .15, .65, (0, 62), 48);
    }

    /// <summary>About the tile's centre.</summary>
    public static Effect Morale()
    {
        var e = new Effect().Animate("up1", 1.5).Wave(0, .8, 1, "#90f070", (0, -10)).Glow(0, 1.2, 1.3, "#308020", (0, 14));
        // The chevrons end stacked, with the first on top: at 42, 29 and 16, each smaller than the
        // one before.
        e.Emit(3, i => new("chevron_up", i * .14, 1.2)
        {
            From = (0, -8),
            By = (0, 50 - i * 13),
            Size = (.6, 1 - i * .1),
            Hold = .7
        }).Twinkle(6, .2, .6, (0, 24), 34, .4);
        return e.Animate("down1", 1.5)
            .Emit(new("glow", 0, 1.4) { From = (0, 8), Size = (1.2, 1.4), Tint = "#301010", Alpha = .5, Hold = .6 })
            .Emit(3, i => new("chevron_down", i * .14, 1.2)
            {
                From = (0, 50),
                By = (0, -46 + i * 13),
                Size = (.6, 1 - i * .1),
                Hold = .7
            });
    }

    /// <summary>The cross beside the health bar of a piece that is recovering.</summary>
    public static Effect Healing()
    {
        var e = new Effect().Animate("pulse", 1.4).Glow(0, 1.2, .5, "#40c040");
        string cross = e.Bone("cross", adjust: bone => bone.Scaled(.85) with { Alpha = null });
        // One beat, over by .7; the cross then rests for the second half of the clip.
        e.Clip.Scale(cross, 0, 1, .25, 1.2, .7, 1);
        return e.Emit(2, i => new("cross", i * .45, .9) { From = (i * 9 - 4, 5), By = (0, 13), Size = (.25, .42) });
    }

    /// <summary>Played over a general's portrait.</summary>
    public static Effect Promotion()
    {
        var e = new Effect().Animate("animation", 1.4).Glow(0, .8, 3);
        // The chevrons rise from -50 and stop at 30, 8 and -14. The last ends at 1.36, within the
        // clip's 1.4 seconds.
        return e.Emit(new("rays", 0, 1.3) { Size = (.3, .85), Turn = (0, 45), Tint = Golden, Alpha = .8 })
            .Emit(new("ring", 0, .6) { Size = (.3, 1.8), Tint = Golden })
            .Emit(3, i => new("chevron_gold", i * .13, 1.1)
            {
                From = (0, -50),
                By = (0, 80 - i * 22),
                Size = (.9, 1.5),
                Hold = .7
            })
            .Twinkle(14, .1, .75, (0, 0), 80, .7);
    }

    /// <summary>"move" stamps the star into its slot and "standby1" lets it shine there.</summary>
    public static Effect Star()
    {
        var e = new Effect().Animate("move", .7);
        string halo = e.Bone("glow", adjust: bone => bone.Scaled(1.7) with { Color = "#ffb030", Additive = true });
        e.Emit(new("ring", .22, .45) { Size = (.4, 1.5), Tint = Golden });
        string star = e.Bone("star", adjust: bone => bone with { Alpha = null });
        // The star shrinks from three times its size and lands at about .24, when the ring, halo
        // and sparks go off; these times belong together.
        e.Clip.Straight(star, "alpha", 0, 0, .12, 1).Scale(star, 0, 3, .24, .86, .38, 1.1, .55, 1)
            .Eased(star, "rotation", 0, 80, .26, 0)
            .Straight(halo, "alpha", .2, 0, .26, 1, .7, .35);
        e.Sparks(10, .24, (0, 0), 66, 0, 360).Animate("standby1", 2.4).Twinkle(3, .2, 2, (0, 2), 32, .6);
        // The second clip picks up where "move" ends, with the star at scale 1 and the halo's
        // alpha about .35. The star's scale is also the same at 0 and 2.4, so a repeat does not
        // jump.
        e.Clip.Sway(halo, "alpha", .15, about: .35).Scale(star, 0, 1, 1.2, 1.04, 2.4, 1);
        return e;
    }
}
