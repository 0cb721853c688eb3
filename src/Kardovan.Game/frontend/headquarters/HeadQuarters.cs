namespace qvlUI;

/// <summary>The menu view that holds the player's troops and generals.</summary>
public class HeadQuarters : BaseUI
{
    public void updateMoney() { }

    public void updateCurIcon(troopData td) { }

    public void updateGeneralFromStarGift() { }
}
