/*
 * Draws the theme's plates, wells, tabs and bars as SVG files. Pictures builds the whole set from
 * a few drawing methods fed with sizes and colour lists, and Make writes those whose path contains
 * the filter. The drawing methods stack full shapes from the outside in, each inset a little
 * further, so a rim is whatever the next shape leaves uncovered and the order of calls matters.
 * Most pass SvgWriter a slice, and details in corners and borders are kept inside it.
 */
using System.Text;
using static System.FormattableString;

namespace Kardovan.Tools.Art.Icons;

/// <summary>The steel plates, buttons and wells that every screen is built from.</summary>
sealed class ThemeJob : IArtJob
{
    const string Folder = "UI/theme/";

    static readonly string[] Brass = ["#f6e3a4", "#c9a95c", "#a8863e", "#6f5524"];
    static readonly string[] BrightBrass = ["#fff8d8", "#ffdf86", "#f0c155", "#c8922e"];
    static readonly string[] DullEdge = ["#858a76", "#5a5f50", "#3d4137"];
    static readonly string[] Steel = ["#53584b", "#3c4036", "#272a22"];
    static readonly string[] DeepSteel = ["#41453b", "#31352c", "#23261f"];
    static readonly string[] RaisedSteel = ["#727a66", "#565c4c", "#434839", "#343829"];
    static readonly string[] BrassFace = ["#f7e3a0", "#e2c372", "#cba64f", "#b38c3a"];
    static readonly string[] RedFace = ["#cf5a44", "#a83c2c", "#8a2b1f", "#6b1d15"];
    static readonly string[] Well = ["#11130e", "#191c16", "#1f221b"];
    /// <summary>
    /// Dark at the top and light at the bottom, the reverse of the raised rims, which makes the
    /// surface look sunken.
    /// </summary>
    static readonly string[] WellEdge = ["#080906", "#23261f", "#656a59"];

    public string Name => "theme";

    public int Make(string only)
    {
        // The set is built in full before the filter applies, so the filter limits what is
        // written, not what is drawn.
        var pictures = Pictures().Where(picture => picture.Path.Contains(only)).ToList();
        foreach (var (path, svg) in pictures)
            Repository.Write(Repository.Content($"texture/{path}.svg"), Encoding.UTF8.GetBytes(svg.ToString()));
        return pictures.Count;
    }

    static IEnumerable<(string Path, SvgWriter Svg)> Pictures() =>
    [
        (Folder + "panel", Panel()),
        (Folder + "plate", Plate(96, 56, 12, 7, Brass, Steel)),
        (Folder + "card", Plate(96, 120, 10, 5, DullEdge, Steel)),
        (Folder + "card_selected", Plate(96, 120, 10, 5, BrightBrass, ["#7d7648", "#565335", "#3a3824"], edge: 2.6f)),
        (Folder + "button", Plate(120, 44, 12, 6, Brass, RaisedSteel, gloss: 0.09f)),
        (Folder + "button_primary", Plate(120, 44, 12, 6, BrightBrass, BrassFace, gloss: 0.2f)),
        (Folder + "button_danger", Plate(120, 44, 12, 6, Brass, RedFace, gloss: 0.12f)),
        (Folder + "tab", Plate(120, 40, 10, 4, DullEdge, DeepSteel)),
        (Folder + "tab_selected", SelectedTab()),
        (Folder + "inset", Sunken(96, 96, 10, 5, WellEdge)),
        (Folder + "field", Sunken(120, 36, 10, 4, ["#6f5524", "#a8863e", "#d9bd74"])),
        (Folder + "track", Sunken(64, 12, 4, 4, WellEdge)),
        (Folder + "fill", Pill(64, 12, ["#ffffff", "#ffffff", "#dcdcdc", "#a9a9a9"])),
        (Folder + "scrollbar", Pill(8, 64, ["#dcc27c", "#c9a95c", "#98793a"])),
        (Folder + "bubble", Plate(160, 96, 14, 9, Brass, ["#f8f1da", "#efe4c3", "#dccda2"])),
        (Folder + "header", Header()),
        (Folder + "bar", Bar()),
        (Folder + "round_button", Round(64, RaisedSteel)),
        (Folder + "round_button_danger", Round(64, RedFace)),
        (Folder + "knob", Round(28, BrassFace)),
        (Folder + "divider", Divider()),
        (Folder + "backdrop", Backdrop()),
        ("img_toastbg", Toast()),
    ];

