/*
 * Reads the goals, star tasks, dialogues, triggered events and tutorial anchors of a mission
 * source. For an event, ReadTrigger finds the pieces that carry it, has ReadActions turn the
 * indented lines into actions, and hangs the result on the pieces, or on the mission for a turn.
 * These lines belong to the last stage of reading, because they refer to pieces, names and terrain
 * that earlier stages put in place. A dialogue is started through the source, and an action keeps
 * just its id.
 */
using qvl.Common;
using static BoardLogic;
using static GameEvent;
using static GanmeEventData;

namespace Kardovan.Tools.Missions;

// Goals, stars, dialogues, events and the tutorial's anchors.
sealed partial class MissionReader
{
    const float ShortWait = 0.3f, CameraWait = 0.8f, ArrivalWait = 1f;
    static readonly string[] TileAnchors = ["move-to", "attack-from"];
    static readonly string[] PieceAnchors = ["move", "attacker", "target", "capturer", "capture", "factory", "thirsty", "depot"];

    /// <summary>
    /// Gives the next group number; it starts at 0, so no shared group collides with -1, which
    /// marks a trigger with one holder.
    /// </summary>
    int sharedTriggers;

    void ReadGoal(Statement line)
    {
        var kind = line.Word("the kind of goal") switch
        {
            "occupy-all" => GameMianTask.GameMianTask_occupyAllCity,
            "destroy-all" => GameMianTask.GameMianTask_clearEnemy,
            "occupy" => GameMianTask.GameMianTask_occupyTargets,
            "protect" => GameMianTask.GameMianTask_protectedTargets,
            "destroy" => GameMianTask.GameMianTask_clearTarget,
            var word => throw new SourceException($"\"{word}\" is no goal"),
        };
        // The test relies on the enum's order: kinds from occupyTargets on read target words,
        // while those before it get an empty list.
        var targets = kind >= GameMianTask.GameMianTask_occupyTargets ? PiecesOf(line.RemainingWords("a target")) : [];
        if (kind == GameMianTask.GameMianTask_occupyTargets && targets.Exists(target => !target.IsGround))
            throw new SourceException("only buildings can be occupied");
        mission.Goals.Add(new Goal(kind, line.NumberOption("turns", 1), targets));
    }

    void ReadStars(Statement line)
    {
        var tasks = line.Everything().ConvertAll(StarTask.Parse);
        if (tasks.Count != 3 || mission.Stars.Count > 0)
            throw new SourceException("each difficulty has three star tasks");
        mission.Stars.AddRange(tasks);
    }

    int ReadDialogue(Statement block, int? fixedId = null)
    {
        if (block.Line.Children.Count == 0)
            throw new SourceException("the dialogue has no lines");
        // The dialogue is started before its lines are read, so a faulty line is reported by
        // itself and the others are still added.
        var dialogue = source.StartDialogue(block.Line.Number, fixedId);
        ReadChildren(block, line => Say(dialogue, line));
        return dialogue.Id;
    }

    void Say(Dialogue dialogue, Statement line)
    {
        string key = line.Speaker ?? throw new SourceException("a spoken line is written \"speaker: English | German\"");
        var speaker = source.Cast.GetValueOrDefault(key) ?? throw new SourceException($"\"{key}\" is not in the cast");
        dialogue.Lines.Add((speaker, line.Text()));
    }

    void ReadTrigger(Statement line)
    {
        string when = line.Word("the trigger");
        if (when == "turn")
        {
            // The source counts turns from 1 and the event data from 0: "on turn 3" stores 2.
            int turn = line.Number("the turn", 1) - 1;
            mission.TurnActions.AddRange(ReadActions(line).Select(action => action with { Turn = turn }));
            return;
        }

        var words = line.RemainingWords("what it is about");
        // An "enter" trigger sits on the ground of the tile, even when the word names a unit
        // there; "capture" and "death" need words that name pieces.
        List<Piece> holders = when switch
        {
            "enter" => [.. words.SelectMany(PlacesOf).Select(place => GroundAt(place.Tile))],
            "capture" or "death" => PiecesOf(words),
            _ => throw new SourceException($"\"{when}\" is no trigger"),
        };
        if (when == "capture" && holders is not [{ IsGround: true }])
            throw new SourceException("\"on capture\" names one building");
        if (when == "death" && holders.Exists(piece => piece.IsGround))
            throw new SourceException("a building is never destroyed");

        // A group number lets the first holder spend the trigger for all of them.
        int group = holders.Count > 1 ? sharedTriggers++ : -1;
        // Read once and shared by the holders, so a dialogue in the block gets one id however many
        // pieces carry the trigger.
        var actions = ReadActions(line);
        foreach (var holder in holders)
        {
            if (holder.Trigger is not null)
                throw new SourceException($"the {holder.Type.mPrefabPath} at {holder.Tile} already carries a trigger");
            holder.Trigger = new Trigger(TriggerKind(when, holder), group, actions);
        }
    }

    /// <summary>
    /// Called per holder, because one "on death" line may name pieces of different countries; a
    /// piece of any country but the first gives EnemyDie.
    /// </summary>
    static gameEventTrigger_type TriggerKind(string when, Piece holder) => when switch
    {
        "enter" => gameEventTrigger_type.gameEventTrigger_type_StandHere,
        "capture" => gameEventTrigger_type.gameEventTrigger_type_Occop,
        _ when holder.Country == Player => gameEventTrigger_type.gameEventTrigger_type_MyDie,
        _ => gameEventTrigger_type.gameEventTrigger_type_EnemyDie,
    };

