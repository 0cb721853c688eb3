/*
 * Builds the four help pages on what a player does between battles: the campaign map, troops,
 * generals and research. Each method is the template for one prefab name and hands Page a
 * headline, figures and points. The pictures are composed in code: Display takes a background, and
 * Exhibit and Legend place images and captions on it by offsets from its centre, x before y. The
 * methods share no state and do not call one another. Prices, limits and ranks are told in typed
 * text, so they follow the game only if someone edits both languages.
 */
using static Kardovan.Engine.Ui;

// What happens between the battles.
static partial class HelpPages
{
    /// <summary>
    /// The four markers stand 70 apart, at -105, -35, 35 and 105, so the row is centred, and each
    /// caption repeats the x of its marker at y -38. A fifth marker would need new offsets for all
    /// of them. The pictures run bg_5_1, 5_3, 5_4, 5_2 to match easy, normal, hard and locked, so
    /// do not sort them by number. "Normal" goes without Text because the word is the same in both
    /// languages. In the second figure the middle star is larger and 12 higher, and the third is
    /// the empty one, which shows two of three tasks done.
    /// </summary>
    [Template("Prefabs/help_campaign")]
    static SceneObject CampaignPage() => Page(
        Text("Win a mission to open the next, and come back for its stars", de: "Jeder Sieg öffnet die nächste Mission"),
        Figure(
            Display("maps/allies",
                Exhibit("UI/mission/bg_5_1", -105, 14, 66), Legend(Text("Easy", de: "Leicht"), -105, -38),
                Exhibit("UI/mission/bg_5_3", -35, 14, 66), Legend("Normal", -35, -38),
                Exhibit("UI/mission/bg_5_4", 35, 14, 66), Legend(Text("Hard", de: "Schwer"), 35, -38),
                Exhibit("UI/mission/bg_5_2", 105, 14, 66), Legend(Text("Locked", de: "Gesperrt"), 105, -38)),
            Text("The map", de: "Die Karte"), Text(
                "Drag the map to look around, and click a marker for its briefing. A victory on easy opens the mission on "
                + "normal, and one on normal opens it on hard. Markers with a letter are side missions.",
                de: "Ziehen Sie die Karte, und klicken Sie auf eine Markierung. Ein Sieg auf Leicht öffnet die Mission auf "
                + "Normal, einer auf Normal auf Schwer. Markierungen mit Buchstaben sind Nebenmissionen.")),
        Figure(
            Display("missions/allies_19",
                Exhibit("UI/icons/star", -76, 4, 62), Exhibit("UI/icons/star", 0, 16, 74),
                    Exhibit("UI/icons/star_empty", 76, 4, 62)),
            Text("Stars", de: "Sterne"), Text(
                "Each mission sets three tasks on each difficulty. A star pays medals the first time you earn it, and you "
                + "need not earn all three in one battle. Stars open later missions and the star gifts.",
                de: "Jede Mission stellt auf jeder Stufe drei Aufgaben. Ein Stern bringt beim ersten Mal Medaillen; Sie "
                + "müssen nicht alle im selben Gefecht holen. Sterne öffnen spätere Missionen und die Sternprämien.")),
        Points(
            (Theme.Icon("money"), Text("Money", de: "Geld"), Text(
                "Every victory pays, also a repeated one. Money raises troops, promotes generals and funds research.",
                de: "Jeder Sieg zahlt, auch ein wiederholter. Geld verbessert Truppen, befördert "
                + "Generäle und bezahlt die Forschung.")),
            (Theme.Icon("medal"), Text("Medals", de: "Medaillen"), Text(
                "They come from stars, tasks and gifts, and buy generals, unit types and room for more troops.",
                de: "Es gibt sie für Sterne, Aufgaben und als Prämie. Sie kaufen Generäle, Einheitentypen und Truppenplätze.")),
            (Theme.Icon("calendar"), Text("Every day", de: "Jeden Tag"), Text(
                "Sign in for the day's reward. Signing in also brings five new daily tasks.",
                de: "Melden Sie sich für die Tagesprämie an. Die Anmeldung bringt auch fünf neue Aufgaben.")),
            (Theme.Icon("backup"), Text("Saving", de: "Speichern"), Text(
                "The game saves by itself. From its third turn on, a battle that you leave can be continued from its briefing.",
                de: "Das Spiel speichert von selbst. Ab der dritten Runde lässt sich ein verlassenes Gefecht fortsetzen."))));

