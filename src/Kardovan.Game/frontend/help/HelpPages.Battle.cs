/*
 * Builds the three help pages on fighting: the course of a turn, supply, and morale. Each method
 * is the template for one prefab name and returns a finished page by handing Page a headline, one
 * or more figures and a list of points. A figure pairs a Scene picture with a title and a text,
 * and a point is a tuple of icon path, title and text. Text takes the English and the German
 * wording and gives back one string, so the language is settled when the method runs. The methods
 * share no state and do not depend on any order.
 */
using static Kardovan.Engine.Ui;

// How a battle is fought.
static partial class HelpPages
{
    /// <summary>
    /// The rules told here are fixed strings and nothing is read from the battle code, so a change
    /// to return fire, to who may capture or to where units are built needs an edit in both
    /// languages. The German wording is condensed, so compare it by meaning and not phrase by
    /// phrase. A text split over two literals needs the space at the end of the first, as in "Drag
    /// to move " before "the board", or the words run together.
    /// </summary>
    [Template("Prefabs/help_battle")]
    static SceneObject BattlePage() => Page(
        Text("Each unit may move and then fire, once in a turn", de: "Jede Einheit darf je Runde einmal ziehen und dann feuern"),
        Figure(Scene("move"), Text("Move", de: "Bewegen"), Text(
            "Click a unit, then a blue tile. The back arrow undoes the move until the unit fires or stands by. Drag to move "
            + "the board, and turn the wheel to zoom.",
            de: "Klicken Sie auf eine Einheit, dann auf ein blaues Feld. Der Pfeil nimmt den Zug zurück, bis sie feuert oder "
            + "bereitsteht. Ziehen verschiebt die Karte, das Mausrad zoomt.")),
        Figure(Scene("attack"), Text("Attack", de: "Angreifen"), Text(
            "Click a marked enemy. It fires back if it can reach you, and a damaged unit hits less hard. So let the guns fire "
            + "first, and finish one enemy before you start on the next.",
            de: "Klicken Sie auf einen markierten Feind. Er schießt zurück, wenn er Sie erreicht, angeschlagen aber schwächer. "
            + "Feuern Sie also erst mit Geschützen, und erledigen Sie einen Feind nach dem anderen.")),
        Figure(Scene("capture"), Text("Capture", de: "Erobern"), Text(
            "Only troops on foot, on horseback or on motorcycles take a town: clear it, move in and stand by. Your towns, "
            + "oil fields and mines pay every turn.",
            de: "Nur Truppen zu Fuß, zu Pferd oder auf Krädern erobern Orte: freikämpfen, einrücken, bereithalten. Ihre Orte, "
            + "Ölfelder und Minen zahlen jede Runde.")),
        Points(
            (Command(11), Text("Produce", de: "Produktion"), Text(
                "Select an empty town, village, airfield or harbour of yours to build a unit for money, oil and steel.",
                de: "In Ihren freien Städten, Dörfern, Flugplätzen und Häfen bauen Sie Einheiten für Geld, Öl und Stahl.")),
            (Command(5), Text("Information", de: "Information"), Text(
                "Shows the strength, range, fuel and morale of any unit in sight. Look before you attack.",
                de: "Zeigt Stärke, Reichweite, Kraftstoff und Moral jeder sichtbaren Einheit. Erst schauen, dann angreifen.")),
            (Theme.Icon("sight"), Text("Fog", de: "Nebel"), Text(
                "A hidden enemy gets a free shot at whoever stops beside it. Send a scout ahead.",
                de: "Ein verborgener Feind schießt zuerst auf jeden, der neben ihm hält. Schicken Sie Späher voraus.")),
            (Theme.Icon("end_turn"), Text("End the turn", de: "Runde beenden"), Text(
                "The round red button lets the enemy move. The panel that opens your next turn repeats the goal.",
                de: "Der runde rote Knopf lässt den Feind ziehen. Die Tafel zu Beginn Ihrer nächsten Runde nennt das Ziel."))));

