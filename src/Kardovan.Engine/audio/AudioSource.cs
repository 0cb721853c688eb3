namespace Kardovan.Engine;

/// <summary>Plays one long clip and any number of short ones. The long one stops when the source is destroyed.</summary>
public sealed class AudioSource : Component
{
    IAudioStream? stream;
    bool started;
    bool paused;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Apply();
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    public bool IsPlaying => started && !paused && stream is not { HasEnded: true };

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || IsDestroyed)
            return;
        started = true;
        stream = App.Platform.Audio?.Stream(Clip);
        Apply();
    }

    public void Stop()
    {
        stream?.Dispose();
        (stream, started, paused) = (null, false, false);
    }

    public void Pause()
    {
        paused = true;
        Apply();
    }

    public void Resume()
    {
        paused = false;
        Apply();
    }

    /// <summary>Plays a clip once, at the source's volume times <paramref name="factor"/>.</summary>
    public void PlayOnce(AudioClip? clip, float factor = 1)
    {
        float volume = Volume * factor;
        if (clip is not null && volume > 0)
            App.Platform.Audio?.PlayOnce(clip, MathF.Min(volume, 1));
    }

    protected override void OnDestroy() => Stop();

    void Apply()
    {
        if (stream is not null)
            (stream.Volume, stream.Loop, stream.Paused) = (Volume, Loop, paused);
    }
}
