using Kardovan.Game.Ground;

/// <summary>
/// Draws the tiles' fog covers, all as one picture: soft covers drawn one by one would overlap three times over.
/// It sits on the first tile.
/// </summary>
sealed class FogVeil(BoardLogic board) : Graphic
{
    readonly FogMask mask = new(board.mtileNum_W, board.mtileNum_H);
    (Site Tile, SpriteRenderer Cover)[] covers = [];
    float[] painted = [];
    Sprite? picture;

    protected override float Reach => mask.Size.Length();

    protected override void Start()
    {
        covers = [.. board.Tiles
            .Select(tile => (new Site(Hex.Row(tile.mIdx), Hex.Column(tile.mIdx)), tile.mMiwu!.Get<SpriteRenderer>()))];
        painted = new float[covers.Length];
        Owner.Position = Owner.Position.WithZ(covers[0].Cover.Owner.Position.Z);
    }

    protected override void Draw(Painter painter)
    {
        if (CoversChanged() || picture is null)
        {
            picture?.Dispose();
            picture = Sprite.FromBitmap(mask.Paint(covers.Select(each => (each.Tile, each.Cover.Alpha))), mask.Size);
        }
        painter.Picture(picture, Rect.At(-mask.Origin * mask.Size, mask.Size), Color);
    }

    protected override void OnDestroy() => picture?.Dispose();

    bool CoversChanged()
    {
        bool changed = false;
        for (int i = 0; i < covers.Length; i++)
        {
            changed |= painted[i] != covers[i].Cover.Alpha;
            painted[i] = covers[i].Cover.Alpha;
        }
        return changed;
    }
}
