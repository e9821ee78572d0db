namespace Nubi.Game;

/// <summary>망 in his room above the corner shop. A tap goes straight to him: no chapter has a use for it.</summary>
public sealed class Mang : Component
{
    public const int TOTAL_TALK = 4;

    protected override void OnCreated() => Node.GetBelow<Selectable>()!.Tapped = () =>
    {
        SoundManager.Instance.SoundPlay(SoundInfo.CLICK);
        DialogueManager.Instance.Begin($"mang_{App.Random.Range(0, TOTAL_TALK)}");
    };
}
