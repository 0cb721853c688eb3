/*
 * Builds the save image in memory, as one run of values without section marks. Nothing but the
 * order and width of the values tells SaveImage what it is reading, so each write here must match
 * a read there. SaveFile receives the finished array and puts it on disk.
 */
using System.Globalization;
using static PlayerData;

/// <summary>Writes the player's state in the layout that <see cref="SaveImage"/> reads. New sections go at the end.</summary>
static class SaveWriter
{
    public static byte[] Image()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);

        writer.Write(m_curOpenLevel);
        // An empty list still writes its count of 0, which the reader needs to find the next
        // section.
        writer.WriteList(m_troopDatas, troop => troop.writeToBinnary(writer));
        writer.WriteList(m_Generals.Values, general => writer.WriteInts(general.m_idx, general.Level, general.m_killed));
        writer.WriteRows(m_starNum);
        writer.WriteInts(Money, xuanzhang);
        writer.Write(m_isteachTroop);
        writer.Write(m_isTeachGame);

        writer.Write(m_showGrid);
        writer.Write(m_isteachGeneral);
        writer.WriteDate(firstDaySignIn);
        writer.WriteDate(LastDay);
        writer.Write(dayKey);
        writer.Write(m_isTeachBuyTroop);
        writer.WriteInts(m_boughtShopItem, m_TroopSlotCount);
        writer.Write(m_isVip);
        writer.Write(m_VipDayCount);
        writer.WriteResearch(Campaign.Axis);
        writer.WriteList(m_curOpenedMode, writer.Write);
        writer.Write(Reserved1);
        writer.WriteList(m_curUsedTroop, used => used.saveToFile(writer));
        // A version in the file also makes SaveFile.Parse keep to the current troop record when
        // the preferences are lost.
        writer.Write(Global.m_gameVesion);

        writer.WriteDate(m_vipDay);
        // The next three writes form one section for the reader, so a file that ends between them
        // is damaged.
        writer.Write(m_curOpenLevelAllines);
        writer.WriteRows(m_starNumAllines);
        writer.WriteList(m_curOpenedModeAllines, writer.Write);
        writer.Write(m_TroopSlotCountAlliens);
        writer.Write(m_isteachGeneralAlline);
        writer.WriteResearch(Campaign.Allies);
        writer.Write(Reserved2);
        writer.Write(Reserved3);
        writer.WriteRows(m_curDailyTaskValues);
        writer.Write(isgetDailyRward_XZReward);
        writer.WriteInts(m_starFreeEmpire, m_starFreeAllie, m_starPayEmpire, m_starPayAllie);
        return bytes.ToArray();
    }

    /// <summary>
    /// Only the number of rows is stored, and the reader takes three numbers for each, so a row of
    /// another length would shift everything after it.
    /// </summary>
    static void WriteRows(this BinaryWriter writer, int[][] rows) => writer.WriteList(rows, writer.WriteInts);

    static void WriteDate(this BinaryWriter writer, DateTime date) =>
        writer.Write(date.ToString(SaveImage.DateFormat, CultureInfo.InvariantCulture));

    static void WriteResearch(this BinaryWriter writer, Campaign campaign)
    {
        // The element type picks the overload of Write and so the width: bytes, then doubles, then
        // bytes, as SaveImage.Research reads them.
        writer.WriteList(campaign.Researched, writer.Write);
        writer.WriteList(campaign.ResearchStarts, writer.Write);
        writer.WriteList(campaign.Researching, writer.Write);
    }
}
