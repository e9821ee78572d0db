namespace Nubi.Game;

/// <summary>A row of the ranking: the user's rank and their number of followers beside the plain row.</summary>
public sealed class FollowListSlot_ranking : FollowListSlot
{
    public required Label rank_tx;
    public required Label follow_tx;
    public IRankingUI? ui;

    public override void UpdateUI()
    {
        base.UpdateUI();
        if (info == null)
            return;
        ui ??= Node.GetAbove<IRankingUI>();
        rank_tx.Text = $"#{ui?.GetRanking(info) ?? 0:N0}";
        follow_tx.Text = $"{info.following:N0}명";
    }

    protected override void OnCreated() => ui = Node.GetAbove<IRankingUI>();
}
