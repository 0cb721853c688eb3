namespace Kardovan.Engine;

public readonly record struct PictureStyle
{
    /// <summary>The share of its width that is left out on the right.</summary>
    public float Cut { get; init; }

    public bool Grey { get; init; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Additive { get; init; }

    /// <summary>It glides, so it is not fitted to whole pixels.</summary>
    public bool Moving { get; init; }
}

/// <summary>What a graphic draws with. Shapes are given in the object's own reference pixels and end up as quads.</summary>
public sealed class Painter
{
    readonly DrawList list;
    readonly TextureCache cache;

    internal Painter(DrawList list, TextureCache cache) => (this.list, this.cache) = (list, cache);

    /// <summary>From the object's coordinates to real pixels, counted from the bottom left.</summary>
    internal Matrix3x2 Transform { get; set; }

    internal Rect Clip { get; set; }
    internal Color Tint { get; set; }
    internal bool Grey { get; set; }
    internal bool Glowing { get; set; }
    internal bool InWorld { get; set; }

    bool IsUpright => Transform.M12 == 0 && Transform.M21 == 0;

    float Magnification => MathF.Sqrt(MathF.Max(
        Transform.M11 * Transform.M11 + Transform.M12 * Transform.M12,
            Transform.M21 * Transform.M21 + Transform.M22 * Transform.M22));

    /// <summary>
    /// Real pixels to a reference pixel that pictures are made for. It moves in steps, so that a zoom makes few of them.
    /// </summary>
    float Detail => InWorld ? Step(Magnification) : Screen.Density * Step(Magnification / Screen.Density);

    /// <summary>Drawn at just the size that its pictures are made for, so whole pixels keep it sharp.</summary>
    bool IsAtRest => !InWorld && IsUpright && Transform.M11 == Screen.Density && Transform.M22 == Screen.Density;

    public void Fill(Rect rect, Color color) => Emit(cache.White, rect, cache.White.Uv, Pack(color));

    /// <summary>Any four corners in one colour, for a custom mesh; two equal corners make a triangle.</summary>
    public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color) =>
        EmitCorners(cache.White, a, b, c, d, cache.White.Uv, Pack(color));

    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        if (from == to)
            return;
        var side = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * width / 2;
        Quad(from - side, to - side, to + side, from + side, color);
    }

    public void Picture(Sprite sprite, Rect rect, Color color, PictureStyle style = default)
    {
        uint packed = Pack(color, style.Additive);
        if (packed == 0 || rect.IsEmpty || style.Cut >= 1 || rect.Transformed(Transform).Intersect(Clip).IsEmpty)
            return;
        if (IsAtRest && !style.Moving)
            rect = Rect.At(Snap(rect.Min), Vector2.Round(rect.Size * Screen.Density) / Screen.Density);

        bool sliced = sprite.Slice != default;
        var region = cache.Picture(sprite, (sliced ? sprite.Size : rect.Size) * Detail, style.Grey || Grey, out var tiles);
        float right = rect.Max.X - rect.Width * MathF.Max(style.Cut, 0);
        if (tiles is not null)
            Tiled(tiles, rect, right, packed);
        else if (region is not null && sliced)
            Sliced(sprite, region, rect with { Max = rect.Max with { X = right } }, packed);
        else if (region is not null)
            EmitUpTo(right, region, new Rect(rect.PointAt(region.Used.Min), rect.PointAt(region.Used.Max)), packed);
    }

    internal void Glyph(Typeface face, char letter, float size, Vector2 pen, Color color, float outline = 0)
    {
        float detail = Detail;
        int phase = 0;
        if (IsAtRest)
        {
            float x = MathF.Round(Vector2.Transform(pen, Transform).X * GlyphKey.Phases) / GlyphKey.Phases;
            phase = (int)MathF.Round((x - MathF.Floor(x)) * GlyphKey.Phases) % GlyphKey.Phases;
            pen = Snap(pen) with { X = (MathF.Floor(x) - Transform.M31) / detail };
        }
        var (region, box) = cache.Glyph(new GlyphKey(face, letter, size * detail, outline * detail, phase));
        if (region is not null)
            Emit(region, new Rect(pen + box.Min / detail, pen + box.Max / detail), region.Uv, Pack(color));
    }

    static float Step(float scale) => scale switch
    {
        <= 0.55f => 0.5f,
        <= 1.15f => 1,
        <= 2.3f => 2,
        _ => 4,
    };

    uint Pack(Color color, bool additive = false) => (color * Tint).Packed(1, additive || Glowing);

    Vector2 Snap(Vector2 point) => (Vector2.Round(Vector2.Transform(point, Transform)) - Transform.Translation) / Screen.Density;

    void Sliced(Sprite sprite, Region region, Rect rect, uint color)
    {
        // The borders are whole pixels of the rendered picture, and they shrink together when the rectangle is too small.
        var pixels = Vector2.Max(Vector2.Round(sprite.Size * Detail), Vector2.One);
        var low = Vector2.Round(new Vector2(sprite.Slice.X, sprite.Slice.W) * Detail);
        var high = Vector2.Round(new Vector2(sprite.Slice.Z, sprite.Slice.Y) * Detail);
        var squeeze = Vector2.Min(Vector2.One, rect.Size * Detail / Vector2.Max(low + high, Vector2.One)) / Detail;
        ReadOnlySpan<Vector2> at = [rect.Min, rect.Min + low * squeeze, rect.Max - high * squeeze, rect.Max];
        ReadOnlySpan<Vector2> uv =
            [region.Uv.Min, region.Uv.PointAt(low / pixels), region.Uv.PointAt(Vector2.One - high / pixels), region.Uv.Max];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                Emit(region, new Rect(at[x].X, at[y].Y, at[x + 1].X, at[y + 1].Y),
                    new Rect(uv[x].X, uv[y].Y, uv[x + 1].X, uv[y + 1].Y), color);
        }
    }

    // Only the tiles in sight, which are uploaded now if they were not yet.
    void Tiled(TiledPicture tiles, Rect rect, float right, uint color)
    {
        for (int i = 0; i < tiles.Count; i++)
        {
            var share = tiles.Share(i);
            var part = new Rect(rect.PointAt(share.Min), rect.PointAt(share.Max));
            if (part.Min.X < right && !part.Transformed(Transform).Intersect(Clip).IsEmpty)
                EmitUpTo(right, tiles.Tile(i), part, color);
        }
    }

    void EmitUpTo(float right, Region region, Rect rect, uint color)
    {
        var share = new Vector2(MathF.Min((right - rect.Min.X) / rect.Width, 1), 1);
        Emit(region, new Rect(rect.Min, rect.PointAt(share)), new Rect(region.Uv.Min, region.Uv.PointAt(share)), color);
    }

    // Upright quads are cut to the clip here, so that clipping never breaks a batch.
    void Emit(Region region, Rect rect, Rect uv, uint color)
    {
        if (rect.IsEmpty || color == 0)
            return;
        if (!IsUpright)
        {
            EmitCorners(region, rect.Min, new Vector2(rect.Max.X, rect.Min.Y), rect.Max, new Vector2(rect.Min.X, rect.Max.Y), uv,
                color);
            return;
        }

        var (from, to) = (Vector2.Transform(rect.Min, Transform), Vector2.Transform(rect.Max, Transform));
        var seen = new Rect(Vector2.Min(from, to), Vector2.Max(from, to)).Intersect(Clip);
        if (seen.IsEmpty)
            return;
        uv = new Rect(uv.PointAt((seen.Min - from) / (to - from)), uv.PointAt((seen.Max - from) / (to - from)));
        Write(region, seen.Min, new Vector2(seen.Max.X, seen.Min.Y), seen.Max, new Vector2(seen.Min.X, seen.Max.Y), uv, color);
    }

    // A turned quad is not cut: it is drawn whole unless it lies outside the clip.
    void EmitCorners(Region region, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Rect uv, uint color)
    {
        var m = Transform;
        (a, b, c, d) = (Vector2.Transform(a, m), Vector2.Transform(b, m), Vector2.Transform(c, m), Vector2.Transform(d, m));
        var around = new Rect(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        if (!around.Intersect(Clip).IsEmpty)
            Write(region, a, b, c, d, uv, color);
    }

    void Write(Region region, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Rect uv, uint color)
    {
        float top = Screen.Pixels.Y;
        var quad = list.Add(region.Texture, region.Opaque && color >= 0xff000000);
        quad[0] = new Vertex(new Vector2(a.X, top - a.Y), color, uv.Min);
        quad[1] = new Vertex(new Vector2(b.X, top - b.Y), color, new Vector2(uv.Max.X, uv.Min.Y));
        quad[2] = new Vertex(new Vector2(c.X, top - c.Y), color, uv.Max);
        quad[3] = new Vertex(new Vector2(d.X, top - d.Y), color, new Vector2(uv.Min.X, uv.Max.Y));
    }
}
