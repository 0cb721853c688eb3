/*
 * Lists the miniatures as rows that pair a key with a function that builds the model, a number, an
 * effect name and a footing. The group methods each return one part of the table, All joins them
 * once when the class is first used, and Find picks a row by key. The builders are handed over as
 * functions and never called here, so filling the table does not itself model anything. Building
 * and Terrain shorten the rows that share a footing and have 0 for their number.
 */
using static Kardovan.Tools.Art.Miniatures.Arms;
using static Kardovan.Tools.Art.Miniatures.Livery;
using static Kardovan.Tools.Art.Miniatures.Stance;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>The miniature of every row of the pieces table, by its key.</summary>
static class Catalogue
{
    /// <summary>
    /// As constants these are ready before the initialiser of All runs. A static field declared
    /// below All would still be null while the rows are being filled. Several groups share them:
    /// Burst serves bunkers, infantry, scout cars and fighters, so a changed string reaches rows in
    /// all of those.
    /// </summary>
    const string Gun = "atkEft_pao", Heavy = "atkEft_heavy", Rifles = "atkEft_rifle", Burst = "atkEft_mg", Flak = "atkEft_flak",
        Rockets = "atkEft_rocket", Flame = "atkEft_flame", Bombs = "atkEft_bomb", Torpedo = "atkEft_torpedo";

    /// <summary>
    /// Filled once, in the order written here, and the same row objects are handed out from then
    /// on. An exception while a row is created would surface as a type initialisation error at the
    /// first use of the class. A new group method has no effect until it is spread into this list.
    /// </summary>
    public static IReadOnlyList<Miniature> All { get; } = [.. Places(), .. Soldiers(), .. Armour(), .. Guns(), .. Planes(),
        .. Fleet()];

    /// <summary>
    /// Compares whole keys, case included, so "t34" does not also match "t34_85". Single throws
    /// both for an unknown key and for one that two rows share. A duplicate therefore goes
    /// unnoticed while the table is filled and shows only when that key is asked for.
    /// </summary>
    public static Miniature Find(string key) => All.Single(miniature => miniature.Key == key);

    /// <summary>
    /// Three kinds of row stand together. Buildings carry a yard paint, which is read while the
    /// table is filled, and dock passes null for it. The forts give their own number and, but for
    /// troop_place, an effect. Terrain rows need only a key and a builder. The builders take no
    /// arguments, so their names can be passed without a lambda.
    /// </summary>
    static Miniature[] Places() =>
    [
        Building("town", Settlements.Town, Settlements.Cobbles),
        Building("village", Settlements.Village, Settlements.Dirt),
        Building("airfield", Settlements.Airfield, Settlements.Dirt),
        Building("dock", Settlements.Harbour, null),
        Building("oil_field", Settlements.OilField, Settlements.Cinders),
        Building("iron_mine", Settlements.IronMine, Settlements.Cinders),
        new("bunker", Forts.Bunker, 80, Burst),
        new("flak_position", Forts.FlakPosition, 72, Flak),
        new("gun_turret", Forts.GunEmplacement, 80, Gun),
        new("coastal_battery", Forts.Battery, 90, Heavy),
        new("troop_place", Forts.Rally, 44),
        Terrain("plain", Scenery.OpenGround),
        Terrain("mountain", Scenery.Mountains),
        Terrain("road", Scenery.Road),
        Terrain("forest", Scenery.Forest),
        Terrain("desert", Scenery.Desert),
        Terrain("river", Scenery.River),
        Terrain("ocean", Scenery.Sea),
    ];

