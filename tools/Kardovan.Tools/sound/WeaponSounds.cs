/*
 * Builds each weapon sound from layers on a Synth: the table pairs a name and a length in seconds
 * with a method that adds noise, tones and clanks at set times. Nothing is computed until
 * Effect.Render makes a Synth and calls those layers, after which Outdoors overdrives the mix and
 * adds the echo. Shot and Burst are the shared building blocks for guns and explosions. The random
 * numbers of an effect come from one generator seeded by its name, so an added or moved random
 * draw alters what follows it, and a new name alters the whole sound.
 */
namespace Kardovan.Tools.Sound;

/// <summary>Weapons firing and their shots landing.</summary>
static class WeaponSounds
{
    /// <summary>
    /// The length is a hard end: Synth drops what a layer or the echo would add beyond it, so the
    /// last layer needs room to die away.
    /// </summary>
    public static readonly Effect[] All =
    [
        Outdoors("fire_rifle", 1.4, Volley),
        Outdoors("fire_machinegun", 1.4, s => s.Repeat(0, 10, 0.068, at => Automatic(s, at, calibre: 0.9))),
        Outdoors("fire_autocannon", 1.6, s => s.Repeat(0, 5, 0.15, at => Automatic(s, at, calibre: 1.9))),
        Outdoors("fire_flak", 1.9, Flak),
        Outdoors("fire_tank", 1.7, s => Cannon(s, calibre: 4, breech: 0.5)),
        Outdoors("fire_heavy_tank", 2.2, s => Cannon(s, calibre: 6.5, breech: 0.7)),
        Outdoors("fire_howitzer", 2.4, Howitzer),
        Outdoors("fire_naval", 3, Broadside),
        Outdoors("fire_bazooka", 1.3, s => Rocket(s, 0, kick: 1.6)),
        Outdoors("fire_rockets", 2.2, s => s.Repeat(0, 6, 0.15, at => Rocket(s, at, kick: 0.7))),
        Outdoors("fire_flame", 1.7, Flamethrower),
        Outdoors("fire_strafe", 1.8, Strafe),
        Outdoors("fire_bombs", 1.6, Bombs),
        Outdoors("fire_torpedo", 1.7, Torpedo),
        Outdoors("hit_bullets", 1, Bullets),
        Outdoors("hit_shell", 1.6, s => Burst(s, 0, size: 1)),
        Outdoors("hit_heavy", 2.6, Barrage),
        Outdoors("hit_fire", 1.7, Blaze),
        Outdoors("hit_water", 2, Splash),
        Outdoors("kv3_explosive", 2.8, Wreck),
    ];

    /// <summary>
    /// The order matters: the echo repeats the overdriven sound and is not squashed itself.
    /// Saturate at 2.6 leaves quiet parts nearly as they are and brings the peak down to about 0.38
    /// of its height. It divides by that peak, so the layers must have added something. Reflections
    /// start up to 0.02 s plus 0.8 of the length after their source.
    /// </summary>
    static Effect Outdoors(string name, double seconds, Action<Synth> layers) => new(name, seconds, s =>
    {
        layers(s);
        s.Saturate(2.6);
        s.Echo(seconds * 0.8, 0.4);
    });

    /// <summary>Crack, body, thump and rumble. A rifle's calibre is 1; a larger gun is deeper and longer.</summary>
    static void Shot(Synth s, double at, double calibre, double gain = 1)
    {
        // Pitches are divided by this root and most decays grow with the calibre itself. At
        // calibre 4 it is about 2, so the crack sits near 2100 Hz and the thump falls from about
        // 105 to 33 Hz over 0.44 s. The spread of 7 percent keeps repeated shots from sounding the
        // same.
        double depth = Math.Sqrt(calibre) * s.Between(0.93, 1.07);
        s.Hiss(new(at, 0.03 * depth), 4200 / depth, 1.2 * gain, narrowness: 0.5);
        s.Roar(new(at, 0.16 * calibre), (3600 / depth, 420 / depth), gain);
        s.Tone(new(at, 0.11 * depth * depth), (210 / depth, 65 / depth), 0.7 * gain);
        s.Roar(new(at, 0.3 * calibre, Attack: 0.012 * calibre), 330 / depth, 0.14 * depth * gain);
    }

    static void Volley(Synth s)
    {
        // The gaps are uneven on purpose of the list, so the five shots sound like separate rifles
        // and not like one automatic gun.
        foreach (double at in new[] { 0, 0.13, 0.2, 0.39, 0.52 })
            Shot(s, at, s.Between(0.9, 1.3), s.Between(0.6, 1));
        s.Repeat(0.78, 2, 0.11, at => s.Clank(at, s.Between(1300, 1700), 0.05, 0.08));
    }