    /// <summary>
    /// With the usual edge of 1.6 the rim shows from 1.2 to 2.8, then come a dark line, a bevel and
    /// the face from 4.4 inwards. The radius shrinks along with the insets to keep the corners
    /// parallel.
    /// </summary>
    static SvgWriter Plate(int width, int height, int slice, float radius, string[] rim, string[] face, float edge = 1.6f,
        float gloss = 0)
    {
        var svg = new SvgWriter(width, height, slice: $"{slice} {slice} {slice} {slice}");
        float inner = 1.2f + edge;
        svg.Frame(0, radius + 1, "#0d0e0a", 0.92f);
        svg.Frame(1.2f, radius, svg.Down(rim));
        svg.Frame(inner, radius - edge, "#14160f", 0.75f);
        // The bevel runs from light to dark; the face laid over it at 0.6 tones it down, and the
        // last face leaves only a 0.9 wide band of it.
        svg.Frame(inner + 0.7f, radius - edge - 0.5f, svg.Down("#ffffff55", "#ffffff10", "#00000040"));
        svg.Frame(inner + 0.7f, radius - edge - 0.5f, svg.Down(face), 0.6f);
        svg.Frame(inner + 1.6f, radius - edge - 1, svg.Down(face));
        // The gloss ends at the plate's middle: on a button 44 high it starts at 4.4 and is 17.6
        // high, which reaches 22.
        if (gloss > 0)
            svg.Rect(inner + 1.6f, inner + 1.6f, width - 2 * inner - 3.2f, height / 2f - inner - 1.6f, 2.5f, "#ffffff", gloss);
        return svg;
    }

    static SvgWriter Panel()
    {
        const int Width = 320, Height = 240;
        var svg = Plate(Width, Height, 18, 7, Brass, DeepSteel, edge: 2.6f);
        svg.Frame(5, 3, svg.Across("#00000028", "#d8e0b80c", "#d8e0b812", "#d8e0b80c", "#00000028"));
        // These numbers are worked out for 320 by 240, with 8.5 left on each side, so they have to
        // follow when Width or Height changes.
        svg.Add("""<rect x="8.5" y="8.5" width="303" height="223" """
            + """fill="none" stroke="#c9a95c" stroke-opacity=".22" stroke-width=".8"/>""");
        string bracket = svg.Down(Brass[..3]);
        foreach (var (x, y) in new[] { (0, 0), (Width, 0), (0, Height), (Width, Height) })
        {
            // The bracket is drawn once for the top left corner and mirrored into the others: at x
            // 320 the factor is -1, so 1.4 lands on 318.6. With half its stroke it reaches 17.8,
            // just inside the slice of 18.
            int across = x == 0 ? 1 : -1, down = y == 0 ? 1 : -1;
            svg.Add($"""<path transform="matrix({across} 0 0 {down} {x} {y})" d="M1.4 7Q1.4 1.4 7 1.4H17.4V8L8 17.4H1.4Z" """
                + $"""fill="{bracket}" stroke="#1a160b" stroke-width=".8"/>""");
            Rivet(svg, x + across * 7.6f, y + down * 7.6f, 2.5f);
        }
        return svg;
    }

    static SvgWriter SelectedTab()
    {
        var svg = Plate(120, 40, 10, 4, BrightBrass, ["#857e4e", "#615d3b", "#46432a"], gloss: 0.07f);
        // The bright strip is added after the plate, over its face, and leaves 4 free at either
        // end.
        svg.Rect(4, 33.5f, 112, 2.6f, 1, "#ffdf86");
        return svg;
    }

    static SvgWriter Sunken(int width, int height, int slice, float radius, string[] rim)
    {
        var svg = new SvgWriter(width, height, slice: $"{slice} {slice} {slice} {slice}");
        svg.Frame(0, radius, svg.Down(rim));
        svg.Frame(1, radius - 1, svg.Down(Well));
        // The shadow under the upper edge begins below the rim and ends at y equal to slice, so it
        // stays within the top border.
        svg.Rect(1, 1, width - 2, slice - 1, radius - 1, svg.Down("#000000a0", "#00000000"));
        return svg;
    }