    /// <summary>
    /// Each troop in the picture is a pair with a common x of -96, 0 or 96: the unit at y 18 and
    /// its badge 60 lower, at -42. Move both when you move one. Paths for Display and Exhibit leave
    /// out the leading "texture/": the background here is "scenes/headquarters", which
    /// MenuFrame.Scenery writes as "texture/scenes/headquarters". The three slots, the five ranks
    /// and level 10 are typed into the strings, once for each language, and do not change with the
    /// game's own limits.
    /// </summary>
    [Template("Prefabs/help_troops")]
    static SceneObject TroopsPage() => Page(
        Text("Your own troops stay with you from battle to battle",
            de: "Ihre eigenen Truppen begleiten Sie von Gefecht zu Gefecht"),
        Figure(
            Display("scenes/headquarters",
                Exhibit("pieces/british_infantry/icon", -96, 18, 110), Exhibit("UI/troop/badge_2", -96, -42, 44),
                Exhibit("pieces/sherman/icon", 0, 18, 110), Exhibit("UI/troop/badge_5", 0, -42, 44),
                Exhibit("pieces/spitfire/icon", 96, 18, 110), Exhibit("UI/troop/badge_8", 96, -42, 44)),
            Text("Take them along", de: "Mitnehmen"), Text(
                "Recruit troops after a victory or in the shop. Put up to three into the slots of a briefing, and they join "
                + "that battle. At sea only ships and aircraft can come, and on land no ships.",
                de: "Truppen werben Sie nach einem Sieg oder im Laden an. Bis zu drei passen in die Plätze einer Mission. "
                + "Auf See kommen nur Schiffe und Flugzeuge mit, an Land keine Schiffe.")),
        Points(
            (Theme.Icon("experience"), Text("Experience", de: "Erfahrung"), Text(
                "A troop keeps what it learns. Each of its five ranks adds to its attack and its defence.",
                de: "Eine Truppe behält, was sie lernt. Jeder ihrer fünf Ränge stärkt Angriff und Abwehr.")),
            (Theme.Icon("health"), Text("Strength", de: "Stärke"), Text(
                "It keeps its losses too. Restore it for money under Troops; a wrecked troop cannot fight until then.",
                de: "Auch Verluste bleiben. Füllen Sie sie unter Truppen für Geld auf; zerschlagen kann sie nicht kämpfen.")),
            (Theme.Icon("arrow_up"), Text("Levels", de: "Stufen"), Text(
                "Money raises a troop up to level 10, for more health, attack and defence. Each unit type has its own level.",
                de: "Geld hebt sie bis Stufe 10: mehr Leben, Angriff und Abwehr. Jeder Einheitentyp hat seine eigene Stufe.")),
            (Theme.Icon("armour"), Text("Equipment", de: "Ausrüstung"), Text(
                "Medals buy a troop further unit types. Between battles it changes among those it owns for nothing.",
                de: "Medaillen kaufen ihr weitere Einheitentypen. Zwischen den Gefechten wechselt sie diese kostenlos.")),
            (Theme.Icon("lock"), Text("On duty", de: "Im Einsatz"), Text(
                "A troop in a saved battle is not free for another until you finish or restart that one.",
                de: "Eine Truppe in einem gespeicherten Gefecht wird erst frei, wenn Sie es beenden oder neu beginnen.")),
            (Theme.Icon("plus"), Text("More troops", de: "Mehr Truppen"), Text(
                "Each troop needs a slot in its own campaign. Further slots cost medals.",
                de: "Jede Truppe braucht einen Platz in ihrem Feldzug. Weitere Plätze kosten Medaillen."))));

