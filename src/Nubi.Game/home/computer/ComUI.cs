/*
 * Runs the computer's desktop from switching on to switching off. Show turns the node on and
 * starts the iris; when that ends, its callback reveals the desktop, unlocks icons and sets the
 * wallpaper, while the mail badge is counted without waiting. A tap on an icon goes through
 * OnClickIcon, which animates it, to Open, which brings up the window for the same index. Quitting
 * passes through the iris again to Close, which turns the node off. While the node is enabled, a
 * routine keeps the new-design mark current.
 */
namespace Nubi.Game;

/// <summary>The heroine's computer: a desktop whose icons lead to the studio's lists, the skills and the code window.</summary>
public sealed class ComUI : Component
{
    // Taps on the unmarked corner before the code icon shows.
    public const int HIDDEN_TAPS = 7;

    /// <summary>How tall a tile of a tiled wallpaper stands at a scale of one.</summary>
    public const float TILE = 240;

    public required Node new_mark;
    public required Node blinker;
    public required MailUI mailUI;

    // Kept among the home's windows, so the gallery reopens on the tab last shown and keeps its pages.
    public required CRSelectUI crSelectUI;
    public required CS_Gallery gallery;

    /// <summary>
    /// OnCreated fills these from the children's names, so they are null until then, and a child
    /// renamed in the layout must be renamed there too.
    /// </summary>
    public Node contents = null!;
    public Node colorIcon = null!;
    public Node myWorkIcon = null!;
    public Node codeIcon = null!;
    public Node mailIcon = null!;
    public Node skillIcon = null!;
    public Node vaccineIcon = null!;
    public Node changeBgIcon = null!;
    public Node quitIcon = null!;
    public Node mailAlert = null!;
    public Label mailCnt = null!;
    public Image myBg = null!;

    /// <summary>
    /// Set by the first tap on quit and cleared by Close, so a second tap during the animation
    /// can't start another closing.
    /// </summary>
    public bool doNotClick;
    public int hiddenCnt;

    private Routine? co;

    private static Fader_round iris => SceneController.Instance.round;

    public void Show()
    {
        Node.Active = true;
        SoundManager.Instance.SoundPlay(SoundInfo.CLICK_COM);
        iris.FadeOut(() =>
        {
            iris.Node.Active = false;
            contents.Active = true;
            ChkShowIcon();
            SetBg(GameManager.Instance.GameData.comBg);
        });
        // The computer runs on its own in the outage, so what is said at it is on the ordinary sheet.
        if (QuestManager.Instance.GetCurrentQuest() is Quest_fire fire)
            fire.SetWhiteDialogue();
        ChkNewMail();
    }

    /// <summary>
    /// The indexes must agree with those in Open: this switch picks the icon to animate, that one
    /// the window. An index outside 0 to 6 yields null and the tap is dropped.
    /// </summary>
    public void OnClickIcon(int idx)
    {
        var icon = idx switch
        {
            0 => colorIcon,
            1 => myWorkIcon,
            2 => codeIcon,
            3 => mailIcon,
            4 => skillIcon,
            5 => vaccineIcon,
            6 => changeBgIcon,
            _ => null,
        };
        if (icon != null)
            UIAction.Click(icon, () => Open(idx));
    }

    public void OnClickQuit()
    {
        if (doNotClick)
            return;
        doNotClick = true;
        UIAction.Click(quitIcon, () => iris.FadeOut(() => Run(Close())));
        // The quest is told at the tap itself, without waiting for the iris or for Close.
        if (QuestManager.Instance.GetCurrentQuest() is Quest_fire fire)
            fire.ChkPowerOutage();
    }

    public void OnClickHiddenBtn()
    {
        // The count goes up before the comparison: taps one to seven leave the icon as it is, and
        // the eighth makes 8 > 7 and shows it.
        if (++hiddenCnt > HIDDEN_TAPS)
            codeIcon.Active = true;
    }

