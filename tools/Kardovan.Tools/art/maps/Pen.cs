/*
 * Draws line work straight onto a canvas that the caller owns, in the map pixels that Atlas.Place
 * returns. What is drawn later covers what is drawn earlier, and the canvas's current transform
 * and clip apply, so the caller decides both by the order of its calls. Coast, graticule and
 * compass rings go through Stroke, while rivers, arrows and the border set up paints of their own.
 * Nothing is remembered from one call to the next.
 */
using System.Numerics;
using Kardovan.Game.Ground;
using SkiaSharp;

namespace Kardovan.Tools.Art.Maps;

/// <summary>The line work of a staff map.</summary>
sealed class Pen(SKCanvas canvas, SKColor ink)
{
    static readonly SKColor Paper = new(0xffe4d8b4);

    public void Stroke(SKPath path, float width, float opacity, SKColor? colour = null)
    {
        using var paint =
            new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };
        // WithAlpha replaces the colour's own alpha, so opacity alone decides it and must lie
        // within 0 to 1: .7 becomes 178 of 255.
        paint.Color = (colour ?? ink).WithAlpha((byte)(255 * opacity));
        canvas.DrawPath(path, paint);
    }

    public void River(List<Vector2> line, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour, StrokeCap = SKStrokeCap.Round };
        for (int i = 1; i < line.Count; i++)
        {
            // The width grows with the index, so points must run from source to mouth. With ten
            // points the first leg is .83 wide and the last 1.87; round caps cover the joints
            // between widths.
            paint.StrokeWidth = .7f + 1.3f * i / line.Count;
            canvas.DrawLine(line[i - 1], line[i], paint);
        }
    }

    public void Graticule()
    {
        // One counter serves twice: as a longitude from -80 to 110 for meridians and, between 15
        // and 85, as a latitude for parallels.
        for (int degrees = -80; degrees <= 110; degrees += 5)
        {
            float opacity = degrees % 10 == 0 ? .38f : .22f;
            using var meridian = Outlines.Line([Atlas.Place(degrees, 10), Atlas.Place(degrees, 85)]);
            Stroke(meridian, .8f, opacity);
            if (degrees is < 15 or > 85)
                continue;
            // A parallel bends in the projection, so it is sampled at each degree from -90 to 119,
            // where a meridian makes do with its two ends.
            using var parallel = Outlines.Line(Enumerable.Range(-90, 210).Select(longitude => Atlas.Place(longitude, degrees)));
            Stroke(parallel, .8f, opacity);
        }
    }

    /// <summary>A broad arrow in wash, fading in from its tail.</summary>
    public void Arrow(List<Vector2> line, SKColor colour)
    {
        const float HeadLength = 26, HeadWidth = 15, NeckWidth = 5.5f, TailWidth = 12;
        Vector2 tip = line[^1];
        // The shaft stops at the first point within HeadLength of the tip. At least two points
        // must remain, because the distance from the first to the last divides the taper below.
        List<Vector2> shaft = [.. line.TakeWhile(point => Vector2.Distance(point, tip) > HeadLength)];
        Vector2 Across(int i)
        {
            // The last shaft point has no successor and aims at the tip instead. Turning the
            // direction a quarter gives the unit vector across the shaft.
            var along = Vector2.Normalize((i + 1 < shaft.Count ? shaft[i + 1] : tip) - shaft[i]);
            return new(-along.Y, along.X);
        }
        // Offsets shrink from 12 at the tail to 5.5 at the neck, 8.75 halfway. The appended barb
        // stands 15 out and 15% of the head's length behind the neck.
        IEnumerable<Vector2> Side(int sign) => shaft
            .Select((point, i) => point + Across(i) * sign
            * float.Lerp(TailWidth, NeckWidth, Vector2.Distance(point, line[0]) / Vector2.Distance(shaft[^1], line[0])))
            .Append(shaft[^1] + Across(shaft.Count - 1) * sign * HeadWidth - (tip - shaft[^1]) * .15f);

        // One side runs out to the tip and the other comes back reversed, so the outline goes
        // round without crossing itself.
        using var outline = Outlines.Line([.. Side(1), tip, .. Side(-1).Reverse()]);
        foreach (bool isEdge in new[] { false, true })
        {
            SKColor[] fade =
                [colour.WithAlpha(0), colour.WithAlpha((byte)(isEdge ? 200 : 90)), colour.WithAlpha((byte)(isEdge ? 230 : 150))];
            using var wash = SKShader.CreateLinearGradient(line[0], tip, fade, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = wash, IsStroke = isEdge, StrokeWidth = 1.3f };
            canvas.DrawPath(outline, paint);
        }
    }

    public void CompassRose(float longitude, float latitude)
    {
        var centre = Atlas.Place(longitude, latitude);
        // North is measured towards a point one degree further up, so the rose follows the local
        // meridian and not the sheet's vertical.
        var north = Vector2.Normalize(Atlas.Place(longitude, latitude + 1) - centre);
        // Turn is a share of a full circle, clockwise on the sheet because y points down: .25 is
        // east.
        Vector2 At(float turn, float radius) =>
            centre + Vector2.Transform(north, Matrix3x2.CreateRotation(turn * MathF.Tau)) * radius;
        foreach (float radius in new[] { 62, 70, 73 })
        {
            using var ring = Outlines.Polygon(Enumerable.Range(0, 72).Select(i => At(i / 72f, radius)));
            Stroke(ring, 1, .7f);
        }
        for (int i = 0; i < 64; i++)
        {
            using var tick = Outlines.Line([At(i / 64f, i % 4 == 0 ? 62 : 66), At(i / 64f, 70)]);
            Stroke(tick, 1, .7f);
        }
        // Short points come first and north last, so the longer ones lie on top where they meet at
        // the centre.
        foreach (int point in new[] { 1, 3, 5, 7, 2, 4, 6, 0 })
        {
            var tip = At(point / 8f, point == 0 ? 112 : point % 2 == 0 ? 88 : 54);
            Shape([centre, tip, At((point - 1) / 8f, 15)], Paper);
            Shape([centre, tip, At((point + 1) / 8f, 15)], ink.WithAlpha(255));
        }
    }

    /// <summary>The paper margin and the chequered border inside it.</summary>
    public void Frame(SKRect sheet)
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true };
        void Border(float inset, float width, SKColor colour)
        {
            (paint.StrokeWidth, paint.Color) = (width, colour.WithAlpha(255));
            // The stroke straddles the inset rectangle: inset 14 with width 30 covers from 1
            // outside the sheet to 29 inside.
            canvas.DrawRect(SKRect.Inflate(sheet, -inset, -inset), paint);
        }
        Border(14, 30, new(0xffbcac84));
        Border(16, 2.5f, ink);
        Border(27, 8, ink);
        using var dashes = SKPathEffect.CreateDash([42, 42], 0);
        // The dashes are set only after the solid borders. Paper 5.5 wide over ink 8 wide leaves
        // 1.25 of ink on both sides, and the gaps show full ink.
        paint.PathEffect = dashes;
        Border(27, 5.5f, Paper);
    }

    void Shape(Vector2[] corners, SKColor colour)
    {
        using var path = Outlines.Polygon(corners);
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawPath(path, paint);
        Stroke(path, 1, .9f);
    }
}