    /// <summary>
    /// The second figure is worked out from an index. For place 0 to 4, 56 * place - 112 gives x
    /// -112, -56, 0, 56 and 112, and 2 * place + 1 picks the rank pictures 1, 3, 5, 7 and 9. The
    /// skills below use the same x, with place as their position in the array, so each stands under
    /// a rank. The 112 is half of the four gaps of 56: a sixth entry would land at 168 and leave
    /// the row off centre unless the offset became 140. The skill names are the ends of picture
    /// paths, so they must match the files.
    /// </summary>
    [Template("Prefabs/help_generals")]
    static SceneObject GeneralsPage() => Page(
        Text("A general makes one unit far stronger", de: "Ein General macht eine Einheit weit stärker"),
        Figure(
            Display("scenes/headquarters",
                Exhibit("UI/generals/ashby", -96, 0, 100), Exhibit("UI/generals/lindqvist", 0, 0, 116),
                Exhibit("UI/generals/eckhart", 96, 0, 100)),
            Text("Give him a command", de: "Ein Kommando geben"), Text(
                "From the second mission on, select a unit in battle, choose the star in the command bar and pick a general. "
                + "Each leads one unit in a battle, so choose one that will last.",
                de: "Wählen Sie ab der zweiten Mission im Gefecht eine Einheit, dann den Stern in der Befehlsleiste und einen "
                + "General. Jeder führt je Gefecht nur eine Einheit: Sie sollte lange durchhalten.")),
        Figure(
            Display("missions/axis_20", [
                .. Enumerable.Range(0, 5)
                    .Select(place => Exhibit($"UI/skill/junxian_{2 * place + 1}", 56 * place - 112, 32, 52)),
                .. new[] { "armour_attack", "forest", "march", "range", "medic" }
                    .Select((skill, place) => Exhibit("UI/skill/" + skill, 56 * place - 112, -32, 48))]),
            Text("Ranks and skills", de: "Ränge und Fertigkeiten"), Text(
                "Promote your generals in the HQ for money: their abilities and skills grow with their rank. Hold a skill on a "
                + "general's card to read what it does.",
                de: "Befördern Sie Ihre Generäle in der Zentrale für Geld: Fähigkeiten und Fertigkeiten wachsen mit dem Rang. "
                + "Halten Sie eine Fertigkeit auf der Karte gedrückt, um sie zu lesen.")),
        Points(
            (Theme.Icon("star"), Text("The right arm", de: "Die richtige Waffe"), Text(
                "The stars on his card show what he leads best. A tank general is wasted on infantry.",
                de: "Die Sterne seiner Karte zeigen, was er am besten führt. Ein Panzergeneral ist bei Infanterie verschenkt.")),
            (Theme.Icon("medal"), Text("More generals", de: "Mehr Generäle"), Text(
                "The first is free. Recruit others for medals under Generals, or earn them with stars.",
                de: "Der erste ist kostenlos. Weitere gibt es unter Generäle für Medaillen oder als Sternprämie."))));

    /// <summary>
    /// The gold lines form the tree and must fit the icons. The long one is 200 wide and centred,
    /// so it ends at -100 and 100, where the first and last icons stand. The upright at x -50 is 96
    /// high and reaches from -48 to 48, the heights of the outer branches. Those are 50 wide around
    /// -27, so they run from -52, the left edge of the upright, to -2, beneath the icons at 0,
    /// which leaves no notch at the corners. The lines are listed before the icons so that the
    /// icons cover their ends. Moving an icon means moving its line too.
    /// </summary>
    [Template("Prefabs/help_research")]
    static SceneObject ResearchPage() => Page(
        Text("Research improves every unit of a kind, for good",
            de: "Forschung verbessert jede Einheit einer Gattung auf Dauer"),
        Figure(
            Display("scenes/headquarters",
                Box("line", Theme.Gold).Sized(200, 4), Box("line", Theme.Gold).Sized(4, 96).At(-50, 0),
                Box("line", Theme.Gold).Sized(50, 4).At(-27, 48), Box("line", Theme.Gold).Sized(50, 4).At(-27, -48),
                Exhibit("UI/tech/armour", -100, 0, 56), Exhibit("UI/tech/attack", 0, 48, 42),
                    Exhibit("UI/tech/defence", 0, 0, 42),
                Exhibit("UI/tech/fuel", 0, -48, 42), Exhibit("UI/tech/guard_air", 100, 0, 42)),
            Text("Follow the tree", de: "Dem Baum folgen"), Text(
                "There is a tree for each arm and one for the home front. Start at the left: each technology needs the one "
                + "before it. Each side researches for itself.",
                de: "Es gibt einen Baum für jede Waffengattung und einen für die Heimat. Beginnen Sie links: Jede Technik "
                + "braucht die vorige. Jede Seite forscht für sich.")),
        Points(
            (Theme.Icon("clock"), Text("Real time", de: "Echte Zeit"), Text(
                "Research takes minutes or hours, and goes on during battles and while the game is closed.",
                de: "Forschung dauert Minuten oder Stunden. Sie läuft im Gefecht weiter, und auch bei beendetem Spiel.")),
            (Theme.Icon("medal"), Text("In a hurry", de: "In Eile"), Text(
                "Medals finish a running research at once. Starting one costs money, and the later ones medals too.",
                de: "Medaillen schließen eine Forschung sofort ab. Ihr Beginn kostet Geld, später auch Medaillen.")),
            (Theme.Icon("check"), Text("Collect the result", de: "Ergebnis abholen"), Text(
                "A finished technology takes effect when you next open Research or start the game.",
                de: "Eine fertige Technik wirkt, sobald Sie die Forschung öffnen oder das Spiel starten.")),
            (Theme.Icon("research"), Text("Side by side", de: "Gleichzeitig"), Text(
                "You may research as many technologies at once as you can pay for.",
                de: "Sie können so viele Techniken zugleich erforschen, wie Sie bezahlen können."))));
}
