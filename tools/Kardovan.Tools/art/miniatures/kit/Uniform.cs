/*
 * Describes how figures are dressed: a paint for each garment, a kind of hat and a load for the
 * back. The ready-made uniforms are either written out in full or copied from another by with,
 * which keeps whatever is not named. Cloth and Smock make the dull fabrics, while most helmets use
 * Plain with some gloss.
 */
using static Kardovan.Tools.Art.Miniatures.Paint;

namespace Kardovan.Tools.Art.Miniatures;

enum Headgear { Flared, Flat, Round, Plumed, Rimless, Beret, FurCap, FieldCap, Hood }

enum Load { None, Pack, Roll, Canister, FuelTanks, Cloak, Rockets }

/// <summary>What a figure wears and carries on its back.</summary>
sealed record Uniform(Paint Tunic, Paint Trousers, Paint Hat, Headgear Headgear, Paint Webbing, Load Load = Load.None)
{
    /// <summary>
    /// The order matters, since static fields are set from top to bottom: German must precede
    /// Grenadier and Winter, and British must precede Desert and Commando, or with would meet a
    /// null. Winter, for one, keeps German's webbing and canister.
    /// </summary>
    public static readonly Uniform
        German = new(Cloth(0x86968a), Cloth(0x6a747a), Plain(0x606c72, .35), Headgear.Flared, Cloth(0x2a2622), Load.Canister),
        Italian = new(Cloth(0xccb078), Cloth(0xb89c68), Plain(0xc4a468, .2), Headgear.Plumed, Cloth(0x5c6448), Load.Pack),
        Grenadier = German with
        {
            Tunic = Smock(0xa89060, 0x4c6438, 0x6c4028),
            Hat = Smock(0x8c8454, 0x4c6438, 0x6c4028),
            Load = Load.Pack
        },
        Paratrooper = new(Smock(0x9ca078, 0x5c7048, 0x7c5c3c), Cloth(0x56667c), Plain(0x66768a, .3), Headgear.Rimless,
            Cloth(0x56667c)),
        Winter = German with
        {
            Tunic = Cloth(0xe4e6e2),
            Trousers = Cloth(0xc8ccca),
            Hat = Cloth(0xe4e6e2),
            Headgear = Headgear.Hood
        },
        British = new(Cloth(0xa08450), Cloth(0x907648), Plain(0x66683c, .25), Headgear.Flat, Cloth(0xc8bc8c), Load.Pack),
        Desert = British with { Tunic = Cloth(0xd8c08c), Trousers = Cloth(0xc4a870), Hat = Plain(0xccb070, .2), Shorts = true },
        Commando = British with
        {
            Tunic = Smock(0x988450, 0x52603a, 0x6c4830),
            Hat = Cloth(0x2e6440),
            Headgear = Headgear.Beret
        },
        Soviet = new(Cloth(0xb09858), Cloth(0x847444), Plain(0x526c40, .3), Headgear.Round, Cloth(0x5c3c24), Load.Roll),
        Cossack = new(Cloth(0x9c8850), Cloth(0x34447c), Cloth(0x38322e), Headgear.FurCap, Cloth(0x5c3c24), Load.Cloak),
        American = new(Cloth(0x949462), Cloth(0x846a46), Plain(0x5c6638, .25), Headgear.Round, Cloth(0xbcb080), Load.Pack);

    /// <summary>
    /// False unless set, and carried along by with, so a uniform copied from Desert would have
    /// shorts too.
    /// </summary>
    public bool Shorts { get; init; }

    static Paint Cloth(int hex) => Plain(hex, 0).Mottled(.12, .3);

    /// <summary>
    /// Uses a first value of .13 where the vehicles' camouflage has .4 to .9, and sets Gloss to 0
    /// on a copy.
    /// </summary>
    static Paint Smock(int ground, params int[] patches) => Camouflage(.13, 1, ground, patches) with { Gloss = 0 };
}
