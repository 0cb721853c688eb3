namespace qvl.Common;

/// <summary>The full-screen views of the menu scene.</summary>
public enum ui_view
{
    ui_view_none = -1,
    ui_view_mian, // main menu
    ui_view_general, // headquarters
    ui_view_shop,
    ui_view_mission,
    ui_view_HQ, // general ranks
    ui_view_Tech,
    ui_view_max,
}
