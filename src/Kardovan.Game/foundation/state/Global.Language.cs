/*
 * Holds the language choice and what depends on it: the resource folder, rank titles, troop names
 * and the choice between translated texts. Two separate fields drive it: TranslateToast and the
 * table paths follow mResRoottPath, while GameLoader.arrayTranslate looks at resType. Both must be
 * set to the same language before the tables load, or the game mixes languages.
 */
namespace qvl;

public static partial class Global
{
    /// <summary>
    /// The closing slash matters: the root is joined to file names without a separator, and
    /// TranslateToast compares the whole string.
    /// </summary>
    public const string GermanRoot = "de/";

    public static res_Location resType;

    /// <summary>The language's folder within resource paths: empty for English.</summary>
    public static string mResRoottPath = "";

    /// <summary>Titles of the general ranks, by level.</summary>
    public static string[] junxianMingchen =
    [
        "Second Lieutenant", "First Lieutenant", "Captain", "Major", "Lieutenant Colonel", "Colonel",
        "Brigadier General", "Major General", "Lieutenant General", "General", "General of the Army",
    ];

    /// <summary>
    /// Must keep the length and order of the English titles, since the rank level is the index:
    /// level 2 is "Captain" there and "Kapitän" here.
    /// </summary>
    public static readonly string[] junxianMingchen_de =
    [
        "Zweiter Leutnant", "Erster Leutnant", "Kapitän", "Major", "Oberstleutnant", "Oberst",
        "Brigadegeneral", "Generalmajor", "Generalleutnant", "General", "Marschall",
    ];

    /// <summary>Names drawn for new troops.</summary>
    public static string[] m_TroopNames =
    [
        "donald", "geoxrge", "kenneth", "stezven", "edward", "brian", "ronaxlxd", "anthony", "kexvin", "jason", "matthew",
        "gary", "timothy", "jose", "larryx", "jeffrey", "frank", "scotxt", "eric", "stephen", "andsrew", "raymond",
        "gregory", "josdhua", "jerry", "dennis", "walter", "patrick", "peter", "harold", "douglas", "hfenry", "carl",
        "arthur", "ryanf", "roger", "jowse", "juanq", "jack2", "alberst", "jonathan", "justin3",
    ];

    /// <summary>
    /// This list has 35 names and the English one 42, so positions do not correspond and a draw
    /// must use the current array's length.
    /// </summary>
    public static readonly string[] m_TroopNames_de =
    [
        "Donald", "George", "Kenneth", "Stephen", "Edward", "Brian", "Ronaldo", "Anthony", "Kevin", "Jason", "Matthew",
        "Jalil", "Timothy", "Jos", "Lalille", "Jeffrey", "Frank", "Scott", "Eric", "Stephen", "Raymond", "Greg", "Joshua",
        "Jerry", "Dennis", "Walter", "Patrick", "Peter", "Harold", "Douglas", "Henry", "Karl", "Arthur", "Ryan", "Rogers",
    ];

    /// <summary>The text in the player's language.</summary>
    public static string TranslateToast(string EnStr, string DeStr) => TranslateToast(EnStr, EnStr, "", DeStr);

    /// <summary>The text for the language root; both Chinese roots take <paramref name="ChStr"/>.</summary>
    public static string TranslateToast(string EnStr, string ChStr, string ChtStr, string DeStr) => mResRoottPath switch
    {
        GermanRoot => DeStr,
        "ch/" or "cht/" => ChStr,
        _ => EnStr,
    };
}
