/*
 * Reads the country blocks of a mission source into pieces and completes the ground beneath them.
 * ReadCountry sends each child line to ReadSupport or ReadPieces, and both hand their pieces to
 * Put, which enters them in the mission and in the grounds or units map. AddTerrain must run after
 * the countries, since it fills just the tiles that no building has taken, and GroundAt adds open
 * ground later when an event needs it.
 */
using qvl;
using qvl.Common;

namespace Kardovan.Tools.Missions;

// Countries, their pieces, and the terrain under them.
sealed partial class MissionReader
{
    const int Player = 0, SupportSlots = 3;
    const int HighestRank = 5, HighestGeneralLevel = 10, MoraleLimit = 50;
    const int DefaultProductionInterval = 3, DefaultProductionCap = 20, FullWeight = 100;
    static readonly string[] AxisFlags = ["germany", "italy", "finland", "hungary", "romania"];
    static readonly string[] AlliedFlags =
        ["britain", "usa", "ussr", "france", "poland", "canada", "australia", "norway", "netherlands", "greece"];

    readonly Dictionary<Tile, Piece> grounds = [], units = [];

    void ReadCountry(Statement line)
    {
        string flag = line.Word("the country");
        var camp = AxisFlags.Contains(flag) ? Camp.Axis
            : AlliedFlags.Contains(flag) ? Camp.Allies
            : flag == "neutral" ? Camp.Neutral
            : throw new SourceException($"\"{flag}\" is no country");
        // A second word overrides the usual camp, so "italy allies" joins the Allies.
        if (line.HasWord)
            camp = Choice(line, "axis", "allies") ? Camp.Axis : Camp.Allies;

        // A country may be opened again, to add pieces for one difficulty.
        int country = mission.Countries.FindIndex(known => known.Flag == flag);
        // The camp is stored on the first opening and kept when the block is opened again.
        if (country < 0)
        {
            country = mission.Countries.Count;
            mission.Countries.Add(new Country(flag, camp));
        }
        ReadChildren(line, piece =>
        {
            if (piece.Keyword == "support")
                ReadSupport(piece, country);
            else
                ReadPieces(piece, country);
        });
    }

    int CountryOf(string flag) => mission.Countries.FindIndex(country => country.Flag == flag) is >= 0 and var index
        ? index
        : throw new SourceException($"the mission has no country \"{flag}\"");

    void ReadSupport(Statement line, int country)
    {
        var tiles = line.RemainingWords("a tile").ConvertAll(TileOf);
        if (country != Player || tiles.Count != SupportSlots)
            throw new SourceException("\"support\" stands under the player's country and has three tiles");
        // The position in the line becomes the slot, 0 to 2.
        foreach (var (slot, tile) in tiles.Index())
        {
            if (IsSea(tile) != mission.SeaSupport)
                throw new SourceException($"the support place {tile} must be " + (mission.SeaSupport ? "at sea" : "on land"));
            Put(new Piece(Roster.OfType(pieces_type.pieces_troop), tile, country) { SupportSlot = slot });
        }
    }

    void ReadPieces(Statement line, int country)
    {
        var type = Roster.Piece(line.Keyword);
        if (type.mType.IsTerrain())
            throw new SourceException("terrain belongs in the map");
        // The name and the flag are taken first, because the words that remain are read as tiles.
        string? name = line.After("as");
        bool computerDriven = line.Flag("auto");
        var pieces = line.RemainingWords("a tile").SelectMany(PlacesOf).Select(at => new Piece(type, at.Tile, country)).ToList();
        // Named before the options are read; the name holds the same Piece objects, so it sees the
        // values set below.
        if (name is not null)
            Define(name, pieces.ConvertAll(piece => new Place(piece.Tile, piece)));
        if (computerDriven && country != Player)
            throw new SourceException("only the player's pieces can be \"auto\"");

        int level = line.NumberOption("level", 0, HighestRank) ?? 0;
        int morale = line.NumberOption("morale", -MoraleLimit, MoraleLimit) ?? 0;
        var general = ReadGeneral(line);
        string? tree = line.Option("tree") is { } role ? Roster.Tree(role) : null;
        var production = type.mType.IsCity() ? ReadProduction(line, type) : null;
        foreach (var piece in pieces)
        {
            (piece.Level, piece.Morale, piece.General, piece.Tree) = (level, morale, general, tree);
            (piece.ComputerDriven, piece.Production) = (computerDriven, production);
            // Put comes before the footing check, so a building is found as its own ground. A ship
            // in a dock is judged by the dock, which must therefore have been read before the
            // ship.
            Put(piece);
            RequireFooting(type, piece.Tile);
        }
    }

    static Commander ReadGeneral(Statement line) => line.Option("general")?.Split(':') switch
    {
        null => Commander.None,
        [var id] => new Commander(Roster.General(id), 0),
        [var id, var level] =>
            new Commander(Roster.General(id), Statement.ParseNumber(level, "his level", 0, HighestGeneralLevel)),
        _ => throw new SourceException("a general is written ID:LEVEL"),
    };

