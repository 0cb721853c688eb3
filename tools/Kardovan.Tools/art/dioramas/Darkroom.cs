/*
 * Develops an array of linear light, with several samples to a pixel, into an opaque bitmap. Light
 * above a threshold is first blurred into a narrow and a wide glow, which must be complete before
 * the pixels are worked out in parallel. Each sample then gets the glow, exposure and film curve,
 * and the samples are averaged before contrast and tint are applied.
 */
using System.Numerics;
using Kardovan.Game.Ground;
using SkiaSharp;
using static Kardovan.Game.Ground.Noise;

namespace Kardovan.Tools.Art.Dioramas;

/// <summary>Turns linear light into a picture: glow round what is bright, a film's curve, and darker corners.</summary>
static class Darkroom
{
    static readonly Vector3 Luminance = new(.3f, .59f, .11f);

    public static SKBitmap Develop(Vector3[] light, int lightWidth, int samples, float exposure, bool sepia)
    {
        // The light is expected to hold whole blocks of samples by samples values, row by row.
        int width = lightWidth / samples, height = light.Length / lightWidth / samples;
        var area = new SKRect(0, 0, width, height);
        Vector3 LightAt(Vector2 at) =>
            light[Math.Min((int)at.Y, height - 1) * samples * lightWidth + Math.Min((int)at.X, width - 1) * samples];
        // Only what exceeds .8 glows, and by no more than 4: a light of 3 gives 2.2, one of 10
        // gives 4.
        Field[] Glow(float radius) =>
            [.. Enumerable.Range(0, 3).Select(channel =>
                new Field(area, 2, at => Math.Clamp(LightAt(at)[channel] - .8f, 0, 4)).Blur(radius * height))];
        Field[] near = Glow(.008f), wide = Glow(.05f);

        var pixels = new SKColor[width * height];
        Parallel.For(0, pixels.Length, i =>
        {
            var at = new Vector2(i % width, i / width);
            Vector3 Sample(Field[] channels) => new(channels[0][at], channels[1][at], channels[2][at]);
            Vector3 glow = Sample(near) * .22f + Sample(wide) * .4f, colour = default;
            float corner = 1 - .42f * Step(.45f, 1.5f, (at / new Vector2(width, height) * 2 - Vector2.One).Length());
            for (int sample = 0; sample < samples * samples; sample++)
            {
                var exposed =
                    light[((int)at.Y * samples + sample / samples) * lightWidth + (int)at.X * samples + sample % samples] + glow;
                // The curve keeps each sample below 1 before averaging, so one very bright sample
                // cannot swamp its pixel and leave a jagged edge.
                var onFilm = Vector3.One - Vector3.Exp(-Vector3.Max(exposed, default) * exposure * corner * 1.35f);
                colour += Vector3.SquareRoot(onFilm) / (samples * samples);
            }
            // Adds contrast round the middle: .5 stays, while .25 falls to about .21.
            colour = Mix(colour, colour * colour * (new Vector3(3) - 2 * colour), .38f);
            float grey = Vector3.Dot(colour, Luminance);
            pixels[i] = (sepia
                ? new Vector3(1.06f, .96f, .8f) * (grey + .03f + .035f * Ripple(at.X / 1.3f, at.Y / 1.3f))
                : Mix(new Vector3(grey), colour, .9f) + new Vector3(0, .008f, .018f) * (1 - grey)).ToSkia();
        });
        return new(width, height, isOpaque: true) { Pixels = pixels };
    }
}
