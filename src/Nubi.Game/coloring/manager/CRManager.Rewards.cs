/*
 * Chooses what follows a finished design by the kind of the current one, so that design must stay
 * selected until the home has loaded. The result window passes ChkCR_reward to that scene load,
 * and the GiveRewardProcess routine starts when no quest event takes its place. DeleteCR keeps the
 * inventory, the saved list of pictures and the progress records in step.
 */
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
        // Ownership is tested first, so the && leaves the saved list untouched when the inventory
        // lacks the item.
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
        // GetData makes a record when the uid has none, so either way none stays behind.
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

        // The reward windows wait until no other window is active.
        yield return Wait.Until(() => !Messages.instance.HasActiveWin());
        NubiManager.Instance.webtoon.SendWebtoonDone();
        if (IsWebtoonCR())
        {
            Log.Info("webtoonCR");
            DialogueManager.Instance.Begin("reward_webtoon", () => WebtoonRewardWin.SHOW(design!, null));
        }
        else if (IsDevilCR())
        {
            Log.Info("devilCR");
            WebtoonRewardWin.SHOW(design!, null);
        }
        else if (IsCustomCR())
        {
            Log.Info("customCR");
            cREvauate.Evaluate_custom();
        }
        else
        {
            Log.Info("downloadCR");
            cREvauate.Evaluate_download();
        }
    }
}
