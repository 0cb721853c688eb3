/*
 * Turns the effects' painters and builders into saved pictures and skeletons. The table maps each
 * skeleton's name to a function that runs only when that name passes the filter. Make saves the
 * matching pictures first, then the matching skeletons, and returns how many of both it saved.
 */
namespace Kardovan.Tools.Art.Effects;

/// <summary>Makes the effects' skeletons and the pictures that they share.</summary>
sealed class EffectJob : IArtJob
{
    static readonly Dictionary<string, Func<Effect>> Effects = new()
    {
        ["atkEft_pao"] = () => Gunfire.Cannon(1),
        ["atkEft_heavy"] = () => Gunfire.Cannon(1.35),
        ["atkEft_rifle"] = Gunfire.Rifles,
        ["atkEft_mg"] = Gunfire.MachineGun,
        ["atkEft_flak"] = Gunfire.Flak,
        ["atkEft_rocket"] = Gunfire.Rockets,
        ["atkEft_flame"] = Gunfire.Flame,
        ["atkEft_bomb"] = Gunfire.Bombs,
        ["atkEft_torpedo"] = Gunfire.Torpedo,
        ["hurtEft"] = Impacts.Hit,
        ["deadExplosion"] = Impacts.Explosion,
        ["barrage"] = Impacts.Barrage,
        ["occupy_eft"] = Signals.Capture,
        ["shiqiFlag"] = Signals.Morale,
        ["addblood_flag"] = Signals.Healing,
        ["levelup"] = Signals.Promotion,
        ["star"] = Signals.Star,
        ["result"] = Verdict.Build,
    };

    public string Name => "effects";

    public int Make(string only)
    {
        int made = 0;
        // The filter is a case-sensitive substring match, so "flag" makes the picture flag and the
        // skeleton addblood_flag, two in all, but not shiqiFlag. An empty filter matches every
        // name.
        foreach (var (name, paint) in Vapours.All().Concat(Emblems.All()).Where(picture => picture.Name.Contains(only)))
        {
            using var picture = paint();
            Sprites.Save(picture, Effect.Folder + name);
            made++;
        }
        foreach (var (name, build) in Effects.Where(effect => effect.Key.Contains(only)))
        {
            build().Skeleton.Save($"skeletons/effects/{name}");
            made++;
        }
        return made;
    }
}
