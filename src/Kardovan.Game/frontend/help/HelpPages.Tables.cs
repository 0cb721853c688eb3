/*
 * Builds the two reference pages of the help, one on match-ups between units and one on terrain.
 * UnitsPage is typed by hand: each Arm row joins a unit's picture and role to two panels, which
 * Beats and Fears make through Rivals. TerrainPage reads its figures from GameData.mPiecesData
 * instead, so its cards follow the game's table. Both hand their blocks to Page, which sets them
 * in a scrolling column under a motto. The template names on the two methods have to match the
 * entries in Topics, because helpView opens a page by that name.
 */
using static BattleKit;
using static Kardovan.Engine.Ui;

// The pages to look things up in: what beats what, and what the ground gives.
static partial class HelpPages
{
    /// <summary>
    /// Two of these panels stand side by side in a row 684 wide. Fears ends 6 from the right edge
    /// and covers 492 to 678; Beats ends 198 from it and covers 300 to 486. The words of the row
    /// end at 294, so a wider panel would run into them.
    /// </summary>
    const float RivalsWidth = 186, RivalsHeight = 100;

    /// <summary>The pieces' keys in the order of the terrain page.</summary>
    static readonly string[] Grounds =
        ["plain", "road", "desert", "forest", "mountain", "river", "town", "village", "airfield", "dock", "oil_field",
            "iron_mine"];

