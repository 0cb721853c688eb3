namespace Kardovan.Engine;

/// <summary>A sound file of the content.</summary>
public sealed record AudioClip(string Path, string File);

/// <summary>The platform's loudspeaker.</summary>
public interface IAudioOutput
{
    /// <summary>Plays a short sound over whatever else is playing.</summary>
    void PlayOnce(AudioClip clip, float volume);

    /// <summary>Starts to stream a long one.</summary>
    IAudioStream Stream(AudioClip clip);
}

public interface IAudioStream : IDisposable
{
    float Volume { set; }
    bool Loop { set; }
    bool Paused { set; }
    bool HasEnded { get; }
}
