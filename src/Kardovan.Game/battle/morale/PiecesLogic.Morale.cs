// Shiqi is morale: a tenth of it is added to attack and defence.
public partial class PiecesLogic
{
    const int MoraleLimit = 50;
    const float MoraleArrowSeconds = 2;

    /// <summary>The arrow now shown above the piece.</summary>
    SceneObject? m_shiqiEft;

    public int getShiqi() => m_shiqi;

    /// <summary>
    /// Morale beyond the limit is lost: at 48, a gain of 5 gives 50, and a later loss of 5 leaves
    /// 45.
    /// </summary>
    public void addShiqi(int sq) => m_shiqi = Math.Clamp(m_shiqi + sq, -MoraleLimit, MoraleLimit);

    /// <summary>Shows the arrow of rising or falling morale.</summary>
    public void updateShiqiFlag(bool up)
    {
        if (Global.m_skipAIEft || m_tileObject == null)
            return;

        // Also cancels the previous arrow's timer, which would otherwise take the new arrow down
        // early.
        disShiqiEft();
        m_shiqiEft = GameobjectPool.getIntance().Take(Global.m_shiqiEft);
        m_shiqiEft.SetParent(Owner);
        m_shiqiEft.Position = m_tileObject.Position - new Vector3(0, 0, 3);

        var skeleton = m_shiqiEft.Get<Skeleton>();
        // The arrow is pooled, so handlers from earlier showings would pile up on it.
        skeleton.RemoveAllCompletionHandlers();
        skeleton.Completed += _ => skeleton.SetToSetupPose();
        skeleton.Play(up ? "up1" : "down1");
        // A fall sounds at once for any piece, a rise only for the player's, a second later.
        if (!up)
            AudioManager.playAudio("kv3_down");
        else if (IsPlayers)
            StartRoutine(playsoundDelay(1, "kv3_rise"));
        Invoke(disShiqiEft, MoraleArrowSeconds);
    }

    public void disShiqiEft()
    {
        CancelInvoke(disShiqiEft);
        if (m_shiqiEft != null)
            ReturnToPool(m_shiqiEft, Global.m_shiqiEft);
        // Forgotten once returned, so a repeated call cannot hand the same arrow back twice.
        m_shiqiEft = null;
    }

    public IEnumerator playsoundDelay(float t, string str)
    {
        yield return Wait.Seconds(t);
        AudioManager.playAudio(str);
    }
}
