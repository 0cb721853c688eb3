/*
 * Supplies the files that the damage command spoils: the save, the cloud backup, a level and the
 * autosave. Each target makes its working file from the game itself or from the repository, and
 * its load runs the game on the given bytes and then uses the result, since trouble may show only
 * later. The save and the backup go through the menu views. The level and the autosave share
 * BattleDamage, which plays on into a battle and leaves its subclasses to place the file.
 */
using Kardovan.Engine;
using Kardovan.Tools.Driver;
using qvl;
using qvl.Common;
using qvl.UI;
using static Kardovan.Tools.Driver.BattleSteps;

namespace Kardovan.Tools.Sturdiness;

sealed class SaveDamage : IDamageTarget
{
    public string Name => "save";

    /// <summary>Opens every menu view, since a state that loaded has to be usable too.</summary>
    public static void VisitEveryView(GameDriver game)
    {
        // The range check leaves out enum values below zero and those after the tech view.
        foreach (var view in Enum.GetValues<ui_view>().Where(view => view is >= 0 and <= ui_view.ui_view_Tech))
        {
            UIManager.Main.mNextView = view;
            UIManager.Main.loadView(null);
            game.Step(2);
        }
    }

    public byte[] Sound()
    {
        using var game = GameDriver.Start().LateGame();
        PlayerData.saveToFile();
        return File.ReadAllBytes(SaveFile.Path);
    }

    public bool Loads(byte[] bytes)
    {
        using var game = new GameDriver();
        // The bytes have to be in the folder before the first step, so that the game finds them
        // when it starts.
        File.WriteAllBytes(Path.Combine(game.DataFolder, "gamedata.assets"), bytes);
        if (game.Step(3).Shows("was damaged"))
            return false;
        VisitEveryView(game);
        return true;
    }
}

sealed class BackupDamage : IDamageTarget
{
    public string Name => "backup";

    public byte[] Sound()
    {
        using var game = GameDriver.Start().LateGame();
        PlayerData.saveToFile();
        return CloudBackup.Pack()!;
    }

    public bool Loads(byte[] bytes)
    {
        using var game = GameDriver.Start();
        // The image taken beforehand shows whether a refused backup left the state as it was,
        // since a half applied one would be worse than none.
        byte[] before = SaveWriter.Image();
        if (!CloudBackup.Unpack(bytes))
            return before.SequenceEqual(SaveWriter.Image()) ? false : throw new GameFault("A refused backup changed the game.");
        // The restart makes the game go on from what the backup left on disk, and not from what is
        // in memory.
        SaveDamage.VisitEveryView(game.Restart());
        return true;
    }
}

/// <summary>A battle that loads from the file also has to get through a turn of both sides.</summary>
abstract class BattleDamage : IDamageTarget
{
    protected const int Mission = 2;

    public abstract string Name { get; }

    public abstract byte[] Sound();

    public bool Loads(byte[] bytes)
    {
        // These messages are allowed, because damaged bytes may well cause them.
        using var game = Boot().Expect("The battle's file is damaged").Expect("could not be set up")
            .Expect("initPiecesData error");

        // A garbled name of a flag or of a decision tree is logged, and the battle goes on without it.
        game.Expect("Missing resource: texture/").Expect("getAIData faild");
        // Lay runs while the arguments are evaluated, so the file is in place before Load begins.
        game.Load(Camp.Axis, Mission, resume: Lay(game, bytes));
        // A refusal may show its dialog while the scene is still the loading one, so waiting for
        // the scene alone could go on without end.
        if (game.RunUntil(() => Scenes.Current != "Loading" || Scenes.All<MsgDialog>().Any()).Shows("damaged"))
            return false;

        // Damage to a goal can decide the battle at once.
        game.ReadOnUntil(TurnOrEnd).Run(2);
        if (!View.m_isshowwein)
        {
            game.BeginTurn().EndTurn().Step();
            Global.m_skipAIEft = true;
            game.ReadOnUntil(TurnOrEnd);
        }
        return true;

        // Waiting for the turn panel alone would hang in a battle that has just been decided.
        static bool TurnOrEnd() => View.m_isshowwein || View.m_trunPanel.Get<SlidingPanel>().IsOpen;
    }

    protected static GameDriver Boot()
    {
        var game = new GameDriver(new GameOptions { Scene = null, FrameTime = GameLoop.LongestStep }).WithoutMenus()
            .Veteran(Mission);
        (Global.m_curSelectedCamp, Global.m_curFightLevel) = (Camp.Axis, Mission);
        return game;
    }

    /// <summary>Puts the file where the game looks for it, and says whether the battle is one to continue.</summary>
    protected abstract bool Lay(GameDriver game, byte[] bytes);
}

sealed class LevelDamage : BattleDamage
{
    static readonly string LevelFile = $"levels/axis_{Mission:00}.assets";

    public override string Name => "level";

    public override byte[] Sound() => File.ReadAllBytes(Repository.Content(LevelFile));

    protected override bool Lay(GameDriver game, byte[] bytes)
    {
        game.PutContent(LevelFile, bytes);
        // Starts the battle afresh, because a resumed one would not test the level file in the
        // same way.
        return false;
    }
}

sealed class AutosaveDamage : BattleDamage
{
    public override string Name => "autosave";

    public override byte[] Sound()
    {
        using var game = Boot().Load(Camp.Axis, Mission).BeginTurn();
        // The autosave need not exist in the first turn, so turns are played until it does.
        while (!Autosave.Current.Exists)
            game.EndTurn().BeginTurn();
        return File.ReadAllBytes(Autosave.Current.Path);
    }

    protected override bool Lay(GameDriver game, byte[] bytes)
    {
        File.WriteAllBytes(Autosave.Current.Path, bytes);
        return true;
    }
}
