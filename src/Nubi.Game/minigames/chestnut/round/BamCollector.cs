/*
 * Turns the chestnuts the player holds into score when she touches the sensor area. OnCreated
 * chooses the basket picture and subscribes OnEnter, which gathers the caught chestnuts, sends
 * them back to the pool and passes their count and bonus to BamGame.
 */
namespace Nubi.Game;

/// <summary>The basket at the edge of the field: running into it hands in every caught chestnut, with a bonus for many.</summary>
public sealed class BamCollector : Component
{
    public required PhysicsBody area;
    public required Node normal;
    public required Node gameClear;
    public Animator? ani;

    /// <summary>
    /// Integer division makes the bonus rise in steps of five: 4 chestnuts give 0, 12 give 8 and 25
    /// give 50.
    /// </summary>
    public static int Bonus(int n)
    {
        var q = n / 5;
        return 2 * q * q;
    }

    protected override void OnCreated()
    {
        var clear = GameManager.Instance.GameData.bamData.ending_clear;
        (normal.Active, gameClear.Active) = (!clear, clear);
        ani = (clear ? gameClear : normal).Get<Animator>();
        area.Touched += OnEnter;
    }

    private void OnEnter(PhysicsBody other)
    {
        // Caught chestnuts carry the PLAYER tag too, so the tag alone would let one of them set
        // off the hand-in.
        if (other.Node.Get<chuseok.Player>() == null || BamTag.Of(other.Node) != BamTag.PLAYER)
            return;
        // The list is complete before the first Remove, so despawning can't disturb the search.
        var caught = App.Scenes.Root.GetAllBelow<Bam>().Where(bam => bam.IsRunning && bam.IsCaught).ToList();
        if (caught.Count == 0)
            return;
        foreach (var bam in caught)
            bam.Remove();
        SoundManager.Instance.PlayEffect(EffectInfo.GET_REWARD);
        BamGame.Instance.Score(caught.Count, Bonus(caught.Count));
        ani?.SetTrigger("Hooray");
    }
}
