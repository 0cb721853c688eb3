/*
 * Turns the bytes of a save into a queue of assignments, which are carried out only once the whole
 * image has been read and checked. Read runs ReadSections, which takes the sections in file order;
 * each reads its values at once and hands Set an action that stores them later. Damage makes Read
 * give null and leaves the player's state untouched. Apply empties the lists and then runs the
 * actions in the order they were queued. A file cut exactly between two later sections still
 * reads, so SaveFile compares Sections to notice it.
 */
using System.Globalization;
using static PlayerData;

/// <summary>A save that has been read whole and found sound. Nothing of the player's state changes until it is applied.</summary>
sealed class SaveImage
{
    /// <summary>
    /// SaveWriter formats with the same constant, so changing it would make the dates in existing
    /// saves unreadable.
    /// </summary>
    public const string DateFormat = "M/d/yyyy";

    /// <summary>The format grew by appending sections, so a file may end after any section from the sixth on.</summary>
    public const int RequiredSections = 6, AllSections = 24;

    const int LastTroopLevel = 9, SignInDays = 28;

    readonly BinaryReader reader;
    readonly bool olderTroops;
    readonly List<Action> changes = [];

    SaveImage(byte[] bytes, bool olderTroops)
    {
        reader = new BinaryReader(new MemoryStream(bytes));
        this.olderTroops = olderTroops;
    }

    /// <summary>How many sections it holds.</summary>
    public int Sections { get; private set; }

    /// <summary>
    /// The version that wrote it: empty for one that ends just before that section, null for an older one still.
    /// </summary>
    public string? Version { get; private set; }

