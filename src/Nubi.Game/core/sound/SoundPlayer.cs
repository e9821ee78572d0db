namespace Nubi.Game;

/// <summary>Plays a channel of its own once, when it starts.</summary>
public sealed class SoundPlayer(AudioChannel? channel) : Component
{
    protected override void OnStarted()
    {
        if (!SoundManager.Instance.IsSoundOff)
            channel?.Play();
    }
}