    static SvgWriter Pill(int width, int height, string[] face)
    {
        var svg = new SvgWriter(width, height, slice: "3 3 3 3");
        svg.Frame(0, 3, svg.Down(face));
        return svg;
    }

    static SvgWriter Header()
    {
        var svg = new SvgWriter(240, 44, slice: "30 10 30 10");
        // Three outlines of the same cut-corner shape, each further in: dark edge, brass rim and
        // steel face. They are fixed to 240 by 44.
        svg.Add("""<path d="M11 0H229L240 11V33L229 44H11L0 33V11Z" fill="#0d0e0a"/>""");
        svg.Add($"""<path d="M11.5 1.2H228.5L238.8 11.5V32.5L228.5 42.8H11.5L1.2 32.5V11.5Z" fill="{svg.Down(Brass)}"/>""");
        svg.Add($"""<path d="M12.4 3.4H227.6L236.6 12.4V31.6L227.6 40.6H12.4L3.4 31.6V12.4Z" """
            + $"""fill="{svg.Down("#3a3e33", "#22251e", "#171914")}" stroke="#14120a" stroke-width=".8"/>""");
        svg.Rect(13, 4.4f, 214, 0.9f, 0, "#ffffff", 0.2f);
        // The chevrons point at the title. Pointing outwards, the left pair read as a back button that does nothing.
        string brass = svg.Down(Brass[..3]);
        // The second pass maps x to 240 - x. The chevrons span 9 to 25 and 215 to 231, inside the
        // 30 units that the slice sets aside at either end.
        foreach (string mirror in new[] { "", """transform="matrix(-1 0 0 1 240 0)" """ })
            svg.Add($"""<path {mirror}d="M25 22l-6-7h-3l6 7-6 7h3ZM18 22l-6-7h-3l6 7-6 7h3Z" fill="{brass}"/>""");
        return svg;
    }

    static SvgWriter Bar()
    {
        var svg = new SvgWriter(240, 56, slice: "4 6 4 12");
        // The shadow comes first, because the dark base then covers it down to 52 and only the
        // last 4 units show. The steel ends at 47.6 and the brass line starts at 48.4, leaving a
        // thin dark gap.
        svg.Rect(0, 51, 240, 5, 0, svg.Down("#000000a0", "#00000000"));
        svg.Rect(0, 0, 240, 52, 0, "#0d0e0a");
        svg.Rect(0, 0, 240, 47.6f, 0, svg.Down(Steel));
        svg.Rect(0, 0, 240, 1, 0, "#ffffff", 0.18f);
        svg.Rect(0, 48.4f, 240, 2.6f, 0, svg.Down(Brass));
        return svg;
    }

    static SvgWriter Round(int size, string[] face)
    {
        var svg = new SvgWriter(size, size);
        // Half the size serves as radius for all the frames; Rect cuts it down to half of each
        // smaller square, which keeps them circles. The rim grows with the size, about 3.9 at 64
        // and 2.4 at 28.
        float middle = size / 2f, rim = 1.2f + size / 24f;
        svg.Frame(0, middle, "#0d0e0a", 0.92f);
        svg.Frame(1.2f, middle, svg.Down(Brass));
        // The same brass upside down, light below, gives the ring an inner slope.
        svg.Frame(rim, middle, svg.Down([.. Brass.Reverse()]));
        svg.Frame(rim + 1.2f, middle, "#14120a");
        svg.Frame(rim + 1.9f, middle, svg.Down(face));
        svg.Add(Invariant($"""<ellipse cx="{middle}" cy="{size * 0.33f:0.#}" rx="{size * 0.3f:0.#}" ry="{size * 0.2f:0.#}" """)
            + $"""fill="{svg.Down("#ffffff40", "#ffffff00")}"/>""");
        return svg;
    }

