/*
 * Declares as data what each table file must look like: its name, root, row element and the rule
 * for each attribute. TableFormCheck walks All and applies the rules, and ShopTableCheck uses the
 * same forms as keys into Tables. Static fields initialise from top to bottom, so shared rules
 * stand before the forms that use them. Links between tables go through IdOf with a lambda, which
 * reads the target form only when a value is checked and so may name one declared further down.
 */
using qvl;
using static Kardovan.Tools.Check.Values;

namespace Kardovan.Tools.Check;

/// <summary>The attributes of one kind of element. Names that share a rule are listed together, parted by blanks.</summary>
sealed class RowForm(string element, params (string Names, ValueRule Rule)[] groups)
{
    public string Element => element;

    /// <summary>
    /// Spreads each group to one column per name, so ("name describ", Words) gives two columns with
    /// the same rule. Two blanks in a row would produce a column with an empty name.
    /// </summary>
    public IReadOnlyList<(string Name, ValueRule Rule)> Columns { get; } =
        [.. groups.SelectMany(group => group.Names.Split(' ').Select(name => (name, group.Rule)))];

    /// <summary>
    /// Null for forms such as Suppression that have no id column, which makes TableFormCheck skip
    /// the tests for duplicates and order.
    /// </summary>
    public string? Key => Columns.Select(column => column.Name).FirstOrDefault(name => name is "id" or "ID");

    /// <summary>
    /// When this is set, a row needs at least one such child element.
    /// </summary>
    public RowForm? Children { get; init; }
}

/// <summary>What a table must look like. One that is <c>Counted</c> is indexed by id, so its ids run from 0 in order.</summary>
sealed record TableForm(string Name, string Root, RowForm Row, bool Translated = true, bool Counted = false)
{
    const int HighestRankCount = 11;

    /// <summary>Below 2 a unit does not see its own tile.</summary>
    const int LeastSight = 2;

    static readonly ValueRule Side = Between(0, 1), SideOrBoth = Between(0, 2), PieceType = Between(0, PieceTypes - 1);
    static readonly ValueRule ShopRow = IdOf(() => Shop!).OrNone();

    /// <summary>
    /// Two lists parted by a semicolon, the second as long as the first: "0,2;5,3" passes, "0,2;5"
    /// fails with 1 entry instead of 2. Text without exactly one semicolon must read as 0.
    /// </summary>
    static readonly ValueRule Yield = (value, tables) => value.Split(';') is [var kinds, var amounts]
        ? ListOf(Between(0, 2))(kinds, tables) ?? ListOf(Amount, kinds.Split(',').Length)(amounts, tables)
        : OneOf(0)(value, tables);

    /// <summary>
    /// costMove and Round start at 1 where the plain amounts may be 0, and product takes the word
    /// null in place of a list.
    /// </summary>
    public static readonly TableForm Pieces = new("pieces", "Pieces", new("Item",
        ("id HP Damage Defense MoveDistance AttackDistance minAtkDis costMoney buildOil costSteel", Amount),
        ("iolCap costOil bulletCap loadingCap dropexp unlock_level unlock_price m_upgradeMoneyBase", Amount),
        ("name describ", Words),
        ("prefabs", Anything),
        ("Type", PieceType),
        ("camp", SideOrBoth.OrNone()),
        ("costMove Round", AtLeast(1)),
        ("vision", AtLeast(LeastSight)),
        ("attackAble atkPlane canAtkLand canAtkSea m_canTroopViewShow", Flag),
        ("product", TypeList.Or("null")),
        ("movelimit", TypeList),
        ("material", Yield),
        ("terrain", ListOf(Fraction, 2)),
        ("unlockTaskLevel", Between(0, Global.m_maxLevel - 1)),
        ("m_unlockShopidx", ShopRow),
        ("Icon", Picture()),
        ("atk_audio move_audio bomb_audio", SoundName.OrEmpty())), Counted: true);

    /// <summary>
    /// ShopRow only proves that giftId is -1 or an existing shop row; ShopTableCheck tests that the
    /// row or pass brings the general.
    /// </summary>
    public static readonly TableForm Generals = new("general", "General", new("Item",
        ("ID Price price_upgrade valueA valueB valueC valueD valueE valueF", Amount),
        ("valueA_coe valueB_coe valueC_coe valueD_coe valueE_coe valueF_coe", AtLeast(-1)),
        ("name describ", Words),
        ("max_junxian", Between(1, HighestRankCount)),
        ("skill1 skill2 skill3 skill4", IdOf(() => Skills!).OrNone()),
        ("icon flag", Picture()),
        ("buyable", Flag),
        ("camp", SideOrBoth),
        ("giftId", ShopRow)), Counted: true);

    // The rules read a general's skills for healing, attack, defence, movement and range only.
    public static readonly TableForm Skills = new("skill", "Skills", new("Item",
        ("id", Amount),
        ("describ", Words),
        ("baseValue coeValue", Fraction),
        ("icon", Picture()),
        ("pieces", TypeList),
        ("attibute", Between(0, 4)),
        ("valuetype", Flag)));

