namespace Nubi.Game;

/// <summary>A bird that perches in the garret every other visit or so, and flutters up when tapped.</summary>
public sealed class GarretBird : Component
{
    public const float SHOW_RATE = 0.5f;

    public required Node birdObj;
    public required Node bird_fly;

    protected override void OnCreated() => birdObj.Require<Selectable>().Tapped = () => Run(Flutter());

    protected override void OnEnabled()
    {
        birdObj.Active = App.Random.Value < SHOW_RATE;
        bird_fly.Active = false;
    }

    private IEnumerable<Wait> Flutter()
    {
        birdObj.Active = false;
        bird_fly.Active = true;
        SoundManager.Instance.PlayEffect(EffectInfo.PIYOK_UP);
        yield return Wait.Seconds(0.4f);
        birdObj.Active = true;
        bird_fly.Active = false;
    }
}
