using Microsoft.Xna.Framework.Audio;

namespace Kardovan.Desktop;

/// <summary>One piece of music, decoded a little ahead of what is heard.</summary>
sealed class MusicStream : IAudioStream
{
    // About two seconds, which outlasts any stall of a loading screen.
    const int BufferBytes = 16384, BuffersAhead = 22, BuffersPerFrame = 2;

    // A loop begins with its own last bar still ringing, so its first start is faded in.
    const float FadeInPerFrame = 0.15f;

    readonly AudioClip clip;
    readonly byte[] buffer = new byte[BufferBytes];
    readonly DynamicSoundEffectInstance? voice;
    OggFile? file;
    float fade;

    public MusicStream(AudioClip clip)
    {
        this.clip = clip;
        file = OggFile.Open(clip.File);
        if (file is null)
            Log.Missing(clip.Path);
        else
            voice = new DynamicSoundEffectInstance(file.Rate, file.Channels);
    }

    public float Volume { get; set; }
    public bool Loop { get; set; }
    public bool Paused { get; set; }
    public bool HasEnded => voice is null || voice.IsDisposed;

    /// <summary>Paused by the window, whatever the game wants.</summary>
    public bool Held
    {
        set
        {
            if (value && !HasEnded)
                voice!.Pause();
        }
    }

    public void Update(float share)
    {
        for (int i = 0; i < BuffersPerFrame && file is not null && voice!.PendingBufferCount < BuffersAhead; i++)
            DecodeNext();
        if (file is null && voice!.PendingBufferCount == 0)
        {
            Dispose();
            return;
        }

        fade = MathF.Min(fade + FadeInPerFrame, 1);
        voice!.Volume = Volume * share * fade;
        if (Paused)
            voice.Pause();
        else if (voice.State == SoundState.Paused)
            voice.Resume();
        else if (voice.State == SoundState.Stopped)
            voice.Play();
    }

    public void Dispose()
    {
        voice?.Dispose();
        file?.Dispose();
    }

    void DecodeNext()
    {
        int bytes = file!.Read(buffer);
        if (bytes > 0)
            voice!.SubmitBuffer(buffer, 0, bytes);
        if (bytes < buffer.Length)
        {
            file.Dispose();
            file = Loop ? OggFile.Open(clip.File) : null;
        }
    }
}