    /// <summary>
    /// The lambdas are needed because the builders take arguments, and they put off the work until
    /// the model is asked for. A squad takes one pair of stance and weapon after another: three in
    /// most rows, two for flame_pioneers. The effect is not derived from the weapons and must be
    /// chosen by hand: axis_cavalry and paratroopers both carry Submachine, yet the first passes
    /// Rifles and the second Burst. WithStandard is applied to the finished squad, inside the
    /// lambda.
    /// </summary>
    static Miniature[] Soldiers() =>
    [
        new("german_infantry", () => Infantry.Squad(Uniform.German, (Stand, Rifle), (Stand, Rifle), (Kneel, Rifle)), 68, Rifles),
        new("bersaglieri", () => Infantry.Squad(Uniform.Italian, (Stride, Rifle), (Stride, Rifle), (Kneel, Rifle)), 71, Rifles),
        new("grenadiers", () =>
            Infantry.Squad(Uniform.Grenadier, (Stride, AssaultRifle), (Stand, AssaultRifle), (Kneel, MachineGun)), 67, Burst),
        new("paratroopers", () =>
            Infantry.Squad(Uniform.Paratrooper, (Stand, Submachine), (Stride, Submachine), (Stride, Submachine)), 65, Burst),
        new("flame_pioneers", () => Infantry.Squad(Uniform.German, (Stand, Flamer), (Stride, Flamer)), 66, Flame),
        new("tank_hunters", () => Infantry.TankHunters(Uniform.German, ShieldedLauncher), 68, Rockets),
        new("axis_cavalry", () => Infantry.Cavalry(Uniform.German, 0x8c5430, 0x644430, Submachine), 80, Rifles),
        new("veteran_grenadiers", () =>
            Infantry.Squad(Uniform.Winter, (Stand, MachineGun), (Stride, AssaultRifle), (Kneel, AssaultRifle))
            .WithStandard(Veteran), 72, Burst),
        new("british_infantry", () =>
            Infantry.Squad(Uniform.British, (Stand, Rifle), (Stride, Rifle), (Kneel, Rifle)), 71, Rifles),
        new("soviet_infantry", () =>
            Infantry.Squad(Uniform.Soviet, (Stride, Bayonet), (Stride, Bayonet), (Stride, Bayonet)), 77, Rifles),
        new("us_infantry", () =>
            Infantry.Squad(Uniform.American, (Stand, Rifle), (Stand, Submachine), (Kneel, Rifle)), 69, Rifles),
        new("commandos", () =>
            Infantry.Squad(Uniform.Commando, (Stride, Submachine), (Stand, MachineGun), (Kneel, Submachine)), 63, Burst),
        new("bazooka_team", () => Infantry.TankHunters(Uniform.American, Launcher), 68, Rockets),
        new("cossacks", () => Infantry.Cavalry(Uniform.Cossack, 0xc8c4b8, 0x9c6034, Sabre), 80, Rifles),
        new("rats_infantry", () => Infantry.Squad(Uniform.Desert, (Stride, Bayonet), (Stand, Submachine), (Kneel, MachineGun))
            .WithStandard(Rats), 75, Burst),
    ];