    /// <summary>The image of these bytes, or null when they are damaged.</summary>
    public static SaveImage? Read(byte[] bytes, bool olderTroops = false)
    {
        var image = new SaveImage(bytes, olderTroops);
        // Bytes that run out raise EndOfStreamException, which is an IOException; a date that does
        // not fit the format raises FormatException.
        try
        {
            image.ReadSections();
            return image;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or FormatException)
        {
            // Sections rises only after a section is complete, so it counts those before the
            // failing one.
            Log.Info($"The save does not read past section {image.Sections}: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Makes it the player's state. Lists start empty; other values of sections that it lacks stay as they are.
    /// </summary>
    public void Apply()
    {
        // The queued actions append, and a short file queues none for sections it lacks, so old
        // entries would otherwise remain. The AddRange delegates hold the list objects seen while
        // reading, so the lists must be emptied, not replaced.
        m_troopDatas.Clear();
        m_Generals.Clear();
        m_curUsedTroop.Clear();
        foreach (var campaign in new[] { Campaign.Axis, Campaign.Allies })
        {
            campaign.Researched.Clear();
            campaign.Researching.Clear();
            campaign.ResearchStarts.Clear();
        }
        changes.ForEach(change => change());
    }

    void ReadSections()
    {
        // The order is the file's layout and must match SaveWriter. Tuple elements are read from
        // left to right, so their order counts too.
        Action[] sections =
        [
            () => OpenLevel(Campaign.Axis),
            Troops,
            Generals,
            () => Stars(Campaign.Axis),
            () => Set((Int(), Int()), value => (Money, xuanzhang) = value),
            () => Set((Bool(), Bool()), value => (m_isteachTroop, m_isTeachGame) = value),
            () => Set((Bool(), Bool()), value => (m_showGrid, m_isteachGeneral) = value),
            () => Set((Date(), Date(), Int(0, SignInDays)), value => (firstDaySignIn, LastDay, dayKey) = value),
            () => Set(Bool(), value => m_isTeachBuyTroop = value),
            () => Set((Int(), Int(), Bool(), Int()), value =>
                (m_boughtShopItem, m_TroopSlotCount, m_isVip, m_VipDayCount) = value),
            () => Research(Campaign.Axis),
            () => OpenedModes(Campaign.Axis),
            () => Set(Int(), value => Reserved1 = value),
            CommittedTroops,
            () => Version = reader.ReadString(),
            () => Set(Date(), value => m_vipDay = value),
            AlliesCampaign,
            () => Set(Int(), value => m_TroopSlotCountAlliens = value),
            () => Set(Bool(), value => m_isteachGeneralAlline = value),
            () => Research(Campaign.Allies),
            () => Set((Int(), reader.ReadDouble()), value => (Reserved2, Reserved3) = value),
            DailyTasks,
            () => Set(Bool(), value => isgetDailyRward_XZReward = value),
            () => Set((Int(), Int(), Int(), Int()),
                value => (m_starFreeEmpire, m_starFreeAllie, m_starPayEmpire, m_starPayAllie) = value),
        ];

        // The first six are read whatever is left, so a file that ends within them fails. One that
        // ends after the fourteenth stops the loop with Sections at 14 and no error.
        for (; Sections < sections.Length && (Sections < RequiredSections || reader.BytesLeft() > 0); Sections++)
            sections[Sections]();
    }

    void OpenLevel(Campaign campaign) => Set(Int(0, campaign.MaxLevel), value => campaign.OpenLevel = value);

    void Troops()
    {
        var troops = reader.ReadList(() => olderTroops ? troopData.ReadOlder(reader) : troopData.Read(reader));
        // Ids are compared after Read has taken off the Allies offset, so stored ids 1000003 and 3
        // both become 3 and the list is refused.
        Require(troops.DistinctBy(troop => troop.m_idx).Count() == troops.Count && troops.All(IsSound), "the troops");
        Set(troops, m_troopDatas.AddRange);
    }

    /// <summary>
    /// The piece in use must be among the usable ones, or its index is -1 and setting Level2 fails.
    /// Levels pair with piece ids by index, so the counts must agree.
    /// </summary>
    static bool IsSound(troopData troop) =>
        troop.m_idx >= 0
        && float.IsFinite(troop.m_hp_pecent)
        && troop.getCurUsedPieceIndex() >= 0
        && troop.m_useablePiecesIdx.All(GameData.mPiecesData.ContainsKey)
        && troop.m_PiecesLevel.Count == troop.m_useablePiecesIdx.Count
        && troop.m_PiecesLevel.All(level => level is >= 0 and <= LastTroopLevel);

    void Generals()
    {
        int lastRank = Global.junxianMingchen.Length - 1;
        var generals = reader.ReadList(() => new OwnedGeneral { m_idx = Int(), Level = Int(0, lastRank), m_killed = Int() });
        var ids = generals.Select(general => general.m_idx).ToHashSet();
        // Apply adds the generals by id, where a repeated one would fail with the state half
        // replaced, so it is refused here.
        Require(ids.Count == generals.Count && ids.All(GameData.mGeneralDatas.ContainsKey), "the generals");
        generals.ForEach(general => Set(general, value => m_Generals.Add(value.m_idx, value)));
    }

    void AlliesCampaign()
    {
        OpenLevel(Campaign.Allies);
        Stars(Campaign.Allies);
        OpenedModes(Campaign.Allies);
    }

    /// <summary>
    /// With 3 stored rows and 5 missions, the last two missions each get a blank row of their own;
    /// with 7 stored rows, the last two are dropped.
    /// </summary>
    void Stars(Campaign campaign) =>
        Set(reader.ReadList(Row), rows => campaign.Stars = PerMission(campaign, rows, () => new int[LevelData.Stars]));

    void OpenedModes(Campaign campaign) =>
        Set(reader.ReadList(() => Int(0, LevelData.Difficulties)), modes =>
            campaign.OpenedModes = PerMission(campaign, modes, () => 0));

    /// <summary>Cuts or pads a stored list to the campaign's number of missions.</summary>
    static T[] PerMission<T>(Campaign campaign, List<T> stored, Func<T> blank) =>
        [.. Enumerable.Range(0, campaign.LevelCount).Select(mission => mission < stored.Count ? stored[mission] : blank())];

    void Research(Campaign campaign)
    {
        var researched = reader.ReadList(reader.ReadByte);
        var starts = reader.ReadList(reader.ReadDouble);
        var researching = reader.ReadList(reader.ReadByte);
        // A start belongs to the research at the same index.
        Require(starts.Count == researching.Count && starts.All(double.IsFinite), "the research");
        Set(researched, campaign.Researched.AddRange);
        Set(starts, campaign.ResearchStarts.AddRange);
        Set(researching, campaign.Researching.AddRange);
    }

    void CommittedTroops()
    {
        Set(reader.ReadList(CommittedTroop), m_curUsedTroop.AddRange);
        // The next section overwrites this. A file that ends here keeps the empty text, which
        // counts as the oldest version, while null makes Adopt skip the mending.
        Version = "";
    }

    usedTroop CommittedTroop()
    {
        Int(); // the number of values that follow
        // The level id keeps its Allies offset, because campMode tells the campaign by it.
        return new usedTroop { m_troopId = Int(), m_levelId = Int(), m_levelMode = (game_DiffcultMode)Int() };
    }

    /// <summary>
    /// Copies only as many rows as both sides have; further rows of the current array stay as they
    /// are.
    /// </summary>
    void DailyTasks() =>
        Set(reader.ReadList(Row), rows =>
            rows.CopyTo(0, m_curDailyTaskValues, 0, Math.Min(rows.Count, m_curDailyTaskValues.Length)));

    /// <summary>
    /// The argument has been read before this call, so read errors surface at once and only the
    /// assignment waits.
    /// </summary>
    void Set<T>(T value, Action<T> assign) => changes.Add(() => assign(value));

    bool Bool() => reader.ReadBoolean();

    int Int() => reader.ReadInt32();

    int Int(int least, int most)
    {
        int value = Int();
        Require(value >= least && value <= most, $"the number {value}");
        return value;
    }

    /// <summary>
    /// A row has no count of its own in the file, so its length is fixed at three.
    /// </summary>
    int[] Row() => [Int(), Int(), Int()];

    DateTime Date() => DateTime.ParseExact(reader.ReadString(), DateFormat, CultureInfo.InvariantCulture);

    static void Require(bool sound, string what)
    {
        if (!sound)
            throw new InvalidDataException($"Something is wrong with {what}.");
    }
}
