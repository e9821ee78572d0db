/*
 * Carries out the gallery menu's buttons for one finished picture. CRResultWin calls Init with the
 * item, which settles crType; that decides which buttons show and which gallery list is refreshed.
 * Deleting and renaming only set reloadList, and OnClickClose acts on it, so a close that bypasses
 * OnClickClose would leave the gallery showing old entries.
 */
namespace Nubi.Game;

/// <summary>The gallery's menu on a finished picture: delete, rename and repaint an own one; see the author of a bought one.</summary>
public sealed class CRResultModify : Component
{
    public const string DeleteQuestion = "정말로 삭제할까요?";
    public const string DeleteFailed = "삭제 중 문제가 발생했어요...";
    public const string RenameQuestion = "이름과 설명을 수정할까요?";
    public const string RepaintQuestion = "그림을 수정할까요?";

    public ItemData? data;
    public IcrInfo? info;
    public CRResultWin cRResultWin = null!;
    public CRType crType;
    public required Button closeBtn;
    public required Button deleteBtn;
    public required Button picModifyBtn;
    public required Button descModifyBtn;
    public required Button infoBtn;
    public required Button giftBtn;
    public bool reloadList;

    public void Init(ItemData? item, IcrInfo? design)
    {
        (data, info) = (item, design);
        Node.Active = true;
        reloadList = false;
        closeBtn.Node.Active = true;
        // Goes by the item's info: a CustomData gives CUSTOM and a DownloadData gives DOWNLOAD. No
        // item, or a catalogue design, gives NORMAL, which hides the delete, edit, info and gift
        // buttons.
        crType = item == null ? CRType.NORMAL
            : CRManager.Instance.IsCustomCR(item) ? CRType.CUSTOM
            : CRManager.Instance.IsDownloadedCR(item) ? CRType.DOWNLOAD
            : CRType.NORMAL;
        deleteBtn.Node.Active = crType != CRType.NORMAL;
        (descModifyBtn.Node.Active, picModifyBtn.Node.Active) = (crType == CRType.CUSTOM, crType == CRType.CUSTOM);
        (infoBtn.Node.Active, giftBtn.Node.Active) = (crType == CRType.DOWNLOAD, crType == CRType.DOWNLOAD);
    }

    public void OnClickDelete() => ConfirmWin.Show(DeleteQuestion, isYes =>
    {
        if (!isYes || data == null)
            return;
        // On refusal the window stays open and reloadList keeps its value, as the lists have not
        // changed.
        if (!CRManager.Instance.DeleteCR(data))
        {
            MessageWin.Show_BAD(DeleteFailed);
            return;
        }

        reloadList = true;
        OnClickClose();
    });

    public void OnClickEditName() => ConfirmWin.Show(RenameQuestion, isYes =>
    {
        if (!isYes)
            return;
        // Set before anything is typed, because the window closes later, by a touch that ends in
        // OnClickClose.
        reloadList = true;

        // From here on the window closes by a touch, once the new name has come into view.
        ShowMenu(false);
        cRResultWin.InputName();
    });

    public void OnClickEditPic() => ConfirmWin.Show(RepaintQuestion, isYes =>
    {
        // Loads the colouring scene, so the window is not closed here.
        if (isYes && data != null)
            CRManager.Instance.StartEditColoring(data);
    });

    public void OnClickInfo()
    {
        ProfileUI.SHOW(data == null ? "" : CRManager.Instance.GetDownloadData(data)?.userid ?? "");
    }

    public void OnClickGift() => SendGiftUI.SHOW(data == null ? null : CRManager.Instance.GetDownloadData(data));

    public void OnClickClose()
    {
        if (reloadList && CS_Gallery.FindOpen() is { } gallery)
        {
            if (crType == CRType.CUSTOM)
                gallery.RefreshList_custom();
            else if (crType == CRType.DOWNLOAD)
                gallery.RefreshList_download();
        }

        cRResultWin.OnClickClose();
    }

    protected override void OnCreated() => cRResultWin = Node.GetAbove<CRResultWin>()!;

    private void ShowMenu(bool shown)
    {
        closeBtn.Node.Active = shown;
        // Switches the parent, so the buttons under it go together and keep the Active flags that
        // Init gave them.
        deleteBtn.Node.Parent!.Active = shown;
    }
}
