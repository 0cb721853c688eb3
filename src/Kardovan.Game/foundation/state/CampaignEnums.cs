namespace qvl;

/// <summary>A side of the war.</summary>
public enum Camp
{
    None = -1,
    Axis,
    Allies,
    Neutral,
    Max,

    /// <summary>What the third value means for a unit type, a general or a research check: either side.</summary>
    Both = Neutral,
}

/// <summary>Difficulty. The members' names are part of the autosaves' file names.</summary>
public enum game_DiffcultMode
{
    game_DiffcultMode_none = -1,
    game_DiffcultMode_easy,
    game_DiffcultMode_normal,
    game_DiffcultMode_hard,
    game_DiffcultMode_max,
}

/// <summary>Language of the texts. Only English and German are ever chosen.</summary>
public enum res_Location
{
    en,
    cht,
    ch,
    de,
}
