namespace Nubi.Engine;

/// <summary>A tune or a sound. It keeps no playing state, so any number of channels can play it at once.</summary>
public abstract class AudioClip(string name)
{
    /// <summary>The path it was loaded by.</summary>
    public string Name { get; } = name;

    /// <summary>Begins one playing. The mixer calls this on the audio thread, so slow preparation belongs here.</summary>
    public abstract IAudioStream Open();

    public override string ToString() => Name;
}
