/*
 * Splits a signal into low, band and high parts; its state carries over from sample to sample, so
 * each channel needs its own.
 */
namespace Kardovan.Tools.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
struct Filter
{
    double first, second;

    public (double Low, double Band, double High) Step(double input, double hertz, double resonance)
    {
        // Hertz must stay below half of Clip.Rate, where the tangent has its pole.
        double g = Math.Tan(Math.PI * hertz / Clip.Rate), damping = 1 / resonance;
        double high = (input - (damping + g) * first - second) / (1 + g * (damping + g));
        double band = g * high + first, low = g * band + second;
        first = g * high + band;
        second = g * band + low;
        return (low, band * damping, high);
    }
}
