/*
 * Checks that Score turns written music into timed notes and that SoundCheck notices damage to a
 * loop. The score tests add their own lines to the four of Opening. The loop test levels a plain
 * sine, damages it in one way and expects exactly one matching finding.
 */
using Kardovan.Tools.Sound;

namespace Kardovan.Tests;

public class SoundToolTests
{
    static readonly string[] Opening = ["instrument harp 46 100 64", "metre 3/4", "chords home Dm | A", "section home"];

    [Fact]
    public void A_figure_follows_the_chords_through_its_section()
    {
        var score = new Score();
        score.Read([.. Opening, "phrase lilt 1/4. 3/8 5/4", "harp lilt mf C3"]);

        // A quarter is 480 ticks, so 1/4. 3/8 5/4 starts at 0, 720 and 960. The bar of A repeats
        // this 1440 later on its own chord notes.
        Assert.Equal([(50, 0), (53, 720), (57, 960), (57, 1440), (61, 2160), (64, 2400)],
            score.Notes.Select(note => (note.Key, note.Start)));
        Assert.Equal(3, score.Seconds);
    }

    [Fact]
    public void A_bar_that_does_not_add_up_is_refused_with_its_line()
    {
        // The first bar is filled by a dotted half, and the second is one quarter short.
        var fault = Assert.Throws<FormatException>(() => new Score().Read([.. Opening, "phrase limp D4/2. | D4/2"]));

        Assert.StartsWith("line 5", fault.Message);
    }

    [Theory]
    [InlineData("nothing", null)]
    [InlineData("silence", "is silent")]
    [InlineData("spike", "clips")]
    [InlineData("gain", "loudness")]
    [InlineData("cut", "where it loops")]
    [InlineData("gap", "where it loops")]
    public void The_check_finds_what_spoils_a_loop(string damage, string? finding)
    {
        const int period = 200;
        float[] samples = [.. Enumerable.Range(0, 62 * Clip.Rate).Select(i => MathF.Sin(MathF.Tau * (i % period) / period))];
        Mastering.Level(new Clip(samples, 1), "bgm_hum");
        // "cut" drops 50 samples, a quarter of the wave, so the end no longer leads into the
        // start.
        samples = damage switch
        {
            "silence" => new float[samples.Length],
            "spike" => [.. samples[..Clip.Rate], 1, .. samples[Clip.Rate..]],
            "gain" => [.. samples.Select(sample => sample * 1.5f)],
            "cut" => samples[..^(period / 4)],
            "gap" => [.. samples, .. new float[Clip.Rate / 10]],
            _ => samples,
        };

        var faults = SoundCheck.Faults("bgm_hum", new Clip(samples, 1));

        if (finding is null)
            Assert.Empty(faults);
        else
            Assert.Contains(finding, Assert.Single(faults));
    }
}
