namespace Kardovan.Game.Missions;

/// <summary>The dotted line from mission to mission. The newest leg marches, and the older ones fade behind it.</summary>
sealed class AdvanceLine : Graphic
{
    const float Spacing = 13, Bow = 0.14f, MarchSpeed = 1.2f;

    readonly Sprite? dot = Resources.Sprite(MenuKit.MissionPictures + "dot");

    /// <summary>The legs of the campaign, oldest first.</summary>
    public List<(Vector2 From, Vector2 To)> Legs { get; set; } = [];

    /// <summary>The ways to the side missions.</summary>
    public List<(Vector2 From, Vector2 To)> Branches { get; set; } = [];

    protected override void Draw(Painter painter)
    {
        foreach (var branch in Branches)
            Dots(painter, branch, 5, Theme.Text.WithAlpha(0.55f), phase: 0);
        for (int leg = 0; leg < Legs.Count; leg++)
        {
            int age = Legs.Count - 1 - leg;
            if (age == 0)
                Dots(painter, Legs[leg], 10, Theme.Gold, (float)(Clock.Time * MarchSpeed % 1));
            else
                Dots(painter, Legs[leg], 7, Color.WithAlpha(MathF.Max(1 - age * 0.1f, 0.42f)), phase: 0);
        }
    }

    void Dots(Painter painter, (Vector2 From, Vector2 To) leg, float size, Color color, float phase)
    {
        var way = leg.To - leg.From;
        var bow = new Vector2(-way.Y, way.X) * Bow;
        int count = (int)(way.Length() / Spacing);
        for (int i = 0; i < count && dot is not null; i++)
        {
            float t = (i + phase) / count;
            var at = leg.From + way * t + bow * 4 * t * (1 - t);
            painter.Picture(dot, Rect.Around(at, new Vector2(size)), color, new PictureStyle { Moving = true });
        }
    }
}
