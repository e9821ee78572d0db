/*
 * Fits Joe's lines into the four steps of ResidentRequest and adds a check on the home scene.
 */
namespace Nubi.Game;

/// <summary>Joe's first request: a parcel with nothing in it.</summary>
public sealed class Quest_joe1 : ResidentRequest
{
    protected override EventObjectId Resident => EventObjectId.JOE;

    protected override (string pitch, string verdict, string giving) Lines => ("joe_getCR", "joe_doneCR", "joe_giveCR");

    public override bool OnScene()
    {
        if (!SceneController.Instance.IsCurrentScene_MAIN())
            return false;
        // Step 1 is the same painting step that ResidentRequest completes through Painted(1).
        ChkCRDone(targetCR, 1);
        return true;
    }

    public override bool OnQuestOver() => StartNext(QuestList.WEBTOON_WORK);
}
