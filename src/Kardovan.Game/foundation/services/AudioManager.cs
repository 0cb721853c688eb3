/// <summary>Sound effects and music, by their names under "audio/".</summary>
public static class AudioManager
{
    static readonly Dictionary<string, AudioClip?> mDicAudio = [];

    /// <summary>The source on the scene's main camera, which plays the music and the effects over it.</summary>
    public static AudioSource? m_commonPlayer;

    public static bool m_musicEnable = true, m_soundEnable = true;
    public static float m_musicVolume = 1, m_soundVolume = 1;

    public static AudioClip? addClip(string audioName) =>
        mDicAudio.TryGetValue(audioName, out var clip) ? clip : mDicAudio[audioName] = Load(audioName);

    /// <summary>The sound of a button.</summary>
    public static void Click() => playAudio("ui_click");

    public static void playAudio(string clipName) => playAudio(m_commonPlayer, clipName);

    public static void playAudio(AudioSource? source, string clipName)
    {
        if (m_soundEnable && source)
            playAudio(source, addClip(clipName));
    }

    /// <summary>Plays an effect at the sound volume, whatever volume the source has for its music.</summary>
    public static void playAudio(AudioSource? source, AudioClip? clip)
    {
        if (m_soundEnable && source && source.Volume > 0)
            source.PlayOnce(clip, m_soundVolume / source.Volume);
    }

    public static void playAudio(AudioSource source)
    {
        source.Volume = m_musicVolume;
        if (m_soundEnable)
            source.Play();
    }

    public static void playMusic(AudioSource? ads, string str)
    {
        if (m_musicEnable)
            playMusic(ads, Load(str));
    }

    public static void playMusic(AudioSource? source, AudioClip? clip)
    {
        if (!m_musicEnable || !source)
            return;
        source.Stop();
        source.Clip = clip;
        playMusic(source);
    }

    /// <summary>Starts the source's own clip, looping, unless it is playing.</summary>
    public static void playMusic(AudioSource source)
    {
        if (!m_musicEnable || source.IsPlaying)
            return;
        source.Loop = true;
        source.Volume = m_musicVolume;
        source.Play();
    }

    /// <summary>Gives a source the music volume: at 0 the music is switched off, and above it is switched on again.</summary>
    public static void ApplyMusicVolume(AudioSource source, Action resume)
    {
        bool wasOn = m_musicEnable;
        m_musicEnable = m_musicVolume > 0;

        // The effects play through the same source, which therefore never stays silent.
        source.Volume = m_musicEnable ? m_musicVolume : 1;
        if (!m_musicEnable)
            source.Stop();
        else if (!wasOn)
            resume();
    }

    public static void pauseMusic(AudioSource source)
    {
        if (source.IsPlaying)
            source.Pause();
    }

    public static void resumeMusic(AudioSource source)
    {
        if (source.IsPlaying)
            return;
        source.Volume = m_musicVolume;
        source.Resume();
    }

    public static void stopMusic(AudioSource source) => source.Stop();

    /// <summary>Forgets a clip; with <paramref name="destory"/> the engine is asked to release what is no longer used.</summary>
    public static void RemoveClip(string clipName, bool destory)
    {
        if (mDicAudio.Remove(clipName) && destory)
            Resources.UnloadUnused();
    }

    public static void removeAll(bool destory)
    {
        foreach (string name in mDicAudio.Keys.ToList())
            RemoveClip(name, destory);
    }

    static AudioClip? Load(string name) => name == "" ? null : Resources.Audio("audio/" + name);
}
