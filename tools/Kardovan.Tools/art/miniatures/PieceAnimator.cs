/*
 * Adds bones to one skeleton and writes their curves into its two animations, idle and attack. Add
 * picks the curves by Motion, while AddWake, AddSmoke and AddFlashes make bones with curves of
 * their own. Curves go by the name that Skeleton.Add returns, so a bone is added before it is
 * moved, and Phase shifts with each bone added.
 */
namespace Kardovan.Tools.Art.Miniatures;

/// <summary>Gives the bones of a piece their "idle" and "attack" motion.</summary>
sealed class PieceAnimator
{
    const double IdleTime = 3.2, AttackTime = .7;

    readonly AnimationDraft idle, attack;

    public PieceAnimator() => (idle, attack) = (Skeleton.Animate("idle", IdleTime), Skeleton.Animate("attack", AttackTime));

    public SkeletonDraft Skeleton { get; } = new();

    /// <summary>Sets one bone apart from the next, so that a squad does not move as one man.</summary>
    double Phase => Skeleton.Bones.Count * .37 % 1;

    public void Add(BoneDraft bone, Motion motion, double heading)
    {
        // Adding comes first because Phase counts this bone too: the first bone gets .37, the
        // third 1.11 % 1 = .11.
        string name = Skeleton.Add(motion == Motion.Spin ? bone with { Alpha = .7 } : bone);
        switch (motion)
        {
            case Motion.Engine:
                idle.Sway(name, "y", .22, 14);
                Kick(name, "x", -2.2);
                Kick(name, "rotation", 2.2);
                break;
            case Motion.Carriage:
                Kick(name, "x", -1.4);
                attack.Eased(name, "y", 0, 0, .06, 1.3, .18, 0, .25, .3, .32, 0);
                break;
            case Motion.Turret:
                idle.Sway(name, "x", .35);
                break;
            case Motion.Recoil:
                idle.Sway(name, "rotation", 1.4);
                // The kick runs against the heading: at 0 degrees it is -3.6 along x, at 90
                // degrees -3.6 along y.
                Kick(name, "x", -3.6 * Math.Cos(double.DegreesToRadians(heading)));
                Kick(name, "y", -3.6 * Math.Sin(double.DegreesToRadians(heading)));
                break;
            case Motion.Soldier:
                idle.Sway(name, "rotation", 2, 1, Phase).Sway(name, "y", .3, 2, Phase);
                // Phase is below 1, so a soldier starts less than .08 seconds late and his last
                // shifted key, late + .34, stays before the fixed one at .68.
                double late = Phase * .08;
                attack.Eased(name, "rotation", late, 0, late + .03, 7, late + .14, 1, late + .18, 6, late + .3, 1, late + .34,
                    5, .68, 0);
                break;
            case Motion.Horse:
                idle.Sway(name, "rotation", .7, 2, Phase);
                attack.Eased(name, "rotation", 0, 0, .2, 11, .5, -1, .68, 0);
                break;
            case Motion.Fly:
                idle.Sway(name, "y", 2).Sway(name, "rotation", 1.8, 1, .25);
                attack.Eased(name, "x", 0, 0, .25, 7, AttackTime, 0).Eased(name, "y", 0, 0, .25, -5, AttackTime, 0)
                    .Eased(name, "rotation", 0, 0, .15, -9, .45, 7, AttackTime, 0);
                break;
            case Motion.Spin:
                // Frames must be set here, which PieceRig does only for a part with two or more
                // pictures.
                idle.Cycle(name, bone.Frames!.Length, 24);
                attack.Cycle(name, bone.Frames.Length, 6);
                break;
            case Motion.Float:
                idle.Sway(name, "y", .6).Sway(name, "rotation", .7, 1, .25);
                Kick(name, "rotation", 1.3);
                break;
            case Motion.Nod:
                idle.Sway(name, "rotation", 8, 1, Phase);
                break;
            case Motion.Wave:
                idle.Sway(name, "scaleX", .07, 4, 0, about: 1).Sway(name, "rotation", 3, 3);
                break;
        }
    }

    /// <summary>Pictures of foam that fade into one another.</summary>
    public void AddWake(BoneDraft[] frames)
    {
        for (int i = 0; i < frames.Length; i++)
            idle.Sway(Skeleton.Add(frames[i] with { Alpha = .5 }), "alpha", .45, 2, i / (double)frames.Length, about: .5);
    }

    /// <summary>Puffs that rise from a chimney or an exhaust one after another.</summary>
    public void AddSmoke(BoneDraft source, double size)
    {
        const int Puffs = 3, Steps = 24;
        for (int i = 0; i < Puffs; i++)
        {
            double start = i / (double)Puffs;
            string puff = Skeleton.Add(source with { Picture = $"texture/effects/puff_{i}", Alpha = 0, Color = "#b9b6b0" });
            // The puffs live the same life a third of the way apart. The 1e-9 keeps a sum that
            // rounding leaves just short of 1 from reading as the end of a life instead of its
            // start.
            void Drift(string property, Func<double, double> value) =>
                idle.Curve(puff, property, 0, IdleTime, t => value((t + start + 1e-9) % 1), Steps);
            Drift("x", age => -13 * size * age * age - 2 * age);
            Drift("y", age => 17 * size * age);
            Drift("scaleX", age => size * (.08 + .3 * age));
            Drift("scaleY", age => size * (.08 + .3 * age));
            // Opacity is 0 at birth and again from about age .95 on, which hides the jump back to
            // the source; at .5 it is .75 * 1 * .475, or about .36.
            Drift("alpha", age => .75 * Math.Min(age * 8, 1) * Math.Max(1 - age * 1.05, 0));
        }
    }

    /// <summary>The game shows its effect at one muzzle only; the rest of a squad fires with these.</summary>
    public void AddFlashes(string muzzle)
    {
        double late = Phase * .08;
        string flash = Skeleton.Add(new BoneDraft("flash", "texture/effects/flash_0", muzzle)
        {
            Alpha = 0,
            PivotX = .08
        }.Scaled(.32));
        attack.Straight(flash, "alpha",
            [.. new[] { late, late + .15, late + .31 }.SelectMany(at => new[] { at, 0, at + .01, 1, at + .08, 0 })]);
    }

    /// <summary>
    /// Out by .05, past rest by 12 percent the other way at .38, and still by .6, inside
    /// AttackTime: a reach of -2.2 swings to .264 before it settles.
    /// </summary>
    void Kick(string bone, string property, double reach) =>
        attack.Eased(bone, property, 0, 0, .05, reach, .38, reach * -.12, .6, 0);
}
