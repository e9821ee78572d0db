namespace Nubi.Game;

/// <summary>Someone who lives in a room and has something to say when tapped, unless a chapter has a use for the tap.</summary>
public abstract class Resident : EventObject
{
    /// <summary>The start point of the talk that a tap plays.</summary>
    protected abstract string Talk();

    protected override void ClickSound() => SoundManager.Instance.SoundPlay(SoundInfo.CLICK);

    protected override void AfterOnClick() => DialogueManager.Instance.Begin(Talk());
}
