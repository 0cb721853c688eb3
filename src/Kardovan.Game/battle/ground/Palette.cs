/*
 * Supplies the colours, plants and strengths that give the land one look. The initialisers
 * describe the default look; Of picks a variant, which overrides only what differs, so whatever it
 * leaves out falls back to the default. Each call builds a new palette with new arrays. Records
 * compare arrays by reference, so two palettes of the same look are never equal: hold on to one
 * instead of comparing them.
 */
using static Kardovan.Game.Ground.Noise;

namespace Kardovan.Game.Ground;

/// <summary>The colours and plants of one look.</summary>
sealed record Palette
{
    /// <summary>
    /// Rgb splits a code into red, green and blue from 0 to 1: 0x627f46 becomes 98/255, 127/255 and
    /// 70/255, about (.38, .50, .27). Changing a default also changes the looks that leave it out.
    /// </summary>
    public Vector3 Lush { get; init; } = Rgb(0x627f46);
    public Vector3 Meadow { get; init; } = Rgb(0x879a56);
    public Vector3 Parched { get; init; } = Rgb(0xaeaa6e);
    public Vector3 Earth { get; init; } = Rgb(0x9a8560);
    public Vector3 ForestFloor { get; init; } = Rgb(0x38502c);
    public Vector3 Beach { get; init; } = Rgb(0xe0d0a0);
    public Vector3 Dune { get; init; } = Rgb(0xdcc286);
    public Vector3 Rock { get; init; } = Rgb(0xa09a8c);
    public Vector3 Road { get; init; } = Rgb(0xccbb94);
    public Vector3 Verge { get; init; } = Rgb(0x6c6440);
    public Vector3 Shallows { get; init; } = Rgb(0x6cb4ac);
    public Vector3 Water { get; init; } = Rgb(0x3a7692);
    public Vector3 Deep { get; init; } = Rgb(0x244c6c);

    /// <summary>What is left of a colour where the sun does not reach.</summary>
    public Vector3 Shade { get; init; } = new(.44f, .5f, .62f);

    /// <summary>The height above which mountains are white, in reference pixels.</summary>
    public float SnowLine { get; init; } = 47;

    /// <summary>How strongly grass and stones roughen open ground.</summary>
    public float Roughness { get; init; } = 1;

    /// <summary>How much bare earth shows through, from 0 to 1.</summary>
    public float Bareness { get; init; } = .15f;

    /// <summary>How much of the open land is farmed, from 0 to 1.</summary>
    public float Farming { get; init; } = .56f;

    /// <summary>
    /// Winter alone sets this, as Autumn alone sets Puddles.
    /// </summary>
    public bool Frozen { get; init; }
    public bool Puddles { get; init; }
    /// <summary>
    /// These stay packed as red, green and blue bytes, unlike the vectors above, and need Rgb
    /// before they can be mixed.
    /// </summary>
    public int[] Crops { get; init; } = [0xd4bc68, 0xc4ac5c, 0x7c9c48, 0x98ac54, 0x96784e, 0x6a9048, 0xbcb868];

    /// <summary>The plants of the woods; neighbours in the list grow together.</summary>
    public Plant[] Trees { get; init; } =
    [
        new(PlantShape.Conifer, 0x426a46), new(PlantShape.Conifer, 0x4c7c44), new(PlantShape.Broadleaf, 0x527c3c),
        new(PlantShape.Broadleaf, 0x648a40), new(PlantShape.Broadleaf, 0x7e9848),
    ];

    public Plant Bush { get; init; } = new(PlantShape.Bush, 0x5c8438);

    /// <summary>
    /// A look without an arm of its own gets the defaults instead of an exception, so a new one
    /// paints in default colours until it is added here.
    /// </summary>
    public static Palette Of(GroundLook look) => look switch
    {
        GroundLook.Autumn => Autumn,
        GroundLook.Winter => Winter,
        GroundLook.Desert => Desert,
        GroundLook.Mediterranean => Mediterranean,
        GroundLook.Sea => Sea,
        _ => new(),
    };

    /// <summary>
    /// Keeps the default Shade, Roughness of 1 and Farming of .56. Its snow line of 44 against 47
    /// brings the white a little farther down the mountains.
    /// </summary>
    static Palette Autumn => new()
    {
        Lush = Rgb(0x70783f),
        Meadow = Rgb(0x948c50),
        Parched = Rgb(0xb49c60),
        Earth = Rgb(0x70583e),
        ForestFloor = Rgb(0x5c4426),
        Beach = Rgb(0xc4b48c),
        Dune = Rgb(0xbca070),
        Rock = Rgb(0x928a80),
        Road = Rgb(0xbca47c),
        Verge = Rgb(0x54402c),
        Shallows = Rgb(0x7c9c94),
        Water = Rgb(0x446f84),
        Deep = Rgb(0x2a485e),
        SnowLine = 44,
        Bareness = .5f,
        Puddles = true,
        Crops = [0x76583c, 0x8a6c48, 0xbca060, 0xa89458, 0x808448, 0x684e38],
        Trees =
        [
            new(PlantShape.Conifer, 0x426444), new(PlantShape.Broadleaf, 0x84883a), new(PlantShape.Broadleaf, 0xbc9c44),
            new(PlantShape.Broadleaf, 0xb47c3a), new(PlantShape.Broadleaf, 0x985834),
        ],
        Bush = new(PlantShape.Bush, 0x8c7434),
    };