    /// <summary>
    /// The match-ups are written out here and not worked out from the units' figures, so a change
    /// of balance has to be carried over by hand, in both languages. The first key of a row is its
    /// large picture; the keys after a caption are the small ones. Give a panel two or three keys,
    /// because Rivals has no room for a fourth.
    /// </summary>
    [Template("Prefabs/help_units")]
    static SceneObject UnitsPage() => Page(
        Text("Every unit has its prey and its hunter", de: "Jede Einheit hat ihre Beute und ihren Jäger"),
        Arm("british_infantry", Text("Infantry", de: "Infanterie"),
            Text("Cheap. Takes and holds towns.", de: "Billig. Nimmt und hält Orte."),
            Beats(Text("Guns, anti-tank units", de: "Geschütze, Panzerjäger"), "lefh_18", "tank_hunters", "stug"),
            Fears(Text("Light tanks, flame, rockets", de: "Panzer, Flammen, Raketen"), "panzer_2", "flame_pioneers",
                "panzerwerfer")),
        Arm("cossacks", Text("Mounted troops", de: "Reiter und Kräder"),
            Text("Raid the enemy's rear.", de: "Stoßen ins Hinterland."),
            Beats(Text("Guns, trucks, empty towns", de: "Geschütze, Lkw, leere Orte"), "lefh_18", "axis_truck", "village"),
            Fears(Text("Tanks, bunkers", de: "Panzer, Bunker"), "panzer_3", "bunker")),
        Arm("commandos", Text("Assault and flame", de: "Sturm und Flammen"),
            Text("Crack fortifications.", de: "Knacken Befestigungen."),
            Beats(Text("Forts, infantry", de: "Bunker, Infanterie"), "bunker", "gun_turret", "german_infantry"),
            Fears(Text("Tanks, artillery", de: "Panzer, Artillerie"), "panzer_3", "lefh_18")),
        Arm("bazooka_team", Text("Anti-tank units", de: "Panzerjäger"),
            Text("Stop any armour.", de: "Stoppen jeden Panzer."),
            Beats(Text("All tanks", de: "Alle Panzer"), "panzer_2", "panzer_4", "tiger"),
            Fears(Text("Infantry, artillery", de: "Infanterie, Artillerie"), "german_infantry", "lefh_18")),
        Arm("daimler", Text("Light armour", de: "Leichte Panzer"),
            Text("Fast. Scouts ahead.", de: "Schnell. Klären auf."),
            Beats(Text("Infantry, guns, trucks", de: "Infanterie, Geschütze, Lkw"), "german_infantry", "lefh_18", "axis_truck"),
            Fears(Text("Tanks, anti-tank units", de: "Kampfpanzer, Panzerjäger"), "panzer_4", "tank_hunters")),
        Arm("sherman", Text("Tanks", de: "Kampfpanzer"),
            Text("Lead the attack.", de: "Führen den Angriff."),
            Beats(Text("Lighter armour", de: "Leichtere Panzer"), "sdkfz_222", "panzer_2"),
            Fears(Text("Anti-tank units, bombers", de: "Panzerjäger, Bomber"), "tank_hunters", "stug", "ju_87")),
        Arm("pounder_25", Text("Artillery", de: "Artillerie"),
            Text("Moves or fires, not both.", de: "Zieht oder feuert, nie beides."),
            Beats(Text("Forts, infantry", de: "Bunker, Infanterie"), "bunker", "gun_turret", "german_infantry"),
            Fears(Text("Whatever reaches it", de: "Alles, was sie erreicht"), "axis_cavalry", "sdkfz_222", "ju_87")),
        Arm("bofors", Text("Anti-aircraft guns", de: "Flak"),
            Text("Guard the column.", de: "Schützt die Kolonne."),
            Beats(Text("All aircraft", de: "Alle Flugzeuge"), "bf_109", "ju_87"),
            Fears(Text("Infantry, artillery", de: "Infanterie, Artillerie"), "german_infantry", "lefh_18")),
        Arm("spitfire", Text("Fighters", de: "Jagdflugzeuge"),
            Text("Clear the sky.", de: "Räumen den Himmel."),
            Beats(Text("Bombers, fighters", de: "Bomber, Jäger"), "ju_87", "bf_109"),
            Fears(Text("Anti-aircraft guns", de: "Flak"), "flak_38", "flak_position")),
        Arm("blenheim", Text("Bombers", de: "Bomber"),
            Text("Strike anywhere.", de: "Schlagen überall zu."),
            Beats(Text("Tanks, ships, forts", de: "Panzer, Schiffe, Bunker"), "panzer_4", "axis_battleship", "bunker"),
            Fears(Text("Fighters, anti-aircraft guns", de: "Jäger, Flak"), "bf_109", "flak_38")),
        Arm("allied_submarine", Text("Submarines", de: "U-Boote"),
            Text("Only ships and bombers hit them.", de: "Nur Schiffe und Bomber treffen sie."),
            Beats(Text("Capital ships, transports", de: "Große Schiffe, Transporter"), "axis_battleship", "transport_ship"),
            Fears(Text("Destroyers, bombers", de: "Zerstörer, Bomber"), "axis_destroyer", "ju_88")),
        Arm("allied_destroyer", Text("Destroyers", de: "Zerstörer"),
            Text("Escort the fleet.", de: "Geleiten die Flotte."),
            Beats(Text("Submarines, transports", de: "U-Boote, Transporter"), "u_boat", "transport_ship"),
            Fears(Text("Cruisers, battleships", de: "Kreuzer, Schlachtschiffe"), "axis_cruiser", "axis_battleship")),
        Arm("allied_battleship", Text("Capital ships", de: "Große Schiffe"),
            Text("Shell ships and coasts.", de: "Beschießen See und Küste."),
            Beats(Text("Destroyers, transports", de: "Zerstörer, Transporter"), "axis_destroyer", "transport_ship"),
            Fears(Text("Submarines, bombers", de: "U-Boote, Bomber"), "u_boat", "ju_88")));

    /// <summary>
    /// The outer loop runs over Grounds and the inner one over the table, so the cards keep the
    /// order of Grounds whatever order the table has. A key that matches no piece adds no card, and
    /// one that matches two pieces adds two. With one match for each of the twelve keys the grid
    /// has six rows. The 45 movement points are part of the text, in both languages, and do not
    /// follow the data.
    /// </summary>
    [Template("Prefabs/help_terrain")]
    static SceneObject TerrainPage() => Page(
        Text("Fight from cover, and catch the enemy in the open", de: "Kämpfen Sie aus der Deckung gegen Feinde im Freien"),
        Figure(Scene("cover"), Text("Choose your ground", de: "Das Gelände wählen"), Text(
            "A tile changes the attack and the defence of the unit on it, and costs movement points to enter: infantry has 45. "
            + "In battle, click a tile to see its bonuses in the corner.",
            de: "Ein Feld ändert Angriff und Abwehr der Einheit darauf und kostet Bewegungspunkte: Infanterie hat 45. "
            + "Im Gefecht zeigt ein Klick auf ein Feld seine Werte in der Ecke.")),
        Cells(2, Grounds.SelectMany(key => GameData.mPiecesData.Values.Where(piece => piece.mPrefabPath == key))
            .Select(Ground)));