    static void Automatic(Synth s, double at, double calibre)
    {
        Shot(s, at, calibre, s.Between(0.8, 1));
        // The action's clank follows the shot by a time that grows with the calibre: 0.027 s at
        // about 1440 Hz for 0.9, and 0.057 s at about 680 Hz for 1.9.
        s.Clank(at + 0.03 * calibre, 1300 / calibre, 0.05, 0.2);
    }

    static void Flak(Synth s) => s.Repeat(0, 3, 0.26, at =>
    {
        Shot(s, at, 2.8);
        s.Clank(at, 410, 0.35, 0.3);
        // The shell's distant burst. At 0.65 s after its shot, the first one comes just after the
        // third shot, which falls at about 0.52 s.
        s.Roar(new(at + 0.65, 0.3, Attack: 0.004), (900, 200), 0.2);
    });

    /// <summary>
    /// The breech is a time in seconds and not a size: its two clanks come at that moment and 0.2 s
    /// later, once the shot has faded somewhat.
    /// </summary>
    static void Cannon(Synth s, double calibre, double breech)
    {
        Shot(s, 0, calibre);
        s.Hiss(new(0, 0.25), (3200, 900), 0.5);
        s.Clank(0.01, 1100 / calibre, 0.5, 0.25);
        s.Clank(breech, 1900 / calibre, 0.16, 0.1);
        s.Clank(breech + 0.2, 3600 / calibre, 0.4, 0.05);
    }

    static void Howitzer(Synth s)
    {
        Shot(s, 0, 8);
        s.Clank(0.3, 240, 0.3, 0.12);
        // A narrowness of 12 turns the noise into a whistle, which falls in pitch as the shell
        // flies off.
        s.Hiss(new(0.1, 1.5, Attack: 0.3), (2100, 650), 0.13, narrowness: 12);
    }

    static void Broadside(Synth s)
    {
        Shot(s, 0, 11);
        Shot(s, 0.17, 9, 0.85);
        // The rumble of this shot would last until about 4.1 s and is cut at 3 s, when it is
        // already some 40 dB down.
        Shot(s, 0.4, 12, 0.9);
    }

    /// <summary>
    /// The kick is only the gain of the launch shot; the motor's layers keep their level. They last
    /// about 0.9 s, so rockets 0.15 s apart overlap heavily, and the salvo uses a smaller kick than
    /// the single rocket.
    /// </summary>
    static void Rocket(Synth s, double at, double kick)
    {
        Shot(s, at, 2, kick);
        s.Hiss(new(at, 0.8, Attack: 0.04, Hold: 0.08), (3400, 800), 0.5, narrowness: 1.4);
        s.Hiss(new(at, 0.8, Attack: 0.08), (s.Between(1300, 1600), 500), 0.4, narrowness: 16);
        s.Roar(new(at, 0.7, Attack: 0.03), 500, 0.35, churn: 0.8);
    }

    static void Flamethrower(Synth s)
    {
        s.Clank(0, 1400, 0.05, 0.4);
        s.Hiss(new(0, 0.4, Attack: 0.03, Hold: 0.6), (4500, 2400), 0.22);
        s.Tone(new(0.07, 0.35, Attack: 0.03), (110, 45), 0.8);
        s.Roar(new(0.06, 0.7, Attack: 0.1, Hold: 0.6), (1300, 450), 1, churn: 0.7);
        Crackle(s, 0.2, 1.3);
    }

    static void Strafe(Synth s)
    {
        // The pitch slides over the whole layer of 1.85 s and drops by nearly an octave, as an
        // aircraft does when it passes.
        s.Engine(new(0, 1.1, Attack: 0.3, Hold: 0.45), (165, 88), 750, 0.35, roughness: 0.15);
        s.Repeat(0.08, 13, 0.052, at => Shot(s, at, 0.8, 0.9));
        // A second, deeper gun at another pace, so that its shots keep shifting against those of
        // the first.
        s.Repeat(0.1, 7, 0.095, at => Shot(s, at, 1.4, 0.6));
    }

    static void Bombs(Synth s)
    {
        s.Engine(new(0, 1, Attack: 0.1, Hold: 0.4), (84, 72), 360, 0.55, roughness: 0.15);
        // The two engines differ by 3 firings a second at the start and 2 at the end, which makes
        // them throb against each other.
        s.Engine(new(0, 1, Attack: 0.1, Hold: 0.4), (87, 74), 300, 0.45, roughness: 0.15);
        s.Repeat(0.02, 3, 0.12, at =>
        {
            s.Clank(at, 380, 0.1, 0.5);
            s.Hiss(new(at, 0.3, Attack: 0.35, Hold: 0.3), (s.Between(2000, 2500), 800), 0.3, narrowness: 70);
        });
    }

