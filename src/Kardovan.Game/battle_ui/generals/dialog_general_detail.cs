/// <summary>Shows the general who leads a unit. The opener sets the three fields before it starts.</summary>
public class dialog_general_detail : SlidingDialog
{
    /// <summary>
    /// Start uses m_generalIdx to look up GameData.mGeneralDatas without checking it, so it has to
    /// be a valid entry by then.
    /// </summary>
    public int m_killNum, m_generalIdx, m_level;

    SceneObject m_root = null!;

    protected override SceneObject Panel => m_root;

    public void keyskillDown(int idx) => m_root.Get<GeneralCard>().ExplainSkill(idx);

    public void keySkillUp(int idx) => m_root.Get<GeneralCard>().HideSkill();

    public void keyExit() => Close();

    /// <summary>
    /// The fields are read once, here. Changing them after the dialog has started does not alter
    /// what it shows.
    /// </summary>
    protected override void Start()
    {
        base.Start();
        m_root.Get<GeneralCard>().Show(GameData.mGeneralDatas[m_generalIdx], m_level);
        m_root.SetText("Text_kill", m_killNum);
    }

    [Template("Prefabs/ui_GenerDetilDialog")]
    static SceneObject Template()
    {
        // The view comes first because the shade and the card take its methods as callbacks.
        // m_root is assigned while the arguments are evaluated, so it is set before Ui.Canvas is
        // even called.
        var view = new dialog_general_detail();
        return Ui.Canvas("ui_GenerDetilDialog", view,
            Ui.Shade(view.keyExit),
            view.m_root = GeneralCard.Template(view.keyExit, view.keyskillDown, view.keySkillUp, footerHeight: 46,
                Ui.Image("kills", Theme.Inset, Ui.Row("line", 10,
                    Ui.Icon("symbol", "attack"),
                    Ui.Label("caption", Ui.Text("Enemies destroyed", de: "Feinde vernichtet"), 18).Auto(AutoSize.Width),
                    Ui.Title("Text_kill", size: 22).Auto(AutoSize.Width))).Stretch()));
    }
}