    /// <summary>
    /// The miniature shares its box with the showcase and comes after it, to stand in front. The
    /// row is 12 higher than its panels, which leaves 6 above and below them. Both panels are plain
    /// images, so the compiler does not notice if they are passed in the wrong order: the first
    /// goes to the left.
    /// </summary>
    static Image Arm(string key, string name, string job, Image beats, Image fears) => Image("arm", Theme.Inset,
        Showcase().Box(6, 6, 110, RivalsHeight), Miniature(key).Box(6, 6, 110, RivalsHeight),
        Words(name, job, size: 15).Box(124, 22, 170, 72),
        beats.Pin(Align.Right, -RivalsWidth - 12), fears.Pin(Align.Right, -6)).Sized(PageWidth, RivalsHeight + 12);

    /// <summary>
    /// Fixes the caption and the colour and leaves the layout to Rivals, as Fears does, so that the
    /// two panels differ in nothing else.
    /// </summary>
    static Image Beats(string names, params string[] keys) =>
        Rivals(Text("Strong against", de: "Stark gegen"), Theme.Good, names, keys);

    static Image Fears(string names, params string[] keys) =>
        Rivals(Text("Beware of", de: "Vorsicht vor"), Theme.Bad, names, keys);

    /// <summary>
    /// The colour fills the panel at 16 percent strength and tints the caption in full. Pieces are
    /// 64 wide and overlap by 6: three take 3 * 64 - 2 * 6 = 180 of the 186, while four would need
    /// 238.
    /// </summary>
    static Image Rivals(string caption, Color color, string names, string[] keys) =>
        Ui.Box("rivals", color.WithAlpha(0.16f)).With(
        Caption(caption).Tinted(color).Aligned(Align.Center).Dock(Align.Top, 20, gap: 3),
        Row("pieces", -6, keys.Select(key => Miniature(key).Sized(64, 56))),
        Label("names", names, Theme.SmallSize).Dock(Align.Bottom, 20, gap: 3)).Sized(RivalsWidth, RivalsHeight);

    /// <summary>
    /// The key is the name of a folder, so "stug" gives texture/pieces/stug/icon. Keys are plain
    /// strings, and a misspelt one still compiles.
    /// </summary>
    static Image Miniature(string key) => Image("miniature", $"texture/pieces/{key}/icon");

    /// <summary>A terrain or a building, with the table's own figures.</summary>
    static Image Ground(piecesData ground) => Image("ground", Theme.Inset,
        Image("picture", ground.mIcon).Box(6, 12, 92, 92),
        Words(ground.mName, ground.mDescrib, Theme.SmallSize).Stretch(104, 4, 6, 28),
        Row("figures", 2,
            Amount("move", Heading("cost", $"{ground.mCostMove}", 15), 56, iconSize: 22),
            Bonus("attack", ground.m_terrain[0]), Bonus("defence", ground.m_terrain[1])).Pin(Align.BottomLeft, 104, 8))
        .Sized((PageWidth - Gap) / 2, 118);

    /// <summary>
    /// The format has one part each for positive, negative and zero, and the percent sign stands
    /// outside it, so the value is not multiplied by 100: 15 gives +15%, -10 gives -10% and 0 gives
    /// 0%. The colour tests the value before rounding, so 0.4 would read 0% in the good colour. The
    /// tint is on the figure and not on the icon.
    /// </summary>
    static SceneObject Bonus(string icon, float percent) => Amount(icon,
        Heading("bonus", $"{percent:+0;-0;0}%", 15).Tinted(percent > 0 ? Theme.Good : percent < 0 ? Theme.Bad : Theme.Muted),
            80, iconSize: 22);
}
