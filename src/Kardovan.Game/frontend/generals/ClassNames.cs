/// <summary>The icon and the name of each <see cref="UnitClass"/>, in its order.</summary>
static class ClassNames
{
    public static (string Icon, string Name)[] All =>
    [
        ("infantry", Ui.Text("Infantry", de: "Infanterie")),
        ("armour", Ui.Text("Armour", de: "Panzer")),
        ("artillery", Ui.Text("Artillery", de: "Artillerie")),
        ("aircraft", Ui.Text("Air force", de: "Luftwaffe")),
        ("ship", Ui.Text("Navy", de: "Marine")),
    ];
}
