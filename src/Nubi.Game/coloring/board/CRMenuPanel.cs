namespace Nubi.Game;

/// <summary>The board's menu: the palette in a well tinted with the selected paint, and the finishing buttons.</summary>
public sealed class CRMenuPanel : Component
{
    public required Button complete_btn;
    public required Button confirm_btn;
    public required CRColorPalette colorPalette;
    public required Button oneShotBtn;
    public required Image bg;

    public void ShowStageClearBtn()
    {
        SoundManager.Instance.PlayEffect(EffectInfo.GET_REWARD_FINISH);
        complete_btn.Node.Active = true;
    }

    public void ShowClearConfirmBtn() => confirm_btn.Node.Active = true;

    public void HideClearConfirmBtn() => confirm_btn.Node.Active = false;

    // A full-strength paint behind the paints would hide them, so the well takes a wash of it.
    public void SetBgColor(Color color) => bg.Color = Color.Lerp(Palette.PaperShade, color with { A = 255 }, 0.18f);

    protected override void OnCreated() => oneShotBtn.Node.Active = GameManager.Instance.GameData.debugMode;
}