    /// <summary>
    /// Two kinds of fuel use are kept apart: vehicles burn it with each move, aircraft with every
    /// turn, so a change to one rule touches only its own text. The fifth in the warning is typed
    /// in and has to be kept in step with the battle by hand; by this text, a unit that holds 10
    /// rounds is marked from 2 down. The warning's icon is a whole path, "texture/board/low_fuel",
    /// while the other comes from Theme.Icon, and Points takes both as they are.
    /// </summary>
    [Template("Prefabs/help_supply")]
    static SceneObject SupplyPage() => Page(
        Text("Without fuel a unit stands, without ammunition it is silent",
            de: "Ohne Kraftstoff kein Zug, ohne Munition kein Schuss"),
        Figure(Scene("supply"), Text("Fuel and ammunition", de: "Kraftstoff und Munition"), Text(
            "Vehicles burn fuel with each move, and each shot spends a round. A unit in your town is refilled every turn, and a "
            + "truck can supply its neighbours. Your stock of oil and money pays for both.",
            de: "Fahrzeuge verbrauchen je Zug Kraftstoff, jeder Schuss kostet Munition. In Ihren Orten wird jede Runde "
            + "aufgefüllt, ein Lastwagen versorgt seine Nachbarn. Bezahlt wird mit Ihrem Öl und Geld.")),
        Figure(Scene("repair"), Text("Repair", de: "Reparatur"), Text(
            "A damaged unit recovers at the start of each turn in one of your towns, villages or harbours. Pull it back in "
            + "time: it keeps its experience, and a new one has none.",
            de: "Beschädigte Einheiten erholen sich zu Rundenbeginn in Ihren Städten, Dörfern und Häfen. Ziehen Sie sie "
            + "rechtzeitig zurück: Sie behalten ihre Erfahrung, neue haben keine.")),
        Figure(Scene("load"), Text("Transport", de: "Transport"), Text(
            "Bring a truck or a transport ship next to a unit and load it. Set the passengers down before the fighting, for "
            + "they are lost with their carrier.",
            de: "Stellen Sie Lastwagen oder Transportschiff neben eine Einheit und wählen Sie Beladen. Entladen Sie vor dem "
            + "Kampf: Die Ladung geht mit verloren.")),
        Points(
            ("texture/board/low_fuel", Text("Warnings", de: "Warnungen"), Text(
                "A mark pulses over a unit that is down to a fifth of its fuel or its ammunition.",
                de: "Über einer Einheit pulsiert ein Zeichen, wenn nur noch ein Fünftel an Kraftstoff oder Munition bleibt.")),
            (Theme.Icon("aircraft"), Text("Aircraft", de: "Flugzeuge"), Text(
                "They burn fuel every turn and crash without it. Only an airfield refuels them.",
                de: "Sie verbrauchen jede Runde Kraftstoff und stürzen ohne ihn ab. Nur ein Flugplatz betankt sie."))));

    /// <summary>
    /// The numbers in the first two points belong together. Ten points of morale make one point of
    /// attack and defence, so the range of -50 to 50 is worth -5 to 5, and a kill, which lifts the
    /// side by 5, is half a step. Two kills therefore bring a full step at the next turn. If the
    /// game changes one of these numbers, or the three units of an encirclement, the text and its
    /// German wording must be changed as well, since nothing is calculated here.
    /// </summary>
    [Template("Prefabs/help_morale")]
    static SceneObject MoralePage() => Page(
        Text("Success breeds success", de: "Erfolg beflügelt"),
        Figure(Scene("encircle"), Text("Surround them", de: "Einkreisen"), Text(
            "Three of your units beside an enemy encircle it: it loses morale and takes more damage, and more again for each "
            + "further one. The same goes for you, so keep your line closed.",
            de: "Drei Ihrer Einheiten neben einem Feind kesseln ihn ein: Er verliert Moral und nimmt mehr Schaden, mit jeder "
            + "weiteren noch mehr. Das gilt auch für Sie: Halten Sie die Linie geschlossen.")),
        Points(
            (Theme.Icon("morale"), Text("What it does", de: "Die Wirkung"), Text(
                "Morale runs from -50 to 50. Every ten points add one to a unit's attack and defence, or take one away.",
                de: "Die Moral reicht von -50 bis 50. Je zehn Punkte heben oder senken Angriff und Abwehr um eins.")),
            (Theme.Icon("arrow_up"), Text("What moves it", de: "Was sie bewegt"), Text(
                "Each kill and each capture lifts the whole side by 5 at its next turn, and costs the other side as much.",
                de: "Jeder Abschuss und jede Eroberung hebt die ganze Seite zur nächsten Runde um 5 und senkt die andere.")),
            ("texture/battle/battle_level_3", Text("Veterans", de: "Veteranen"), Text(
                "Units rise in rank as they destroy enemies. Give the last shot to the one that you want to grow.",
                de: "Einheiten steigen durch Abschüsse im Rang. Lassen Sie den letzten Schuss der, die wachsen soll.")),
            (Theme.Icon("health"), Text("Fresh units", de: "Frische Kräfte"), Text(
                "A unit's blows weaken with its health. Relieve the worn ones before they are surrounded.",
                de: "Mit dem Leben einer Einheit sinkt ihre Schlagkraft. Lösen Sie müde ab, bevor sie umzingelt sind."))));
}
