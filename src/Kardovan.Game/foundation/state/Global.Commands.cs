/*
 * Pairs each battle command's fixed tag and icon path with a label that can change language. Tags
 * and icons are constants, while the labels in use are mutable fields that start in English.
 * GameLoader.arrayTranslate calls UseGermanCommandNames at the end of table loading when German is
 * chosen, so a label copied before then keeps its English text. No method here switches the labels
 * back.
 */
namespace qvl;

// The battle's commands: the tag on the undo stack and the button, the label in each language, and the icon.
public static partial class Global
{
    public const string CMD_TAG_INFO = "INFO";
    public const string CMD_TAG_STANDBY = "STANDBY";
    public const string CMD_TAG_ATTACK = "ATTACK";
    public const string CMD_TAG_MOVE = "MOVE";
    public const string CMD_TAG_GENERAL = "GENERAL";
    public const string CMD_TAG_PRODUCT = "PRODUCT";
    public const string CMD_TAG_BUILD = "BUILD";
    public const string CMD_TAG_BUJI = "BUJI";
    public const string CMD_TAG_ZHUANGZAI = "ZHUANGZAI";
    public const string CMD_TAG_XIEXIA = "XIEXIA";
    public const string CMD_TAG_KONGTOU = "KONGTOU";
    /// <summary>
    /// Unlike the tags above, this one and the next carry their own constant's name as the value,
    /// so comparing with "MOVEEND" would not match. Neither has a label or an icon below.
    /// </summary>
    public const string CMD_TAG_MOVEEND = "CMD_TAG_MOVEEND";
    public const string CMD_TAG_SELECTED = "CMD_TAG_SELECTED";

    /// <summary>
    /// These are static fields rather than constants because UseGermanCommandNames assigns to them.
    /// A new command needs a German constant and a line in that method too, or it stays English.
    /// </summary>
    public static string cmd_name_info = "Info";
    public static string cmd_name_standby = "Standby";
    public static string cmd_name_attack = "Attack";
    public static string cmd_name_move = "Move";
    public static string cmd_name_general = "Ganeral";
    public static string cmd_name_Produce = "Produce";
    public static string cmd_name_Build = "Build";
    public static string cmd_name_Buji = "Supply";
    public static string cmd_name_Zhuangzai = "Load";
    public static string cmd_name_xiexia = "debus";
    public static string cmd_name_kongtou = "airdrop";

    public const string cmd_name_info_de = "Information";
    public const string cmd_name_standby_de = "Bereithalten";
    public const string cmd_name_attack_de = "Angriff";
    public const string cmd_name_move_de = "Bewegung";
    public const string cmd_name_general_de = "Generäle";
    public const string cmd_name_Produce_de = "Produktion";
    public const string cmd_name_Build_de = "Bauen";
    public const string cmd_name_Buji_de = "Versorgung";
    public const string cmd_name_Zhuangzai_de = "Beladen";
    public const string cmd_name_xiexia_de = "Entladen";
    public const string cmd_name_kongtou_de = "Fallschirmabwurf";

    public const string cmd_img_info = "texture/UI/battle/battle_op_5";
    public const string cmd_img_standby = "texture/UI/battle/battle_op_2";
    public const string cmd_img_attack = "texture/UI/battle/battle_op_3";
    public const string cmd_img_move = "texture/UI/battle/battle_op_6";
    public const string cmd_img_general = "texture/UI/battle/battle_op_4";
    /// <summary>
    /// Produce and Build share one picture, so an icon path does not identify a command; the tag
    /// does.
    /// </summary>
    public const string cmd_img_Produce = "texture/UI/battle/battle_op_11";
    public const string cmd_img_Build = "texture/UI/battle/battle_op_11";
    public const string cmd_img_Buji = "texture/UI/battle/battle_op_7";
    public const string cmd_img_Zhuangzai = "texture/UI/battle/battle_op_9";
    public const string cmd_img_xiexia = "texture/UI/battle/battle_op_8";
    public const string cmd_img_kongtou = "texture/UI/battle/battle_op_10";

    /// <summary>
    /// Overwrites the labels in place, so calling it again changes nothing further.
    /// </summary>
    internal static void UseGermanCommandNames()
    {
        cmd_name_info = cmd_name_info_de;
        cmd_name_standby = cmd_name_standby_de;
        cmd_name_attack = cmd_name_attack_de;
        cmd_name_move = cmd_name_move_de;
        cmd_name_general = cmd_name_general_de;
        cmd_name_Produce = cmd_name_Produce_de;
        cmd_name_Build = cmd_name_Build_de;
        cmd_name_Buji = cmd_name_Buji_de;
        cmd_name_Zhuangzai = cmd_name_Zhuangzai_de;
        cmd_name_xiexia = cmd_name_xiexia_de;
        cmd_name_kongtou = cmd_name_kongtou_de;
    }
}
