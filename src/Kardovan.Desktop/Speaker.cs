/*
 * Plays short effects from memory and fades streamed music down while a fanfare sounds. Open
 * starts a background task that decodes files into decodedAhead, the one collection both threads
 * touch; PlayOnce turns them into sound effects on first use. A fanfare sets fanfareLeft, from
 * which Update works out the musicShare that it hands to the streams, so the fade moves only while
 * Update is called.
 */
using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Audio;

namespace Kardovan.Desktop;

/// <summary>The sound card. Effects are decoded once and kept; music is streamed, and gives way to a fanfare.</summary>
sealed class Speaker : IAudioOutput, IDisposable
{
    const float ShortestFanfare = 3, MusicUnderFanfare = 0.2f, FadePerSecond = 2.5f;

    readonly ConcurrentDictionary<string, (byte[] Samples, int Rate, AudioChannels Channels)> decodedAhead = new();
    /// <summary>
    /// A null entry marks a clip that failed to load, so it is reported once and not tried again.
    /// </summary>
    readonly Dictionary<string, (SoundEffect Sound, bool IsFanfare)?> effects = [];
    readonly List<MusicStream> streams = [];
    float fanfareLeft;
    float musicShare = 1;

    /// <summary>Holds the music while the window is minimised.</summary>
    public bool Silenced
    {
        set => streams.ForEach(stream => stream.Held = value);
    }

    /// <summary>Null when there is no sound card: the game then plays in silence.</summary>
    public static Speaker? Open(string content, LogFile log)
    {
        try
        {
            SoundEffect.Initialize();
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            log.Write(LogLevel.Info, "No sound: " + e.Message);
            return null;
        }

        var speaker = new Speaker();
        Task.Run(() => speaker.DecodeAhead(Path.Combine(content, "audio")));
        return speaker;
    }

    public void PlayOnce(AudioClip clip, float volume)
    {
        if (!effects.TryGetValue(clip.File, out var known))
            effects[clip.File] = known = Load(clip);
        // If Play returns false, the music stays up. A 4-second fanfare holds the music down for
        // 3, so that it rises under the last second.
        if (known is var (sound, isFanfare) && sound.Play(volume, 0, 0) && isFanfare)
            fanfareLeft = (float)sound.Duration.TotalSeconds - 1;
    }

    public IAudioStream Stream(AudioClip clip)
    {
        streams.Add(new MusicStream(clip));
        return streams[^1];
    }

    public void Update(float seconds)
    {
        fanfareLeft -= seconds;
        // Falls by 2.5 a second, from 1 to 0.2 in 0.32 s, and rises by 0.75 a second, in about
        // 1.07 s.
        musicShare = Math.Clamp(musicShare + (fanfareLeft > 0 ? -1 : 0.3f) * FadePerSecond * seconds, MusicUnderFanfare, 1);
        streams.RemoveAll(static stream => stream.HasEnded);
        foreach (var stream in streams)
            stream.Update(musicShare);
    }

    public void Dispose()
    {
        streams.ForEach(stream => stream.Dispose());
        foreach (var effect in effects.Values)
            effect?.Sound.Dispose();
    }

    static (byte[] Samples, int Rate, AudioChannels Channels)? Decode(string file)
    {
        using var ogg = OggFile.Open(file);
        if (ogg is null)
            return null;
        byte[] samples = new byte[ogg.TotalBytes];
        return ogg.Read(samples) > 0 ? (samples, ogg.Rate, ogg.Channels) : null;
    }

    void DecodeAhead(string folder)
    {
        foreach (string file in Directory.EnumerateFiles(folder, "*.ogg")
            .Where(file => !Path.GetFileName(file).StartsWith("bgm_")))
        {
            if (Decode(file) is { } decoded)
                decodedAhead[Path.GetFileName(file)] = decoded;
        }
    }

    (SoundEffect, bool)? Load(AudioClip clip)
    {
        // Takes the entry out, since effects keeps the result from here on. A clip that the task
        // has not reached is decoded here, while the caller waits.
        if ((decodedAhead.TryRemove(Path.GetFileName(clip.File), out var ready) ? ready : Decode(clip.File))
            is not var (samples, rate, channels))
        {
            Log.Missing(clip.Path);
            return null;
        }
        var sound = new SoundEffect(samples, rate, channels);
        // A mono clip never lowers the music, however long it is.
        return (sound, channels == AudioChannels.Stereo && sound.Duration.TotalSeconds >= ShortestFanfare);
    }
}