    /// <summary>
    /// Special units reuse the builder of the ordinary vehicle with another livery: tiger and
    /// ace_tiger both call AxisTanks.Tiger, with PanzerGrey and Ace. A change to such a builder
    /// therefore alters both pieces, and their numbers, 91 here, are written twice and have to be
    /// kept equal by hand. The two trucks stop after the number and so take the default effect of
    /// Miniature.
    /// </summary>
    static Miniature[] Armour() =>
    [
        new("motorcyclists", () => Vehicles.Motorcycle(PanzerGrey), 66, Burst),
        new("jeep_patrol", () => Vehicles.Jeep(OliveDrab), 70, Burst),
        new("sdkfz_222", () => Vehicles.LightScout(PanzerGrey), 70, Burst),
        new("ghost_scouts", () => Vehicles.LightScout(Ghost), 70, Burst),
        new("daimler", () => Vehicles.Daimler(Khaki), 68, Gun),
        new("axis_truck", () => Vehicles.Truck(PanzerGrey, 1), 74),
        new("allied_truck", () => Vehicles.Truck(OliveDrab, 2), 74),
        new("panzer_2", () => AxisTanks.Panzer2(PanzerGrey), 67, Burst),
        new("m13", () => AxisTanks.M13(Italian), 68, Gun),
        new("panzer_3", () => AxisTanks.Panzer3(PanzerGrey), 73, Gun),
        new("panzer_4", () => AxisTanks.Panzer4(DarkYellow), 84, Gun),
        new("ghost_panzer", () => AxisTanks.Panzer4(Ghost), 84, Gun),
        new("panther", () => AxisTanks.Panther(ThreeTone), 91, Gun),
        new("tiger", () => AxisTanks.Tiger(PanzerGrey), 91, Heavy),
        new("ace_tiger", () => AxisTanks.Tiger(Ace), 91, Heavy),
        new("king_tiger", () => AxisTanks.KingTiger(GreenStriped), 94, Heavy),
        new("stug", () => AxisTanks.Stug(DarkYellow), 78, Gun),
        new("veteran_stug", () => AxisTanks.Stug(Veteran), 78, Gun),
        new("jagdpanther", () => AxisTanks.Jagdpanther(ThreeTone), 91, Heavy),
        new("cruiser_tank", () => AlliedTanks.Cruiser(Khaki), 73, Gun),
        new("matilda", () => AlliedTanks.Matilda(Khaki), 73, Gun),
        new("sherman", () => AlliedTanks.Sherman(OliveDrab), 73, Gun),
        new("rats_sherman", () => AlliedTanks.Sherman(Rats), 73, Gun),
        new("firefly", () => AlliedTanks.Firefly(KhakiGreen), 89, Gun),
        new("m10", () => AlliedTanks.Wolverine(OliveDrab), 82, Gun),
        new("hell_wolverine", () => AlliedTanks.Wolverine(Spearhead), 82, Gun),
        new("pershing", () => AlliedTanks.Pershing(OliveDrab), 93, Heavy),
        new("hell_pershing", () => AlliedTanks.Pershing(Spearhead), 93, Heavy),
        new("t34", () => SovietTanks.T34(SovietGreen), 76, Gun),
        new("t34_85", () => SovietTanks.LateT34(SovietGreen), 88, Gun),
        new("kv_1", () => SovietTanks.Kv1(SovietGreen), 82, Gun),
        new("is_2", () => SovietTanks.Is2(SovietGreen), 96, Heavy),
    ];

    /// <summary>
    /// The grouping follows the role and not the builder's class, so self-propelled guns from
    /// AxisTanks and AlliedTanks and rocket vehicles from Vehicles stand beside towed artillery.
    /// The number belongs to the row and not to the model: panzerwerfer has 72 and veteran_werfer
    /// 74, although both call Vehicles.Panzerwerfer.
    /// </summary>
    static Miniature[] Guns() =>
    [
        new("lefh_18", () => Artillery.Howitzer(PanzerGrey), 80, Gun),
        new("k_18", () => Artillery.HeavyCannon(DarkYellow), 86, Heavy),
        new("bison", () => AxisTanks.Bison(PanzerGrey), 62, Heavy),
        new("hummel", () => AxisTanks.Hummel(DarkYellow), 78, Heavy),
        new("ace_hummel", () => AxisTanks.Hummel(Ace), 78, Heavy),
        new("panzerwerfer", () => Vehicles.Panzerwerfer(GreenStriped), 72, Rockets),
        new("veteran_werfer", () => Vehicles.Panzerwerfer(Veteran), 74, Rockets),
        new("flak_38", () => Artillery.LightFlak(PanzerGrey), 68, Flak),
        new("flak_88", () => Artillery.Flak88(DarkYellow), 78, Flak),
        new("ghost_flak", () => Artillery.Flak88(Ghost), 78, Flak),
        new("pounder_25", () => Artillery.FieldGun(Khaki), 78, Gun),
        new("rats_gun", () => Artillery.FieldGun(Rats), 78, Gun),
        new("long_tom", () => Artillery.LongTom(OliveDrab), 92, Heavy),
        new("priest", () => AlliedTanks.Priest(OliveDrab), 74, Gun),
        new("hell_priest", () => AlliedTanks.Priest(Spearhead), 74, Gun),
        new("katyusha", () => Vehicles.Katyusha(SovietGreen), 76, Rockets),
        new("bofors", () => Artillery.Bofors(Khaki), 68, Flak),
        new("heavy_aa", () => Artillery.HeavyAntiAir(KhakiGreen), 74, Flak),
    ];