    public void ChkNewMail()
    {
        var count = MailManager.Instance.GetNewCnt();
        // With no new mail the badge is hidden, though its text is still set to 0.
        mailAlert.Active = count > 0;
        mailCnt.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Turns icons on but never off, so it can be called at every opening, and a locked icon has to
    /// start out hidden.
    /// </summary>
    public void ChkShowIcon()
    {
        if (SkillManager.Instance.IsDoneFirstSkillEvt())
            skillIcon.Active = true;
        if (EventManager.Instance.IsDoneEvt(EventList.HELL_MARKET))
            changeBgIcon.Active = true;
    }

    /// <summary>
    /// Default data clears the wallpaper. A uid that the coloring inventory doesn't hold is logged,
    /// and the wallpaper already showing stays. Otherwise type 1 tiles the picture, type 0
    /// stretches it, and another type leaves the image's mode unchanged.
    /// </summary>
    public void SetBg(ChangeBgData data)
    {
        if (data.IsDefault())
        {
            myBg.Sprite = null;
            myBg.Node.Active = false;
            return;
        }

        if (InventoryManager.Instance.GetInventory(InventoryNames.COLORING).GetData(data.uid) is not { } item)
        {
            Log.Error("Error:pic data null");
            return;
        }

        myBg.Sprite = PictureOf(item);
        myBg.Node.Active = true;
        if (data.type == 1)
        {
            // The scale multiplies a tile of a fixed height, whatever the design's side; nothing would make no tiles at all.
            myBg.Mode = ImageMode.Tiled;
            // A picture 480 high with a tiled_value of 2, if that is not below MinTile, gives 2 *
            // 480 / 240 = 4. Without a sprite the height counts as 1.
            myBg.PixelsPerUnit = Math.Max(data.tiled_value, ChangeBgTemplates.MinTile) * (myBg.Sprite?.Size.Y ?? 1) / TILE;
        }
        else if (data.type == 0)
        {
            myBg.Mode = ImageMode.Stretched;
        }
    }

    /// <summary>A catalogue design's full picture as the player coloured it; any other, its icon.</summary>
    public static Sprite? PictureOf(ItemData item) => item.info is CRInfo design ? design.GetPic_full(item) : item.info?.GetIcon();

    public void OpenCRSelectImmediately()
    {
        OpenAtOnce();
        crSelectUI.Show();
    }

    public void OpenGalleryImmediately(int tab)
    {
        OpenAtOnce();
        gallery.ShowLastPage(tab);
    }

    public void Blink_start() => blinker.Active = true;

    public void Blink_stop() => blinker.Active = false;

    /// <summary>
    /// Nothing lights up until a routine runs this, and the blinker goes dark again only if that
    /// routine lasts the whole duration.
    /// </summary>
    public IEnumerable<Wait> BlinkProcess(float duration)
    {
        blinker.Active = true;
        yield return Wait.Seconds(duration);
        blinker.Active = false;
    }

    public Node GetSkillIcon() => skillIcon;

    protected override void OnCreated()
    {
        contents = Node.Child("Contents");
        var icons = contents.Child("Icons");
        colorIcon = icons.Child("Draw");
        myWorkIcon = icons.Child("MyWorks");
        codeIcon = icons.Child("Code");
        mailIcon = icons.Child("Mail");
        skillIcon = icons.Child("Skill");
        vaccineIcon = icons.Child("Vaccine");
        changeBgIcon = icons.Child("ChangeBg");
        quitIcon = contents.Child("QuitBtn");
        mailAlert = mailIcon.Child("CntAlert");
        mailCnt = mailAlert.Child("Text").Require<Label>();
        myBg = contents.Child("MyBg").Require<Image>();
    }

    protected override void OnEnabled() => co = Run(NewMark());

    protected override void OnDisabled() => co?.Stop();

    private void Open(int idx)
    {
        switch (idx)
        {
            case 0:
                crSelectUI.Show();
                break;
            case 1:
                gallery.Show();
                break;
            case 2:
                CodeInputWin.SHOW();
                break;
            case 3:
                mailUI.Show();
                break;
            case 4:
                SkillUI.SHOW();
                break;
            case 6:
                ChangeBgUI.SHOW(this);
                break;
        }
    }

    /// <summary>
    /// Skips the iris and the sound of Show, and leaves the icons, the wallpaper and the mail badge
    /// as they were.
    /// </summary>
    private void OpenAtOnce()
    {
        Node.Active = true;
        contents.Active = true;
    }

    /// <summary>
    /// Asks the inventory again every half second, so the mark follows designs that arrive or are
    /// seen while the desktop is open. The loop has no end of its own; OnDisabled stops it.
    /// </summary>
    private IEnumerable<Wait> NewMark()
    {
        var coloring = InventoryManager.Instance.GetInventory(InventoryNames.COLORING);
        while (true)
        {
            new_mark.Active = coloring.HasNewItem();
            yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>
    /// The node goes off last because this routine runs on it. doNotClick is cleared before that,
    /// or the quit button would ignore taps at the next opening.
    /// </summary>
    private IEnumerable<Wait> Close()
    {
        yield return Wait.Seconds(0.3f);
        doNotClick = false;
        iris.Node.Active = false;
        contents.Active = false;
        Node.Active = false;
    }
}
