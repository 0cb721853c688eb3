/*
 * Holds the interface's colours, text sizes, spacing and picture paths as fixed values. The
 * colours are built once at run time through Color.Hex. The sizes and paths are compile-time
 * constants, copied into the code that uses them, so other assemblies must be rebuilt after one
 * changes. The paths carry no file extension, and Icon builds the same kind of path in a folder of
 * its own.
 */
namespace Kardovan.Engine;

/// <summary>The one look of the interface: field-grey steel plates with brass edges.</summary>
public static class Theme
{
    /// <summary>
    /// Written as 0xrrggbb and split into shares of 255: f2, ea and d2 give about 0.95, 0.92 and
    /// 0.82, with alpha 1.
    /// </summary>
    public static readonly Color Text = Color.Hex(0xf2ead2);
    public static readonly Color Muted = Color.Hex(0xb9b69f);
    public static readonly Color Brass = Color.Hex(0xc9a95c);
    public static readonly Color Gold = Color.Hex(0xf0d384);
    public static readonly Color Ink = Color.Hex(0x26200f);
    public static readonly Color Steel = Color.Hex(0x4a4e44);
    public static readonly Color Good = Color.Hex(0x8fd96a);
    public static readonly Color Bad = Color.Hex(0xff7a62);
    public static readonly Color Reach = Color.Hex(0x78d8ff);
    /// <summary>
    /// The only colour here that is not opaque: at alpha 0.62, ordinary blending keeps 38% of what
    /// lies beneath.
    /// </summary>
    public static readonly Color Shade = Color.Hex(0x080906, 0.62f);

    public const float TitleSize = 26;
    public const float HeadingSize = 20;
    public const float BodySize = 16;
    public const float SmallSize = 14;

    /// <summary>From a dialog's top edge to below its title.</summary>
    public const float TitleHeight = 60;

    /// <summary>From a dialog's edge to its content.</summary>
    public const float Margin = 20;

    public const string Panel = Folder + "panel";
    public const string Plate = Folder + "plate";
    public const string Inset = Folder + "inset";
    public const string Card = Folder + "card";
    public const string CardSelected = Folder + "card_selected";
    public const string Header = Folder + "header";
    public const string Bar = Folder + "bar";
    public const string Button = Folder + "button";
    /// <summary>
    /// The variant comes last in the picture's name, though first in the constant's.
    /// </summary>
    public const string PrimaryButton = Folder + "button_primary";
    public const string DangerButton = Folder + "button_danger";
    public const string RoundButton = Folder + "round_button";
    public const string RoundDangerButton = Folder + "round_button_danger";
    public const string Tab = Folder + "tab";
    public const string TabSelected = Folder + "tab_selected";
    public const string Field = Folder + "field";
    public const string Track = Folder + "track";
    public const string Fill = Folder + "fill";
    public const string Knob = Folder + "knob";
    public const string Scrollbar = Folder + "scrollbar";
    public const string Bubble = Folder + "bubble";
    public const string Divider = Folder + "divider";
    public const string Backdrop = Folder + "backdrop";

    /// <summary>
    /// Must keep its closing slash, as the names are appended directly: Panel becomes
    /// "texture/UI/theme/panel".
    /// </summary>
    const string Folder = "texture/UI/theme/";

    /// <summary>The path of one of the general icons, such as "money" or "close".</summary>
    public static string Icon(string name) => "texture/UI/icons/" + name;
}