    /// <summary>
    /// Liveries are not passed here. Where a plane has a special version, a flag, ace or eagle,
    /// selects it within the same builder, and both rows repeat the same number and effect, as with
    /// 75 and Burst for the two Spitfires. Each row must name Footing.Air itself, since no helper
    /// adds it as Building and Terrain do for theirs.
    /// </summary>
    static Miniature[] Planes() =>
    [
        new("bf_109", Aircraft.Bf109, 74, Burst, Footing.Air),
        new("fw_190", () => Aircraft.Fw190(ace: false), 74, Burst, Footing.Air),
        new("ace_fw_190", () => Aircraft.Fw190(ace: true), 74, Burst, Footing.Air),
        new("ju_87", Aircraft.Ju87, 78, Bombs, Footing.Air),
        new("ju_88", Aircraft.Ju88, 84, Bombs, Footing.Air),
        new("hurricane", Aircraft.Hurricane, 74, Burst, Footing.Air),
        new("spitfire", () => Aircraft.Spitfire(eagle: false), 75, Burst, Footing.Air),
        new("eagle_spitfire", () => Aircraft.Spitfire(eagle: true), 75, Burst, Footing.Air),
        new("il_2", Aircraft.Il2, 76, Rockets, Footing.Air),
        new("blenheim", () => Aircraft.Blenheim(eagle: false), 80, Bombs, Footing.Air),
        new("eagle_blenheim", () => Aircraft.Blenheim(eagle: true), 80, Bombs, Footing.Air),
        new("b_17", () => Aircraft.B17(eagle: false), 90, Bombs, Footing.Air),
        new("eagle_fortress", () => Aircraft.B17(eagle: true), 90, Bombs, Footing.Air),
    ];

    /// <summary>
    /// The footing is the fifth argument by position, so each row has to fill the fourth, the
    /// effect, before it. Both sides have builders of their own, but matching classes share a
    /// number: 82 for submarines, 88 for destroyers, 92 for cruisers and 98 for battleships. A
    /// change to one side's number would end that match.
    /// </summary>
    static Miniature[] Fleet() =>
    [
        new("transport_ship", Ships.Freighter, 88, "", Footing.Sea),
        new("u_boat", Ships.UBoat, 82, Torpedo, Footing.Sea),
        new("allied_submarine", Ships.AlliedSubmarine, 82, Torpedo, Footing.Sea),
        new("axis_destroyer", Ships.AxisDestroyer, 88, Gun, Footing.Sea),
        new("allied_destroyer", Ships.AlliedDestroyer, 88, Gun, Footing.Sea),
        new("axis_cruiser", Ships.AxisCruiser, 92, Gun, Footing.Sea),
        new("allied_cruiser", Ships.AlliedCruiser, 92, Gun, Footing.Sea),
        new("axis_battleship", Ships.AxisBattleship, 98, Heavy, Footing.Sea),
        new("allied_battleship", Ships.AlliedBattleship, 98, Heavy, Footing.Sea),
    ];

    /// <summary>
    /// Naming the Footing argument skips the effect, which keeps its default. The yard is set
    /// through the initialiser and may be null.
    /// </summary>
    static Miniature Building(string key, Func<Model> build, Paint? yard) =>
        new(key, build, 0, Footing: Footing.Plot) { Yard = yard };

    /// <summary>
    /// Differs from Building in its footing and in leaving Yard untouched; the builder is likewise
    /// passed on without being called.
    /// </summary>
    static Miniature Terrain(string key, Func<Model> build) => new(key, build, 0, Footing: Footing.Scenery);
}
