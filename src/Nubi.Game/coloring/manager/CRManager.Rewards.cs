namespace Nubi.Game;

// After a finished design, once the home has loaded again: the pay or the appraisal, and deleting designs.
public sealed partial class CRManager
{
    public void ChkCR_reward()
    {
        if (!QuestManager.Instance.AfterCREvent())
            Run(GiveRewardProcess());
    }

    /// <summary>Catalogue designs cannot be deleted. A deleted design is no longer the one to continue.</summary>
    public bool DeleteCR(ItemData data)
    {
        var (deleted, refusal) = data.info switch
        {
            CustomData picture => (Designs.HasItem(data) && Record.custom_list.Remove(picture), "cannot delete customCR."),
            DownloadData bought => (Designs.HasItem(data) && Record.download_list.Remove(bought), "cannot delete downloadCR."),
            CRInfo_custom => (Designs.HasItem(data), "cannot delete ing-customCR."),
            _ => (false, "cannot delete such type."),
        };
        if (!deleted)
        {
            Log.Info(refusal);
            return false;
        }

        Designs.Remove(data);
        crData_list.Remove(GetData(data));
        if (Record.continueDrawingUid == data.uid)
            ClearContinueDrawingId();
        return true;
    }

    private IEnumerable<Wait> GiveRewardProcess()
    {
        var design = currentCRData?.info;
        if (HasNoReward())
        {
            Log.Info("보상 없는 도안:" + design?.GetName());
            yield break;
        }

        yield return Wait.Until(() => !Messages.instance.HasActiveWin());
        // TODO: webtoon pay: NubiManager.webtoon.SendWebtoonDone(), the finished catalogue designs for the achievements.
        if (IsWebtoonCR())
        {
            Log.Info("webtoonCR");
            DialogueManager.Instance.Begin("reward_webtoon", () =>
            {
                // TODO: webtoon pay: WebtoonRewardWin.SHOW(design, null), 8720 times the size factor.
            });
        }
        else if (IsDevilCR())
        {
            Log.Info("devilCR");
            // TODO: webtoon pay: WebtoonRewardWin.SHOW(design, null), 10000 times the size factor.
        }
        else if (IsCustomCR())
        {
            Log.Info("customCR");
            // TODO: appraisal
        }
        else
        {
            Log.Info("downloadCR");
            // TODO: appraisal
        }
    }
}