    static SvgWriter Divider()
    {
        var svg = new SvgWriter(240, 8);
        svg.Rect(0, 4.4f, 240, 1, 0, svg.Across("#00000000", "#000000b0", "#000000b0", "#00000000"));
        // The ends use the same brass with zero alpha, so the line fades out without changing its
        // hue. It covers the top of the dark line, which remains as a shadow below.
        svg.Rect(0, 3.3f, 240, 1.2f, 0, svg.Across("#c9a95c00", "#c9a95c", "#f6e3a4", "#c9a95c", "#c9a95c00"));
        svg.Add($"""<path d="M114 4l6-3.4 6 3.4-6 3.4Z" fill="{svg.Down(Brass)}" stroke="#14120a" stroke-width=".6"/>""");
        return svg;
    }

    static SvgWriter Backdrop()
    {
        const int SheetWidth = 320, SheetHeight = 180, RivetGap = 40;
        var svg = new SvgWriter(960, 540);
        // The fixed seed gives the same picture on each run. Sheets and scratches draw from one
        // sequence, so an extra call in between alters whatever comes after it.
        var random = new Random(1);
        svg.Frame(0, 0, "#30342b");
        for (int y = 0; y < 540; y += SheetHeight)
        {
            // The middle row starts half a sheet to the left, at -160, and takes four sheets
            // instead of three, so the seams are staggered like bricks.
            for (int x = y == SheetHeight ? -SheetWidth / 2 : 0; x < 960; x += SheetWidth)
            {
                // The opacity falls between 0.5 and 1, as the upper bound of 11 is excluded, which
                // sets neighbouring sheets apart.
                svg.Rect(x, y, SheetWidth, SheetHeight, 0, svg.Down("#ffffff10", "#ffffff04", "#00000020"),
                    random.Next(5, 11) / 10f);
                svg.Add($"""<path d="M{x} {y + SheetHeight}V{y}h{SheetWidth}" fill="none" stroke="#14160f" stroke-width="1.6"/>""");
                svg.Rect(x + 1, y + 1, SheetWidth - 2, 0.8f, 0, "#ffffff", 0.07f);
                // Eight rivets to a sheet, at 20, 60 and on to 300, so the gap of 40 also holds
                // across a seam.
                for (int along = RivetGap / 2; along < SheetWidth; along += RivetGap)
                    Rivet(svg, x + along, y + 10, 2.2f, ["#666b5a", "#2a2d25"]);
            }
        }
        foreach (string colour in new[] { "#ffffff", "#000000" })
        {
            // The query is lazy and draws its random numbers when Concat reads it, so it should be
            // read only once. Scratches are 20 to 189 long and rise or fall by 1 at most.
            var scratches = Enumerable.Range(0, 260)
                .Select(_ => $"M{random.Next(-60, 960)} {random.Next(540)}l{random.Next(20, 190)} {random.Next(-1, 2)}");
            svg.Add($"""<path d="{string.Concat(scratches)}" stroke="{colour}" stroke-opacity=".03" stroke-width=".7"/>""");
        }
        // The rectangle overhangs the picture, so the gradient's darkest ring lies mostly outside.
        // Its centre is at (480, 250), slightly above the middle, and the top corners sit at about
        // 0.93 of its radius.
        svg.Rect(-200, -160, 1360, 820, 0, svg.Radial("#e8e0a81c", "#20241c20", "#05060470", "#030402e0"));
        return svg;
    }

    static SvgWriter Toast()
    {
        var svg = new SvgWriter(96, 30, slice: "6 6 6 6");
        svg.Frame(0, 5, svg.Down(Brass));
        // The face is inset by 1, which leaves a brass line of that width all round.
        svg.Frame(1, 4, svg.Down("#2b2e26", "#14160f"));
        return svg;
    }

    static void Rivet(SvgWriter svg, float x, float y, float radius, string[]? head = null)
    {
        // The dark seat is half a unit wider on each side and one unit deeper, so it shows as a
        // shadow below the head. Rivets with the same colours share one gradient.
        svg.Rect(x - radius - 0.5f, y - radius, 2 * radius + 1, 2 * radius + 1, radius + 1, "#0d0e0a", 0.75f);
        svg.Rect(x - radius, y - radius, 2 * radius, 2 * radius, radius, svg.Down(head ?? ["#fff6d0", "#b8964a", "#5c4419"]));
    }
}