    /// <summary>
    /// Gathers neighbouring spoken lines into one dialogue action. Two spoken lines, a camera line
    /// and another spoken line give three actions: a dialogue of two lines, a camera move and a
    /// dialogue of one line.
    /// </summary>
    List<EventAction> ReadActions(Statement trigger)
    {
        List<EventAction> actions = [];
        Dialogue? dialogue = null;
        ReadChildren(trigger, line =>
        {
            if (line.Speaker is null)
            {
                dialogue = null;
                actions.AddRange(ReadAction(line));
                // One line may expand to several actions; its wait option replaces the wait of the
                // last one alone.
                if (line.Option("wait") is { } wait)
                    actions[^1] = actions[^1] with { Wait = Statement.ParseDecimal(wait, "wait") };
                return;
            }
            if (dialogue is null)
            {
                dialogue = source.StartDialogue(line.Line.Number);
                actions.Add(new EventAction(GameEventType.GameEventType_Cinema, ShortWait) { Dialogue = dialogue.Id });
            }
            Say(dialogue, line);
        });
        return actions;
    }

    List<EventAction> ReadAction(Statement line) => line.Keyword switch
    {
        "add" => InQuickSuccession(ReadArrivals(line)),
        "defect" => InQuickSuccession(PiecesOf(line.RemainingWords("the unit")).Select(unit =>
            new EventAction(GameEventType.GameEventType_ChangeEnemyTroop, ShortWait) { Target = new Place(unit.Tile, unit) })),
        "morale" => ReadMorale(line),
        "camera" =>
            [new EventAction(GameEventType.GameEventType_MoveCamera, CameraWait) { Target = PlaceOf(line.Word("the place")) }],
        "effect" => InQuickSuccession(ReadEffects(line)),
        _ => throw new SourceException($"\"{line.Keyword}\" is no action"),
    };

    /// <summary>Only the last of several like actions waits for its effect to be seen.</summary>
    static List<EventAction> InQuickSuccession(IEnumerable<EventAction> actions)
    {
        // ToList is what runs the lazy ReadArrivals, so its errors arise here, within the caller's
        // Guard. Three arrivals wait 0.3, 0.3 and 1; at least one action is required, since the
        // last is indexed.
        var all = actions.ToList();
        all[^1] = all[^1] with { Wait = ArrivalWait };
        return all;
    }

    IEnumerable<EventAction> ReadArrivals(Statement line)
    {
        bool computerDriven = line.Flag("auto");
        int country = CountryOf(line.Word("the country"));
        if (computerDriven && country != Player)
            throw new SourceException("only the player's pieces can be \"auto\"");
        var unit = Roster.Unit(line.Word("the unit"));
        var kind = computerDriven ? GameEventType.GameEventType_AddTroopWithAi : GameEventType.GameEventType_AddTroop;
        var from = line.Option("from") is { } word ? new Place(TileOf(word)) : null;
        var general = ReadGeneral(line);
        foreach (var place in ReadTargets(line))
        {
            RequireFooting(unit, place.Tile);
            yield return new EventAction(kind, ShortWait)
            {
                Unit = unit.mIdx,
                Country = country,
                Target = place,
                From = from,
                General = general,
            };
            // The general comes with the first unit, and the rest arrive without one.
            general = Commander.None;
        }
    }

    IEnumerable<EventAction> ReadEffects(Statement line)
    {
        string effect = line.Word("the effect");
        if (!BattleTemplates.EventEffects.Contains(effect))
            throw new SourceException($"the effects are {string.Join(", ", BattleTemplates.EventEffects)}");
        return ReadTargets(line).Select(place =>
            new EventAction(GameEventType.GameEventType_Animation, ShortWait) { Effect = effect, Target = place });
    }

    List<EventAction> ReadMorale(Statement line)
    {
        string whose = line.Word("whose morale");
        // Serves as a pattern that each case copies. The range is twice the limit, -100 to 100, so
        // one change can carry morale from one end, -50, to the other, 50.
        var change = new EventAction(GameEventType.GameEventType_ChangeShiqi, ShortWait)
        {
            Morale = line.Number("the amount", -2 * MoraleLimit, 2 * MoraleLimit),
        };
        return whose switch
        {
            "us" => [change with { MoraleOf = ShiqiType.ShiqiType_MyAll }],
            "them" => [change with { MoraleOf = ShiqiType.ShiqiType_EnemyAll }],
            _ => PiecesOf([whose]).ConvertAll(unit =>
                change with { MoraleOf = ShiqiType.ShiqiType_One, Target = new Place(unit.Tile, unit) }),
        };
    }

    /// <summary>
    /// A bare tile gets its ground piece, created if the tile is open, so each target has a piece
    /// for the event to refer to.
    /// </summary>
    List<Place> ReadTargets(Statement line) => [.. line.RemainingWords("a place").SelectMany(PlacesOf)
        .Select(place => place with { Piece = place.Piece ?? GroundAt(place.Tile) })];

    void ReadTutorial(Statement block)
    {
        Board.Teaches = true;
        ReadChildren(block, line =>
        {
            string word = line.Word("the anchor");
            // Both lookups take the first entry of the name, so tile and piece agree. A piece
            // anchor must use a name, because a "column,row" word yields no piece.
            mission.Anchors[line.Keyword] = TileAnchors.Contains(line.Keyword) ? new Place(TileOf(word))
                : PieceAnchors.Contains(line.Keyword) ? new Place(TileOf(word), PiecesOf([word])[0])
                : throw new SourceException($"\"{line.Keyword}\" is no anchor of the tutorial");
        });
        // LevelBuilder looks up each of these names without a test, so a gap must be reported
        // here; an anchor whose line failed counts as missing too.
        if (TileAnchors.Concat(PieceAnchors).Except(mission.Anchors.Keys).FirstOrDefault() is { } missing)
            throw new SourceException($"the tutorial needs a \"{missing}\" line");
    }
}
