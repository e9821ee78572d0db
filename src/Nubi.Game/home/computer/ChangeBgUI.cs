/*
 * Lets the player try a wallpaper on the desktop and pay to keep it. Init copies the saved
 * wallpaper into uid and the controls; from then on each change goes through Preview, which hands
 * the desktop a new ChangeBgData and leaves the saved one alone. OnClickYes writes the choice into
 * the saved data once it is paid for. Closing in any other way makes OnBeforeClose put the saved
 * wallpaper back.
 */
namespace Nubi.Game;

/// <summary>
/// The computer's wallpaper: one of the player's finished pictures, stretched or tiled. Every change shows on the desktop behind
/// at once; only a paid yes keeps it.
/// </summary>
public sealed class ChangeBgUI : UI, IPicFrame
{
    public const string Path = "Com/ChangeBgUI";
    public const int COST = 5;

    public Node cg = null!;
    public Image pic = null!;
    public Node offset = null!;
    public Dropdown dropdown = null!;
    public Slider slider = null!;
    public Label offset_value = null!;
    public Node setDefaultBtn = null!;

    public ComUI? comUI;
    public string uid = "";
    /// <summary>
    /// Turns true only after payment, and tells OnBeforeClose to leave the desktop as it is.
    /// </summary>
    public bool isChanged;

    private static ChangeBgData saved => GameManager.Instance.GameData.comBg;

    public static ChangeBgUI SHOW(ComUI com)
    {
        var window = LOAD<ChangeBgUI>(Path);
        window.Init(com);
        return window;
    }

    /// <summary>
    /// Sets the controls quietly, so their handlers don't run; what those would do, showing the
    /// size row and its number, is done by hand.
    /// </summary>
    public void Init(ComUI com)
    {
        comUI = com;
        SoundManager.Instance.SoundPlay(SoundInfo.PIYOK);
        uid = saved.uid;
        dropdown.SetQuietly(saved.IsDefault() ? 0 : saved.type);
        slider.SetQuietly(saved.tiled_value);
        offset.Active = saved.uid != "" && saved.type == 1;
        ShowValue();
        UpdatePic();
    }

    public void OnClickPic() => PicFrameWin.SHOW(this);

    public void SetPic(ItemData item)
    {
        uid = item.uid;
        UpdatePic();
        pic.Node.ScaleTo(Vector2.Zero, 0.2f).From().Delayed(0.3f).Eased(Ease.OutBounce);
        Preview();
    }

    public void OnClickPreview() => Run(PeekThrough());

    /// <summary>
    /// Only chooses the default; like a picture, it is kept by a paid yes.
    /// </summary>
    public void OnClickDefault()
    {
        uid = "";
        dropdown.SetQuietly(0);
        slider.SetQuietly(0);
        offset.Active = false;
        ShowValue();
        Preview();
        UpdatePic();
    }

    /// <summary>
    /// Pay is reached only after a yes. A refusal or a failed payment returns early, with the
    /// window open and the saved wallpaper untouched.
    /// </summary>
    public void OnClickYes() => ConfirmWin.Show($"더덕 {COST}개를 소모합니다", isYes =>
    {
        if (!isYes || !ShopManager.Pay(COST, ShopCostType.CASH))
            return;
        isChanged = true;
        (saved.uid, saved.type, saved.tiled_value) = (uid, dropdown.Value, slider.Value);
        Close(noAnimation: false);
    });

    public void OnValueChange_dropdown(int value)
    {
        offset.Active = value == 1;
        Preview();
    }

    public void OnValueChange_slider(float value)
    {
        ShowValue();
        Preview();
    }

    /// <summary>
    /// Finds the controls by the node names that ChangeBgTemplates gives them, so a name or a
    /// nesting changed there must be changed here too.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        cg = Node;
        pic = winFrame.Child("Frame/Pic").Require<Image>();
        offset = winFrame.Child("Offset");
        offset.Active = false;
        dropdown = winFrame.Child("Dropdown").Require<Dropdown>();
        slider = offset.Child("Slider").Require<Slider>();
        offset_value = offset.Child("Value").Require<Label>();
        setDefaultBtn = winFrame.Child("SetDefault");
        dropdown.Changed = OnValueChange_dropdown;
        slider.Changed = OnValueChange_slider;
    }

    protected override void OnBeforeClose()
    {
        if (!isChanged)
            comUI?.SetBg(saved);
    }

    private void ShowValue() =>
        offset_value.Text = slider.Value.ToString("N2", System.Globalization.CultureInfo.InvariantCulture);

    private void Preview() => comUI?.SetBg(new ChangeBgData { uid = uid, type = dropdown.Value, tiled_value = slider.Value });

    // With the default chosen there is no picture to show, rather than the last one.
    private void UpdatePic()
    {
        // The default button shows only while a picture is chosen and the inventory still holds
        // it.
        var item = uid == "" ? null : InventoryManager.Instance.GetInventory(InventoryNames.COLORING).GetData(uid);
        if (uid == "")
            pic.Sprite = null;
        else if (item == null)
            Log.Error("Error:pic data null");
        else
            pic.Sprite = ComUI.PictureOf(item);
        pic.Node.Active = pic.Sprite != null;
        setDefaultBtn.Active = item != null;
    }

    /// <summary>
    /// Fades the whole window away to bare the desktop. The wait counts from the start of the first
    /// fade, so of its 2.5 seconds half a second is fading and two are clear view.
    /// </summary>
    private IEnumerable<Wait> PeekThrough()
    {
        cg.FadeTo(0, 0.5f);
        yield return Wait.Seconds(2.5f);
        cg.FadeTo(1, 0.5f);
    }
}