    Production? ReadProduction(Statement line, piecesData building)
    {
        var entries = line.Option("builds")?.Split(',').Select(entry => entry.Split(':')).ToList() ?? [];
        var builds = entries.ConvertAll(entry => Roster.Unit(entry[0]));
        if (building.mType != pieces_type.piece_chuanwu && builds.Exists(unit => unit.isSeaForce()))
            throw new SourceException("only a dock builds ships");
        // Divides 100 evenly and rounds up: three entries get (100 + 2) / 3 = 34 each. The Max
        // avoids a division by zero when nothing is built, and an entry with its own weight
        // ignores this value.
        int evenWeight = (FullWeight + entries.Count - 1) / Math.Max(entries.Count, 1);
        int[] weights =
            [.. entries.Select(entry => entry is [_, var weight] ? Statement.ParseNumber(weight, "a weight", 1) : evenWeight)];
        // Without this option the usual offers depend on progress: "after 7" counts as mission 8,
        // and with no "after" line the mission's own number counts. This is why "after" lines are
        // read in an earlier stage than countries.
        int[] offers = line.Option("offers") switch
        {
            null => Roster.UsualOffers(building, source.Campaign, mission.After + 1 ?? source.Number),
            "none" => [],
            var keys => [.. keys.Split(',').Select(key => Roster.Unit(key).mIdx)],
        };
        int every = line.NumberOption("every", 1) ?? DefaultProductionInterval;
        int cap = line.NumberOption("cap", 0) ?? DefaultProductionCap;
        // Null tells LevelBuilder to add no production component.
        return builds.Count + offers.Length == 0
            ? null
            : new Production([.. builds.Select(unit => unit.mIdx)], weights, every, cap, offers);
    }

    void Put(Piece piece)
    {
        // Ground and units are kept apart, so a tile can hold one of each.
        var layer = piece.IsGround ? grounds : units;
        if (!layer.TryAdd(piece.Tile, piece))
            throw new SourceException($"{piece.Tile} already holds {layer[piece.Tile].Type.mPrefabPath}");
        mission.Pieces.Add(piece);
        if (piece.Type.mType.IsBuilding())
            Board.Settlements.Add(piece.Tile.Index);
    }

    void RequireFooting(piecesData type, Tile tile)
    {
        // A null result means open ground, which has no terrain type: it stops ships, but no move
        // limit applies to it.
        var under = grounds.GetValueOrDefault(tile)?.Type.mType ?? Board.TerrainAt(tile.Row, tile.Column);
        string key = type.mPrefabPath;
        if (type.isSeaForce() && under is not (pieces_type.pieces_haiyang or pieces_type.piece_chuanwu))
            throw new SourceException($"{key} is a ship and {tile} is land");
        // The && binds tighter than the ||, so a land force that cannot move passes this test at
        // sea.
        if (IsSea(tile) && (type.mType.IsBuilding() || type.isLandForce() && type.mMoveDistance > 0))
            throw new SourceException($"{key} needs land and {tile} is sea");
        if (type.mMoveDistance > 0 && under is { } kind && type.m_moveLimit.Contains(kind))
            throw new SourceException($"{key} cannot stand on the {Roster.OfType(kind).mPrefabPath} at {tile}");
        if (type.mType == pieces_type.piece_chuanwu && !Hex.Ring(tile.Index).Any(IsSea))
            throw new SourceException($"the dock at {tile} has no sea beside it");
    }

    bool IsSea(Tile tile) => IsSea(tile.Index);

    /// <summary>
    /// A negative index is no tile and does not count as sea.
    /// </summary>
    bool IsSea(int index) => index >= 0 && Board.TerrainAt(Hex.Row(index), Hex.Column(index)) == pieces_type.pieces_haiyang;

    void AddTerrain()
    {
        foreach (var (row, tiles) in Board.Rows.Index())
        {
            foreach (var tile in Enumerable.Range(0, tiles.Length).Select(column => new Tile(column, row)))
            {
                // Put would throw on a taken tile, and Read calls this method outside Guard.
                if (!grounds.ContainsKey(tile) && Board.TerrainAt(row, tile.Column) is { } terrain)
                    Put(new Piece(Roster.OfType(terrain), tile));
            }
        }
    }

    /// <summary>Events hang on pieces, so an open tile that one refers to gets a piece of plain ground.</summary>
    Piece GroundAt(Tile tile)
    {
        // The new piece also joins mission.Pieces, so LevelBuilder makes an object for the event
        // to hang on; later calls for the tile return the same piece.
        if (!grounds.ContainsKey(tile))
            Put(new Piece(Roster.Piece(Roster.OpenGround), tile));
        return grounds[tile];
    }
}
