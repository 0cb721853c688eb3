// Aircraft that run out of fuel.
public partial class BoardLogic
{
    /// <summary>The aircraft left without fuel by this turn start.</summary>
    readonly List<PiecesLogic> m_dropPlanes = [];

    /// <summary>Lets the player's aircraft without fuel crash, one after another in front of the camera.</summary>
    public IEnumerator dropPlaneEffect(bool firstwaite)
    {
        View.m_disInputPanel.Active = true;
        if (m_dropPlanes.Count > 0 && firstwaite)
            yield return Wait.Seconds(0.3f);

        while (m_dropPlanes.Count > 0)
        {
            var plane = m_dropPlanes[0];
            m_dropPlanes.RemoveAt(0);
            MianCamera.Main.CameraMove(plane.Owner);
            yield return Wait.Seconds(0.6f);
            if (plane != null)
                Crash(plane);
            yield return Wait.Seconds(1);
        }
        View.m_disInputPanel.Active = false;
    }

    /// <summary>Spares the aircraft just refuelled. The computer's others go at once, the player's later.</summary>
    void SettleEmptyTanks()
    {
        m_dropPlanes.RemoveAll(plane => plane.m_curOil >= 1);
        if (IsPlayerTurn)
            return;
        foreach (var plane in m_dropPlanes)
            RemoveFromBattle(plane, cargoIsLost: false);
        m_dropPlanes.Clear();
    }

    void Crash(PiecesLogic plane)
    {
        if (plane.getTroopData() is { } troop)
            troop.m_hp_pecent = 0;
        plane.Explode();
        plane.showToastText(Global.TranslateToast("Oil Exhausted", "Kraftstoff ist nicht genug"), 1.5f);
        RemoveFromBattle(plane, cargoIsLost: true, afterSeconds: 0.15f);
        RecordLoss(plane);
    }
}
