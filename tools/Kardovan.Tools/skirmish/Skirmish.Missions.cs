/*
 * Turns mission text into a running battle. FromMission starts a throwaway battle for its driver
 * and roster, tears its board down, puts the exported level and board in place under the same
 * level name, and loads again.
 */
using System.Text;
using Kardovan.Tools.Driver;
using Kardovan.Tools.Missions;
using qvl;
using qvl.Common;

namespace Kardovan.Tools.Skirmishes;

// Skirmishes with goals, events and support places.
sealed partial class Skirmish
{
    /// <summary>Exports a mission source and starts it. Its keys are the game's, its numbers the skirmish roster's.</summary>
    public static Skirmish FromMission(string text, Action? prepare = null, int level = 0)
    {
        // The one-tile picture is only a means to get the tables and the driver set up.
        var battle = new Skirmish("Inf");
        battle.Board.Owner.Destroy();
        PieceManager.Destory();

        Dictionary<string, Speaker> cast = new() { ["adviser"] = new("texture/portraits/adviser", new("Adviser", "Beraterin")) };
        var source = new MissionSource($"axis_{level:00}", text, cast);
        // Only the first mistake is reported, before any level data is changed.
        if (source.Mistakes.FirstOrDefault() is { } mistake)
            throw new GameFault(mistake);
        GameData.mLevelDatas[level] = GameData.mLevelDatas[0] with { mId = level, mScaleX = source.Easy.FacesLeft ? -1 : 1 };
        string file = new LevelBuilder(source, game_DiffcultMode.game_DiffcultMode_easy).Export(battle.Game.DataFolder);
        battle.Game.PutContent($"{BoardLogic.LevelFolder}/{LevelName}{BoardLogic.LevelExtension}", File.ReadAllBytes(file));
        battle.Game.PutContent($"{LevelTemplate.Bundle}/{LevelName}.xml", Encoding.UTF8.GetBytes($"{source.Easy.Board.ToXml()}"));
        // Runs after the level entry is written, so it can still change it before loading.
        prepare?.Invoke();
        battle.Load();
        return battle;
    }
}
