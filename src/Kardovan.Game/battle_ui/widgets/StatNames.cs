/// <summary>What a unit's figures are called, on its sheet and in production.</summary>
static class StatNames
{
    /// <summary>
    /// These are properties, so Ui.Text runs at each read and not once when the class loads. A
    /// caption built earlier keeps the string it was given.
    /// </summary>
    public static string Attack => Ui.Text("Attack", de: "Angriff");
    public static string Defence => Ui.Text("Defence", de: "Abwehr");
    /// <summary>
    /// Reads "Strength" on screen, and captions the hp gauge.
    /// </summary>
    public static string Health => Ui.Text("Strength", de: "Stärke");
    public static string Move => Ui.Text("Movement", de: "Bewegung");
    public static string Range => Ui.Text("Range", de: "Reichweite");
    public static string Sight => Ui.Text("Sight", de: "Sicht");
    public static string Fuel => Ui.Text("Fuel", de: "Kraftstoff");
    public static string Ammo => Ui.Text("Ammunition", de: "Munition");
    public static string Morale => Ui.Text("Morale", de: "Moral");
}