    static void Torpedo(Synth s)
    {
        s.Clank(0, 190, 0.4, 0.8);
        s.Tone(new(0.03, 0.35, Attack: 0.01), (130, 45), 1);
        s.Hiss(new(0.03, 0.55, Attack: 0.02), (3200, 700), 0.6);
        s.Roar(new(0.15, 1.3, Attack: 0.15), (900, 300), 0.5, churn: 0.8);
        s.Engine(new(0.25, 1.1, Attack: 0.2), (170, 260), 600, 0.15);
        s.Scatter(0.15, 1.3, 60, (at, strength) => s.Bubble(at, 0.4 * strength));
    }

    static void Bullets(Synth s)
    {
        s.Repeat(0, 7, 0.062, at =>
        {
            s.Hiss(new(at, 0.05), s.Between(1000, 2800), s.Between(0.5, 1));
            s.Tone(new(at, 0.07), (s.Between(190, 280), 90), 0.6);
        });
        s.Repeat(0.12, 2, 0.21, at =>
        {
            s.Clank(at, s.Between(1400, 2000), 0.1, 0.4);
            // Ricochets: at a narrowness of 40 the noise is almost a note, and it slides down as
            // the bullet flies away.
            s.Hiss(new(at, 0.5, Attack: 0.015), (s.Between(3200, 4200), 1100), 0.3, narrowness: 40);
        });
    }

    /// <summary>A shell going off, and the earth coming down again.</summary>
    static void Burst(Synth s, double at, double size)
    {
        s.Hiss(new(at, 0.08), 2000, 0.9, narrowness: 0.5);
        s.Roar(new(at, 0.9 * size, Attack: 0.004, Hold: 0.03), (2200 / size, 130), 1, churn: 0.7);
        s.Tone(new(at, 0.5 * size), (100, 30), 0.8);
        s.Roar(new(at, 1.3 * size, Attack: 0.08), 140, 0.45);
        // The size is also the time in seconds at which the last debris lands, so it has to stay
        // above 0.15 for the debris to fall after the blast.
        s.Scatter(at + 0.15, at + size, 50, (fall, strength) =>
            s.Hiss(new(fall, 0.04), s.Between(700, 4000), 0.11 * strength, narrowness: 2));
    }

    static void Barrage(Synth s)
    {
        Burst(s, 0, 1.7);
        Burst(s, 0.22, 1.4);
    }

    static void Blaze(Synth s)
    {
        s.Tone(new(0, 0.4, Attack: 0.02), (95, 40), 0.8);
        s.Roar(new(0, 1.5, Attack: 0.06, Hold: 0.1), (1900, 250), 1, churn: 0.8);
        s.Hiss(new(0.1, 1.5, Attack: 0.2), 5000, 0.08);
        Crackle(s, 0.05, 1.5);
    }

    /// <summary>
    /// Scatter crowds its grains towards the start: about half of them fall in the first third of
    /// the span, and the later ones are weaker.
    /// </summary>
    static void Crackle(Synth s, double from, double to) => s.Scatter(from, to, 55, (at, strength) =>
        s.Hiss(new(at, 0.012), s.Between(1500, 6000), 0.8 * strength, narrowness: 1.5));

    static void Splash(Synth s)
    {
        s.Tone(new(0, 0.6, Attack: 0.004), (105, 32), 1);
        s.Roar(new(0, 0.7, Attack: 0.004), (650, 120), 1);
        s.Hiss(new(0.03, 0.9, Attack: 0.09), (1200, 4200), 0.5);
        // The water falling back, which starts while the rising spray is still fading.
        s.Roar(new(0.45, 1.3, Attack: 0.22), (4500, 1200), 0.25, churn: 0.7);
        s.Scatter(0.3, 1.6, 70, (at, strength) => s.Bubble(at, 0.16 * strength));
    }

    static void Wreck(Synth s)
    {
        Burst(s, 0, 1.2);
        // The second explosion is the larger one, so the wreck seems to go up after the first hit.
        Burst(s, 0.14, 1.9);
        s.Clank(0.02, 170, 0.9, 0.5);
        s.Scatter(0.45, 1.6, 10, (at, strength) => s.Clank(at, s.Between(350, 1500), 0.25, 0.2 * strength));
    }
}
