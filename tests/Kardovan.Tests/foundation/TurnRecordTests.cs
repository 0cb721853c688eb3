/*
 * Checks that a turn record survives a round trip through FileUtils and that unusable bytes yield
 * null without an exception. One static TurnData is the sample for all cases, and no running game
 * is needed.
 */
using System.Text;

namespace Kardovan.Tests.Foundation;

public class TurnRecordTests
{
    static readonly TurnData Turn = new()
    {
        m_curRoundCountry = 2,
        m_curRoundCounterCamp = Camp.Allies,
        m_firstRoundCountry = 3,
        m_RoundCount = 14,
        m_playerData = { m_materials = [500, 60, 7], m_myCountry = 4, m_myCountryCamp = Camp.Neutral },
    };

    [Fact]
    public void The_record_is_read_back_whatever_follows_it()
    {
        using var stream = FileUtils.SerializeBinary(Turn);

        // GetBuffer returns the whole internal buffer, including unused bytes behind the record,
        // so the reader has to stop at the record's end.
        Assert.Equal(512, stream.GetBuffer().Length);
        Assert.Equivalent(Turn, FileUtils.DeSerializeBinary(stream.GetBuffer()), strict: true);
    }

    [Fact]
    public void Another_type_or_a_damaged_record_is_none()
    {
        byte[] good = FileUtils.SerializeBinary(Turn).ToArray();
        foreach (string name in new[] { "qvl.Common.TurnData", "qvl.Common.playerDataInGame" })
        {
            // Latin1 maps each byte to one character and back, and the padding keeps the name's
            // length, so only the type name changes.
            string renamed = Encoding.Latin1.GetString(good).Replace(name, "System.IO.FileInfo".PadRight(name.Length, 'x'));
            Assert.Null(FileUtils.DeSerializeBinary(Encoding.Latin1.GetBytes(renamed)));
        }
        for (int length = 0; length < good.Length; length++)
            Assert.Null(FileUtils.DeSerializeBinary(good[..length]));

        var random = new Random(1);
        for (int trial = 0; trial < 20000; trial++)
        {
            byte[] damaged = [.. good];
            damaged[random.Next(good.Length)] = (byte)random.Next(256);
            // A changed byte may hit a plain value and leave a readable record. That is accepted
            // as long as all three materials are there.
            Assert.True(FileUtils.DeSerializeBinary(damaged) is null or { m_playerData.m_materials.Length: 3 });
        }
    }
}
