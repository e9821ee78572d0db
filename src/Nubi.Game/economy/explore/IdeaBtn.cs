using System.Globalization;

namespace Nubi.Game;

/// <summary>The ideas held, on the home's right; once a store is full, it turns into the way to a new sketch.</summary>
public sealed class IdeaBtn : Component
{
    public required Node notFullState;
    public required Node fullState;
    public required Node tutorialArea;
    public required Label idea_tx;
    public required Label leftCnt_tx;
    public bool state_full;

    private Routine? co;

    private static NubiData Nubi => GameManager.Instance.GameData.nubi;

    public void OnClick()
    {
        Nubi.AddNewWebtoonSketch();
        ChkState();
    }

    public void OnClickGetIdea() => UIAction.Click(Node, GetIdeaThunerWin.SHOW);

    /// <summary>The webtoon chapter's lesson on sketching; its mark stays until the chapter takes it away.</summary>
    public void ShowTutorial() => DialogueManager.Instance.Begin("webtoon_first_get_sketch", () => tutorialArea.Active = true);

    protected override void OnEnabled() => co = Run(Refresh());

    protected override void OnDisabled() => co?.Stop();

    private IEnumerable<Wait> Refresh()
    {
        while (true)
        {
            idea_tx.Text = Nubi.GetIdeaStr();
            leftCnt_tx.Text = Nubi.GetLeftCnt().ToString(CultureInfo.InvariantCulture);
            ChkState();
            yield return Wait.Seconds(0.5f);
        }
    }

    private void ChkState()
    {
        var full = Nubi.IsFullIdea();
        if (full == state_full && fullState.Active == full)
            return;
        state_full = full;
        fullState.Active = full;
        notFullState.Active = !full;
    }
}
