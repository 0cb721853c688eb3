using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kardovan.Tools.Sound;

/// <summary>The two outside programs: fluidsynth plays the scores and oggenc packs every sound.</summary>
static class Studio
{
    const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    public static Clip Record(byte[] midi)
    {
        if (!File.Exists(SoundFont))
            throw new FileNotFoundException($"{SoundFont} is missing: install fluid-soundfont-gm.");
        byte[] raw = Run("fluidsynth", midi,
            $"-niq -g 0.4 -r {Clip.Rate} -C 0 -o synth.polyphony=512 -o synth.reverb.room-size=0.78 -o synth.reverb.damp=0.35 "
            + $"-o synth.reverb.width=0.9 -o synth.reverb.level=0.7 -T raw -O float -F output {SoundFont} input");
        return new Clip(MemoryMarshal.Cast<byte, float>(raw).ToArray(), 2);
    }

    /// <summary>The stream's serial number is fixed, so the same clip always gives the same bytes.</summary>
    public static byte[] Encode(Clip clip)
    {
        short[] samples = [.. clip.Samples.Select(sample => (short)MathF.Round(sample * short.MaxValue))];
        return Run("oggenc", MemoryMarshal.AsBytes<short>(samples).ToArray(),
            $"--quiet --raw --raw-chan {clip.Channels} --raw-rate {Clip.Rate} --quality 5 --serial 1 -o output input");
    }

    /// <summary>Runs a program in a scratch folder, where it reads the file "input" and writes the file "output".</summary>
    static byte[] Run(string program, byte[] input, string arguments)
    {
        var folder = Directory.CreateTempSubdirectory("kardovan-sound-");
        try
        {
            File.WriteAllBytes(Path.Combine(folder.FullName, "input"), input);
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { WorkingDirectory = folder.FullName })!;
            process.WaitForExit();
            return process.ExitCode == 0
                ? File.ReadAllBytes(Path.Combine(folder.FullName, "output"))
                : throw new IOException($"{program} ended with code {process.ExitCode}.");
        }
        catch (Win32Exception e)
        {
            throw new IOException($"{program} cannot be started. Is it installed?", e);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
