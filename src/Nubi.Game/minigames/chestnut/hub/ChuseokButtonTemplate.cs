namespace Nubi.Game;

/// <summary>The home's Chuseok button, placed 300 units left of where it slides to.</summary>
internal static class ChuseokButtonTemplate
{
    public const float SlideDistance = 300;

    public static Node Build(float x, float y)
    {
        var button = Buttons.Side("ChuseokBtn", "chestnut", HudTerms.Chuseok);
        var icon = button.Node.Child("chestnut");
        icon.Name = "Icon";
        icon.Require<Image>().Sprite = Pictures.Load("Hill/chuseok_icon");
        var check = new ChkChuseokEvt().On(button.At(x - SlideDistance, y));
        button.OnPress(check.OnClickChuseokBtn);
        return button.Node;
    }
}
