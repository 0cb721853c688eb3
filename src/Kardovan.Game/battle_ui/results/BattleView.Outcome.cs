/*
 * Ends a battle once and leads it to a result screen. The verdict enters through showWinPanel or
 * showFaildPanel, and TryEndBattle lets the first of these calls through and locks the interface.
 * ShowVerdict then lays the animated word over the view, while a delayed call waits to open the
 * matching settlement template through ShowResult. A victory may first pass through a closing
 * cinema, whose callback resumes the same path.
 */
namespace qvl.UI;

// From the board's verdict to the result screen.
public partial class BattleView
{
    const float VerdictSeconds = 3;

    /// <summary>The attribution service's tokens for the victories that it counts, by mission id.</summary>
    static readonly Dictionary<int, (string Axis, string Allies)> Milestones = new()
    {
        [0] = ("axwon1", "alwon1"),
        [2] = ("axwon3", "alwon3"),
        [4] = ("axwon5", "alwon5"),
        [9] = ("axwo10", "alwo10"),
    };

    /// <summary>The battle has its result, whichever it is; a second one is ignored.</summary>
    public bool m_isshowwein;

    public void showWinPanel()
    {
        if (!TryEndBattle())
            return;
        var level = Global.CurrentLevel;
        // Mission ids count from zero and the tokens from one: id 4 sends "axwon5" or "alwon5". An
        // id outside the table sends nothing.
        if (Milestones.TryGetValue(level.mId, out var token))
            Services.Attribution.Track(Campaign.Current.IsAllies ? token.Allies : token.Axis);
        if (level.mEndCinema < 0)
        {
            showWinEft();
            return;
        }
        var story = Prefab.Open<CinemaView>("CinemaView");
        story.setCinemaId(level.mEndCinema);
        story.mEndCallBack += _ => showWinEft();
    }

    public void showFaildPanel()
    {
        if (TryEndBattle())
            showFailedEft();
    }

    [Template("Prefabs/ui_veictory_eft")]
    static SceneObject Verdict() =>
        Ui.Group("ui_veictory_eft",
            Ui.Shade(),
            Ui.Skeleton("vectory", "skeletons/effects/result").At(0, 20)
                .With(Ui.Title("word", size: 36).Outlined().At(0, -62).Sized(300, 50)))
        .Stretch();

    bool TryEndBattle()
    {
        if (m_isshowwein)
            return false;
        m_isshowwein = true;
        Global.m_isAiContral = false;
        Autosave.Current.Discard();

        // Nothing more is ordered, and nothing can be left before its result is booked.
        foreach (var control in Owner.Children)
            control.Active = false;
        // Added after the loop, which would otherwise switch this panel off with the other
        // children.
        Owner.With(Ui.Panel("over", "").Stretch());
        return true;
    }

    void showWinEft()
    {
        AudioManager.playAudio("Win");
        ShowVerdict("victory", Ui.Text("VICTORY", de: "SIEG"));
        Invoke(settlementPanel, VerdictSeconds);
    }

    void showFailedEft()
    {
        ShowVerdict("defeat", Ui.Text("DEFEAT", de: "NIEDERLAGE"));
        Invoke(faildPanel, VerdictSeconds);
    }

    /// <summary>
    /// Start queues playMusic 1.3 seconds ahead, so after a very early verdict the music would
    /// still begin if the call were not cancelled as well as the source stopped.
    /// </summary>
    void ShowVerdict(string animation, string word)
    {
        // The fanfares are in keys of their own.
        CancelInvoke(playMusic);
        ads.Stop();

        var effect = Prefab.Open("ui_veictory_eft", Owner);
        effect.Child<Skeleton>("vectory").Play(animation);
        effect.SetText("word", word);
        effect.Child("shade").Opacity = effect.Child("word").Opacity = 0;
        effect.Child("shade").FadeTo(1, 0.4f);
        effect.Child("word").FadeTo(1, 0.3f).Delay(0.5f);
        effect.Destroy(VerdictSeconds);
    }

    void settlementPanel() => ShowResult("ui_Settlement");

    void faildPanel()
    {
        AudioManager.playAudio("Lose");
        ShowResult("ui_Settlement_faild");
    }

    /// <summary>
    /// The board is switched off but not destroyed, because the defeat screen still reads its
    /// Defeat cause. BattleExit.DropLevel destroys it on the way out.
    /// </summary>
    static void ShowResult(string template)
    {
        Board.Owner.Active = false;
        PieceManager.Destory();
        Prefab.Open(template);
    }
}
