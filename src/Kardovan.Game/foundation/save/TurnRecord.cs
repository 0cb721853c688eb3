/*
 * Stores a battle's turn state as a small graph of NRBF records and reads it back. Write puts the
 * records together by hand: header, library, turn, player, materials and end mark, with references
 * by id joining turn to player and player to materials. Read lets NrbfDecoder parse the stream,
 * checks the type names and the array's length, and copies the values into new objects. Both sides
 * take the member names from the fields through nameof, so renaming a field makes existing records
 * unreadable.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

/// <summary><see cref="TurnData"/> in the MS-NRBF format. The names in the data are only compared, never looked up.</summary>
static class TurnRecord
{
    const string Library = "Kardovan.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    const string TurnClass = "qvl.Common.TurnData", PlayerClass = "qvl.Common.playerDataInGame";
    /// <summary>
    /// References find their records by these numbers, so they must differ from one another.
    /// </summary>
    const int TurnId = 1, LibraryId = 2, PlayerId = 3, MaterialsId = 4;

    // The format's codes for the type of a member.
    const byte Primitive = 0, Class = 4, PrimitiveArray = 7, Int32 = 8;

    /// <summary>
    /// The player and the materials must not be null, and Read takes back only an array of three.
    /// </summary>
    public static void Write(BinaryWriter writer, TurnData turn)
    {
        writer.Begin(SerializationRecordType.SerializedStreamHeader, TurnId);
        writer.WriteInts(-1, 1, 0); // no header record; version 1.0
        writer.Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        writer.Write(Library);

        // The member names, the type codes and the values must all follow the same order.
        writer.BeginClass(TurnId, TurnClass, nameof(turn.m_curRoundCountry), nameof(turn.m_curRoundCounterCamp),
            nameof(turn.m_playerData), nameof(turn.m_firstRoundCountry), nameof(turn.m_RoundCount));
        // Five type codes come first, then the details in member order: one Int32 for each of the
        // first two, the class name and library id for the player, and Int32 twice more.
        writer.Write([Primitive, Primitive, Class, Primitive, Primitive, Int32, Int32]);
        writer.Write(PlayerClass);
        writer.Write(LibraryId);
        writer.Write([Int32, Int32]);
        // The first number closes the class description by naming its library; the values start
        // after it. The camp goes out as a plain number, which Read casts back.
        writer.WriteInts(LibraryId, turn.m_curRoundCountry, (int)turn.m_curRoundCounterCamp);
        // The player's own record follows later, so only its id stands here.
        writer.Begin(SerializationRecordType.MemberReference, PlayerId);
        writer.WriteInts(turn.m_firstRoundCountry, turn.m_RoundCount);

        var player = turn.m_playerData;
        writer.BeginClass(PlayerId, PlayerClass,
            nameof(player.m_materials), nameof(player.m_myCountry), nameof(player.m_myCountryCamp));
        // Three type codes, then three details, the first of which is the element type of the
        // array.
        writer.Write([PrimitiveArray, Primitive, Primitive, Int32, Int32, Int32]);
        writer.Write(LibraryId);
        writer.Begin(SerializationRecordType.MemberReference, MaterialsId);
        writer.WriteInts(player.m_myCountry, (int)player.m_myCountryCamp);

        writer.Begin(SerializationRecordType.ArraySinglePrimitive, MaterialsId);
        writer.Write(player.m_materials.Length);
        // This is the byte constant 8 and not the type, so a single byte is written.
        writer.Write(Int32);
        writer.WriteInts(player.m_materials);
        // The end mark has no id, so it does not go through Begin.
        writer.Write((byte)SerializationRecordType.MessageEnd);
    }

    /// <summary>Null when the stream holds anything but a turn record.</summary>
    public static TurnData? Read(Stream stream)
    {
        try
        {
            // FullName leaves out the library, so only the class names have to match. The decoder
            // closes the stream when it has finished.
            if (NrbfDecoder.Decode(stream) is not ClassRecord { TypeName.FullName: TurnClass } turn
                || turn.GetClassRecord(nameof(TurnData.m_playerData)) is not { TypeName.FullName: PlayerClass } player
                || player.GetArrayRecord(nameof(playerDataInGame.m_materials)) is not SZArrayRecord<int> { Length: 3 } materials)
                return null;

            return new TurnData
            {
                m_curRoundCountry = turn.GetInt32(nameof(TurnData.m_curRoundCountry)),
                m_curRoundCounterCamp = (Camp)turn.GetInt32(nameof(TurnData.m_curRoundCounterCamp)),
                m_firstRoundCountry = turn.GetInt32(nameof(TurnData.m_firstRoundCountry)),
                m_RoundCount = turn.GetInt32(nameof(TurnData.m_RoundCount)),
                m_playerData = new playerDataInGame
                {
                    m_materials = materials.GetArray(),
                    m_myCountry = player.GetInt32(nameof(playerDataInGame.m_myCountry)),
                    m_myCountryCamp = (Camp)player.GetInt32(nameof(playerDataInGame.m_myCountryCamp)),
                },
            };
        }
        catch (Exception error) when (error is SerializationException or IOException or NotSupportedException
            or KeyNotFoundException or InvalidOperationException or ArgumentException or FormatException)
        {
            // A missing member ends up here as KeyNotFoundException, and one of another kind as
            // InvalidOperationException, so the caller sees null for these as for a cut stream.
            return null;
        }
    }

    static void Begin(this BinaryWriter writer, SerializationRecordType type, int id)
    {
        writer.Write((byte)type);
        writer.Write(id);
    }

    static void BeginClass(this BinaryWriter writer, int id, string name, params string[] members)
    {
        writer.Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
        writer.Write(name);
        // The format wants the number of members before their names, which is just what WriteList
        // writes.
        writer.WriteList(members, writer.Write);
    }
}