    /// <summary>
    /// Keeps the default snow line. Its trees and bush are all marked Snowy, which makes Plant
    /// paint snow on them; one added without the mark would stand bare. Verge is paler than Road
    /// here, the reverse of the default.
    /// </summary>
    static Palette Winter => new()
    {
        Lush = Rgb(0xc6d2de),
        Meadow = Rgb(0xdce3ea),
        Parched = Rgb(0xecefef),
        Earth = Rgb(0xaaa69c),
        ForestFloor = Rgb(0x98a8b8),
        Beach = Rgb(0xdfe6ec),
        Dune = Rgb(0xe8ecf2),
        Rock = Rgb(0x888890),
        Road = Rgb(0x9c9084),
        Verge = Rgb(0xa4b0c0),
        Shallows = Rgb(0x6c9cb0),
        Water = Rgb(0x38627e),
        Deep = Rgb(0x223e58),
        Shade = new(.52f, .6f, .76f),
        Roughness = .3f,
        Bareness = .2f,
        Farming = .42f,
        Frozen = true,
        Crops = [0xf0f2f4, 0xccd4de, 0xc8c6c0, 0xe0e6ec, 0xd4d2cc],
        Trees =
        [
            new(PlantShape.Conifer, 0x30584c, Snowy: true), new(PlantShape.Conifer, 0x3c6450, Snowy: true),
            new(PlantShape.Conifer, 0x486448, Snowy: true), new(PlantShape.Conifer, 0x345448, Snowy: true),
        ],
        Bush = new(PlantShape.Bush, 0xb0a08c, Snowy: true),
    };

    /// <summary>
    /// A snow line of 999 keeps the peaks from turning white: Mountains scales its PeakHeight of 54
    /// by at most 1.3 * 1.2, to about 84, before it applies the shape. Only Frozen and Puddles keep
    /// their defaults.
    /// </summary>
    static Palette Desert => new()
    {
        Lush = Rgb(0xae9468),
        Meadow = Rgb(0xc2a878),
        Parched = Rgb(0xd2bc8c),
        Earth = Rgb(0xa4835c),
        ForestFloor = Rgb(0x7c8448),
        Beach = Rgb(0xf0e2b8),
        Dune = Rgb(0xe4c184),
        Rock = Rgb(0xb48e68),
        Road = Rgb(0x7c7468),
        Verge = Rgb(0xe0d0a4),
        Shallows = Rgb(0x6cd0c0),
        Water = Rgb(0x348ca4),
        Deep = Rgb(0x225680),
        Shade = new(.54f, .47f, .53f),
        SnowLine = 999,
        Roughness = .8f,
        Bareness = .45f,
        Farming = 0,
        Crops = [0x8c9850, 0xa8a060, 0x9c7c50],
        Trees = [new(PlantShape.Palm, 0x5c8044), new(PlantShape.Palm, 0x708c48), new(PlantShape.Palm, 0x849844)],
        Bush = new(PlantShape.Bush, 0x8c8c54),
    };

    /// <summary>
    /// Shares the desert's snow line of 999, so its peaks stay bare too, but keeps the default
    /// Roughness of 1.
    /// </summary>
    static Palette Mediterranean => new()
    {
        Lush = Rgb(0x7e8e4a),
        Meadow = Rgb(0xaaa660),
        Parched = Rgb(0xccb878),
        Earth = Rgb(0xac8860),
        ForestFloor = Rgb(0x586036),
        Beach = Rgb(0xeee0b8),
        Dune = Rgb(0xe4c88c),
        Rock = Rgb(0xbcac94),
        Road = Rgb(0xe8dab8),
        Verge = Rgb(0x84704c),
        Shallows = Rgb(0x64ccc0),
        Water = Rgb(0x3084a4),
        Deep = Rgb(0x20507c),
        Shade = new(.48f, .49f, .6f),
        SnowLine = 999,
        Bareness = .35f,
        Farming = .5f,
        Crops = [0xdcc070, 0xb88458, 0x94a054, 0xc8ac68, 0x7c9048, 0xa89c70],
        Trees =
        [
            new(PlantShape.Cypress, 0x406838), new(PlantShape.Broadleaf, 0x52783a), new(PlantShape.Broadleaf, 0x6c8840),
            new(PlantShape.Broadleaf, 0x849660),
        ],
        Bush = new(PlantShape.Bush, 0x748848),
    };

    /// <summary>
    /// Earth, ForestFloor, Beach, Road, Verge, Shade, Roughness, Bareness, Crops and the plants
    /// come from the defaults, so editing those changes this look too. Its snow line is the lowest
    /// of the looks.
    /// </summary>
    static Palette Sea => new()
    {
        Lush = Rgb(0x587c4c),
        Meadow = Rgb(0x7c9458),
        Parched = Rgb(0xa0a070),
        Rock = Rgb(0x908e88),
        Dune = Rgb(0xd8cca4),
        Shallows = Rgb(0x64b0b0),
        Water = Rgb(0x2e7496),
        Deep = Rgb(0x1e4a70),
        SnowLine = 42,
        Farming = .35f,
    };
}
