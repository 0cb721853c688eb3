/// <summary>The medals for opening the game's page, paid once to each player.</summary>
static class FollowReward
{
    public const int Medals = 5;

    /// <summary>Opens the page, and pays unless that has been done before.</summary>
    public static void Follow()
    {
        FaceBookUtils.FaceBookInstance.FollowFaceBook();
        if (PlayerData.m_hasFacebook)
            return;
        Prefs.SetInt(Global.m_facebookSave, 1);
        PlayerData.m_hasFacebook = true;
        PlayerData.xuanzhang += Medals;
        PlayerData.saveToFile();
        Prompts.Reward($"Item get: medal X {Medals}", de: $"Medaille x {Medals} erhalten");
    }
}
