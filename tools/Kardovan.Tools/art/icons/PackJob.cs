/*
 * Composes the shop's square icons and wide posters on Skia canvases. Packs pairs each picture
 * name with a drawing that has not run yet, and Make runs those whose name contains the filter.
 * Miniatures and busts are rendered on the spot, while flags, badges, framed portraits and the
 * vector art of the plain goods are read from the content folder and have to be there beforehand.
 * Icon and Poster settle size and file name, and Place and Vector set a picture into the canvas by
 * position and width.
 */
using Kardovan.Tools.Art.Miniatures;
using Kardovan.Tools.Art.Portraits;
using SkiaSharp;
using Svg.Skia;

namespace Kardovan.Tools.Art.Icons;

/// <summary>The shop's goods and the pictures of the pack dialog, put together from miniatures, portraits and icons.</summary>
sealed class PackJob : IArtJob
{
    const int IconSize = 240, PosterWidth = 840, PosterHeight = 440;
    const string Shop = "UI/shop/";

    static readonly SKColor Amber = new(0xffd8a048), Crimson = new(0xffc05838), Azure = new(0xff5890c0);

    static readonly (string Piece, string Flag)[] Unlocks =
    [
        ("bison", "germany"), ("jagdpanther", "germany"), ("king_tiger", "germany"),
        ("kv_1", "ussr"), ("firefly", "britain"), ("pershing", "usa"),
    ];

    /// <summary>The first piece of each troop stands in front.</summary>
    static readonly (string Name, int Badge, SKColor Sky, string[] Pieces)[] Troops =
    [
        ("veterans", 11, Azure, ["veteran_stug", "veteran_grenadiers", "veteran_werfer"]),
        ("aces", 12, Crimson, ["ace_tiger", "ace_hummel", "ace_fw_190"]),
        ("ghost", 13, new(0xff6c9c94), ["ghost_panzer", "ghost_scouts", "ghost_flak"]),
        ("rats", 14, Amber, ["rats_sherman", "rats_infantry", "rats_gun"]),
        ("spearhead", 15, new(0xffc88858), ["hell_pershing", "hell_wolverine", "hell_priest"]),
        ("eagle", 16, new(0xff78b0e0), ["eagle_spitfire", "eagle_blenheim", "eagle_fortress"]),
    ];

    static readonly (string Key, string Flag)[] Generals = [("eckhart", "germany"), ("ashby", "britain"),
        ("amstutz", "neutral")];

    /// <summary>
    /// Two goods for each size from 1 to 4, then three single ones: eleven posters.
    /// </summary>
    static readonly (string Name, SKColor Sky)[] Goods =
    [
        .. Enumerable.Range(1, 4).SelectMany(size => new[] { ($"money_{size}", Amber), ($"medals_{size}", Crimson) }),
        ("vip", new(0xff9a62c0)), ("pass_axis", Crimson), ("pass_allies", Azure),
    ];

    public string Name => "packs";

    public int Make(string only)
    {
        // Filtering happens on the names alone, so the costly rendering is spent only on the packs
        // that match. The count is of packs, not files, since most packs write both an icon and a
        // poster.
        var packs = Packs().Where(pack => pack.Name.Contains(only)).ToList();
        packs.ForEach(pack => pack.Draw());
        return packs.Count;
    }

    static IEnumerable<(string Name, Action Draw)> Packs()
    {
        foreach (var (piece, flag) in Unlocks)
            yield return (piece, () => Unlock(piece, flag));
        foreach (var (name, badge, sky, pieces) in Troops)
            yield return ($"troop_{name}", () => Troop($"troop_{name}", $"UI/troop/badge_{badge}", sky, pieces));
        foreach (var (key, flag) in Generals)
            yield return (key, () => General(key, flag));
        // These goods get a poster only. Its picture is the SVG of the same name in the shop
        // folder.
        foreach (var (name, sky) in Goods)
            yield return (name, () => Poster(name, sky, canvas => Vector(canvas, Shop + name, 420, 220, 380)));
    }

    static void Unlock(string piece, string flag)
    {
        // One photograph serves both pictures and is released when the method ends, so both have
        // to be drawn by then.
        using var model = Photograph(piece);
        Icon(piece, canvas =>
        {
            Vector(canvas, "flags/" + flag, 46, 46, 76);
            Place(canvas, model, 120, 136, 240);
        });
        Poster(piece, flag == "germany" ? Amber : Azure, canvas =>
        {
            // Drawing order differs from the icon: here the flag comes last and lies over the
            // model, there it lies behind.
            Place(canvas, model, 440, 226, 580);
            Vector(canvas, "flags/" + flag, 86, 86, 116);
        });
    }