    // No rule reads a technology's attribute 4, the range.
    public static readonly TableForm Techs = new("Techs", "Techs", new("Item",
        ("id", Between(0, byte.MaxValue)),
        ("name describ", Words),
        ("baseId", IdOf(() => Techs!).OrNone()),
        ("pieces", TypeList),
        ("attibute", OneOf([.. Enumerable.Range(0, 16).Except([4])]).OrNone()),
        ("techTypeTemp", OneOf([.. Enumerable.Range(0, 6), .. Enumerable.Range(10, 6)]).OrNone()),
        ("value", Fraction),
        ("valuetype", Flag),
        ("icon", Picture()),
        ("time finishCost", AtLeast(1)),
        ("costCash costMedal", Amount)), Counted: true);

    /// <summary>
    /// Not Counted, so gaps between ids pass here, and ShopTableCheck names the rows that must
    /// exist. icon and m_gitfIcon are relative to texture/UI/, whereas priceBtn and offimg hold the
    /// whole path below content, or nothing.
    /// </summary>
    public static readonly TableForm Shop = new("shop", "Shop", new("Item",
        ("id", Between(0, ShopTableCheck.LastRow)),
        ("name describ", Words),
        ("payType", Between(0, 2)),
        ("price xunzhang money", Amount),
        ("pageIdx", Between(-1, 3)),
        ("jiangling", IdOf(() => Generals).OrNone()),
        ("icon m_gitfIcon", Picture("texture/UI/")),
        ("priceBtn offimg", Picture().OrEmpty()),
        ("hotesale", Flag)));

    /// <summary>
    /// unlocklevel may reach m_maxLevel itself, while targetlevelid stops one below it.
    /// </summary>
    public static readonly TableForm DailyTasks = new("DailyTask", "DailyTask", new("Item",
        ("id reward", Amount),
        ("name describ", Words),
        ("unlocklevel", Between(-1, Global.m_maxLevel)),
        ("type", Between(0, 7)),
        ("targetvalue", AtLeast(1)),
        ("targetlevelid", Between(-1, Global.m_maxLevel - 1)),
        ("targetleveldif", Between(-1, 2)),
        ("piecetypes", TypeList.OrEmpty())));

    /// <summary>
    /// The row element is "item" in lower case; XML names are case-sensitive, so "Item" would find
    /// no rows.
    /// </summary>
    public static readonly TableForm ExtraProducts = new("extraProduct", "Items", new("item",
        ("piecesid", IdOf(() => Pieces)),
        ("camp", Side),
        ("productType", Between(0, 3))), Translated: false);

    // The view calls every free reward medals, and pays money as medals too.
    public static readonly TableForm StarGifts = new("levelStarGift", "levelStarGift",
        new("countryGift", ("id", Side), ("name", Anything))
        {
            Children = new("Item",
                ("starNum freeRewardNum payRewardNum", AtLeast(1)),
                ("freeRewardType", OneOf(1)),
                ("payRewardType", Between(1, 3)),
                ("freeRewardId payRewardId", Whole),
                ("freeRewardIcon payRewardIcon", Picture())),
        }, Translated: false, Counted: true);

    /// <summary>
    /// PieceType refuses the -1 that TypeList lets through, so each target must be a real type.
    /// </summary>
    public static readonly TableForm Suppression = new("suppression", "Suppression", new("Item",
        ("attacker", PieceType),
        ("targets", ListOf(PieceType)),
        ("factor", Fraction)), Translated: false);

    public static readonly TableForm StarTasks = new("levelTask", "Tasks", new("Item",
        ("id value", Amount),
        ("describ", Words),
        ("type", Between(0, 5))));

    /// <summary>
    /// A Cinema row is checked for its id alone; the texts to translate stand in its frames.
    /// </summary>
    public static readonly TableForm Dialogues = new("cinema", "Cinemas", new("Cinema", ("id", Amount))
    {
        Children = new("frame", ("headicon", Picture()), ("name content", Words), ("pos", Whole)),
    });

    /// <summary>
    /// diamond and taskIds share one required length, StarsPerMission, whereas gold must have 3
    /// entries.
    /// </summary>
    public static readonly TableForm AxisMissions = new("level", "Levels", new("Item",
        ("id battleValue realLevel", Amount),
        ("name describ", Words),
        ("gold", ListOf(Amount, 3)),
        ("diamond", ListOf(Amount, MissionTableCheck.StarsPerMission)),
        ("taskIds", ListOf(IdOf(() => StarTasks), MissionTableCheck.StarsPerMission)),
        ("maxunit", AtLeast(1)),
        ("type", OneOf(-1, 1)),
        ("tasklevelOpen", IdOf(() => Dialogues).OrNone()),
        ("icon", Picture()),
        ("prefab", Anything),
        ("levelTime", Fraction),
        ("bgmusic", SoundName),
        ("lastId", Between(-1, Global.m_maxLevel - 1)),
        ("AddType", Flag)), Counted: true);

    /// <summary>
    /// Copies the form under another file name. Root, columns and flags stay the same, so a rule
    /// changed in AxisMissions holds for both.
    /// </summary>
    public static readonly TableForm AlliedMissions = AxisMissions with { Name = "level_allines" };

    /// <summary>
    /// TableFormCheck covers just the forms listed here and reports in this order. The list must
    /// stay below them, for a form initialised later would be null in it.
    /// </summary>
    public static readonly TableForm[] All =
    [
        Pieces, Generals, Skills, Techs, Shop, DailyTasks, ExtraProducts, StarGifts, Suppression,
        AxisMissions, AlliedMissions, StarTasks, Dialogues,
    ];
}
