namespace Kardovan.Engine;

/// <summary>Text in the world, aligned on its object's position. Its size is in reference pixels.</summary>
public sealed class WorldText : TextGraphic
{
    bool arranged;

    public WorldText() => (Bold, Outline) = (true, 1.5f);

    protected internal override void Draw(Painter painter)
    {
        Parse();
        if (!arranged || layout.FontSize != FontSize)
            layout.Arrange(FontSize, float.MaxValue);
        arranged = true;
        DrawText(painter, default);
    }

    private protected override void Invalidate() => arranged = false;
}