    static void Troop(string name, string badge, SKColor sky, string[] pieces)
    {
        using SKImage front = Photograph(pieces[0]), left = Photograph(pieces[1]), right = Photograph(pieces[2]);
        Icon(name, canvas =>
        {
            Vector(canvas, badge, 62, 64, 120);
            Place(canvas, front, 128, 156, 220);
        });
        // The front piece is drawn last because it overlaps its neighbours: it spans x 225 to 615,
        // the left one 18 to 318 and the right one 522 to 822.
        Poster(name, sky, canvas =>
        {
            Vector(canvas, badge, 420, 96, 150);
            Place(canvas, left, 168, 190, 300);
            Place(canvas, right, 672, 190, 300);
            Place(canvas, front, 420, 290, 390);
        });
    }

    static void General(string key, string flag)
    {
        // Single throws unless exactly one sitter matches. The slash in front of the key keeps a
        // longer name with the same ending from matching.
        using var bust = new Sitting(new Bust(Sitter.All().Single(sitter => sitter.Path.EndsWith("/" + key)))).Render(960);
        Icon(key, canvas =>
        {
            Vector(canvas, "UI/starGift/stargift_title_03", 120, 124, 240);
            using var framed = SKImage.FromEncodedData(Repository.Content($"texture/UI/generals/{key}.webp"));
            Place(canvas, framed, 120, 108, 164);
        });
        Poster(key, flag == "germany" ? Crimson : Azure, canvas =>
        {
            Vector(canvas, "flags/" + flag, 150, 200, 170);
            Vector(canvas, "UI/skill/junxian_10", 690, 200, 180);
            // The cut-out is prepared on its own 400 by 480 canvas. At width 390 it is 468 high
            // and spans y 10 to 478, so the poster's lower edge at 440 crops the bust.
            using var faded = Easel.Paint(400, 480, cutOut => Easel.CutOut(cutOut, bust, SKRect.Create(400, 480)));
            Place(canvas, faded, 420, 244, 390);
        });
    }

    static SKImage Photograph(string piece)
    {
        var miniature = Catalogue.Find(piece);
        var model = miniature.Build();
        var studio = new Studio(model, new Camera(600, 440, 1) { Yaw = 36, Pitch = 20 }.Framing(model, 24),
            new() { Samples = 2 });
        // Pieces in the air are shown without a shadow; for the others the shadow is stacked with
        // the model. The caller owns the returned image.
        using var bitmap = miniature.Footing == Footing.Air ? studio.Whole() : Studio.Stack(studio.Shadow(), studio.Whole());
        return SKImage.FromBitmap(bitmap);
    }

    static void Icon(string name, Action<SKCanvas> draw) => Easel.Save(Shop + name, IconSize, IconSize, draw);

    static void Poster(string name, SKColor sky, Action<SKCanvas> draw) =>
        Easel.Save($"{Shop}gift_{name}", PosterWidth, PosterHeight, canvas =>
        {
            var whole = SKRect.Create(PosterWidth, PosterHeight);
            // The name's length is passed along as a number that differs between many posters yet
            // stays the same from run to run.
            Easel.Smoke(canvas, whole, sky, name.Length);
            Vector(canvas, "UI/diary/light", 420, 210, 900);
            draw(canvas);
            // The rim comes after the caller's drawing, so pictures that reach the border end
            // beneath it.
            Easel.Rim(canvas, whole, 0, 4);
        });

    /// <summary>
    /// The point is the image's centre, and the height follows from the width so that proportions
    /// are kept.
    /// </summary>
    static void Place(SKCanvas canvas, SKImage image, float x, float y, float width)
    {
        float height = width * image.Height / image.Width;
        canvas.DrawImage(image, SKRect.Create(x - width / 2, y - height / 2, width, height), Easel.Smooth);
    }

    /// <summary>
    /// The scale comes from the picture's width alone, and the corner lies half of size left of and
    /// above the point. The point is therefore the middle for square pictures; others are centred
    /// sideways only.
    /// </summary>
    static void Vector(SKCanvas canvas, string path, float x, float y, float size)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(Repository.Content($"texture/{path}.svg"))!;
        float scale = size / picture.CullRect.Width;
        canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(scale, scale, x - size / 2, y - size / 2));
    }
}
