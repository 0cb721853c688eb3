/*
 * Writes a tile's terrain into a box of one icon and two percentages, and plays an effect with a
 * sound for a capture. TerrainBox builds the controls and stores them in the fields that
 * updateMapData fills, so it has to run first. showOccopyEft makes the effect on first use, keeps
 * it for the next capture and schedules disOccupEft to hide it after CaptureSeconds.
 */
using static BattleKit;
using static qvl.Common.pieces_type;

namespace qvl.UI;

// What the ground of the tapped tile gives, and the effect of its capture.
public partial class BattleView
{
    const int OpenGroundIcon = 6;
    const float CaptureSeconds = 1.333f, CaptureDepth = Global.m_piecePosZ - 1;

    /// <summary>The terrain box's icon.</summary>
    public Image m_imgDixing = null!;

    public Label m_txtDixingAtk = null!, m_txtDixingDef = null!;

    SceneObject? m_occupyEftObject;

    /// <summary>Shows the bonuses of a terrain or a building; those of open ground for none.</summary>
    public void updateMapData(PiecesLogic? pl)
    {
        // A type that TerrainIcon does not list gives null, which keeps the former picture while
        // the percentages below still change.
        if ((pl ? TerrainIcon(pl.mPiecesData) : OpenGroundIcon) is { } icon)
            m_imgDixing.Path = $"{Pictures}battle_map_{icon}";
        ShowBonus(m_txtDixingAtk, pl ? pl.mPiecesData.m_terrain[0] : 0);
        ShowBonus(m_txtDixingDef, pl ? pl.mPiecesData.m_terrain[1] : 0);
    }

    public void showOccopyEft(BoardTile btl)
    {
        if (!m_occupyEftObject)
            m_occupyEftObject = Templates.Instantiate("Prefabs/occupy_eft");
        m_occupyEftObject.Active = true;
        m_occupyEftObject.Position = btl.Beneath!.Owner.Position.WithZ(CaptureDepth);
        m_occupyEftObject.Get<Skeleton>().Play();
        // Drops the hide that an earlier capture scheduled; otherwise a second capture one second
        // later would vanish after 0.333 seconds.
        CancelInvoke(disOccupEft);
        Invoke(disOccupEft, CaptureSeconds);
        AudioManager.playAudio("kv3_occupy");
    }

    public void disOccupEft() => m_occupyEftObject!.Active = false;

    [Template("Prefabs/occupy_eft")]
    static SceneObject CaptureEffect() => Ui.Skeleton("occupy_eft", "skeletons/effects/occupy_eft").Owner;

    /// <summary>
    /// Two types split further: pieces_type_gonglu gives 6 for the "plain" prefab and otherwise 4,
    /// and pieces_type_village gives 10 for AirfieldId and otherwise 7.
    /// </summary>
    static int? TerrainIcon(piecesData ground) => ground.mType switch
    {
        pieces_type_senlin => 1,
        pieces_type_shandi => 2,
        pieces_type_town => 3,
        pieces_type_gonglu => ground.mPrefabPath == "plain" ? OpenGroundIcon : 4,
        pieces_huangmo => 5,
        pieces_type_village => ground.mIdx == PiecesLogic.AirfieldId ? 10 : 7,
        pieces_type_youkuang => 8,
        pieces_type_tiekuang => 9,
        pieces_heliu => 11,
        _ => null,
    };

    /// <summary>
    /// For example, 15 reads "15%" in the good colour, -10 reads "-10%" in the bad one, and 0 stays
    /// neutral.
    /// </summary>
    static void ShowBonus(Label label, float percent) =>
        (label.Text, label.Color) = (percent.Figure() + "%", percent > 0 ? Theme.Good : percent < 0 ? Theme.Bad : Theme.Text);

    SceneObject TerrainBox() =>
        Ui.Panel("terrain", Theme.Plate,
            m_imgDixing = Ui.Image("imgDixing", $"{Pictures}battle_map_{OpenGroundIcon}").Sized(52, 52).Pin(Align.Left, 9),
            Caption(StatNames.Attack).Box(68, 11, 60, 20),
            Caption(StatNames.Defence).Box(68, 33, 60, 20),
            m_txtDixingAtk = Ui.Heading("txtDixingAtk", "0%", 17).Aligned(Align.Right).Box(120, 11, 48, 20),
            m_txtDixingDef = Ui.Heading("txtDixingDef", "0%", 17).Aligned(Align.Right).Box(120, 33, 48, 20))
        .Sized(180, 64).Owner;
}
