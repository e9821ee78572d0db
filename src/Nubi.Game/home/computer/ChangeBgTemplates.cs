/*
 * Lays out the wallpaper window that ChangeBgUI.SHOW loads and ties its four buttons to that
 * component. The dropdown and the slider are not tied here: ChangeBgUI finds them by node name
 * when it is created and sets their handlers itself.
 */
namespace Nubi.Game;

/// <summary>The wallpaper window: the picture on the left, how it is laid and the buttons on the right.</summary>
internal static class ChangeBgTemplates
{
    /// <summary>The smallest tile scale: the more pixels to a unit, the smaller the tiles.</summary>
    public const float MinTile = 0.5f, MaxTile = 4;

    private const float Width = 680, Height = 430, Left = -180;

    [Prefab(ChangeBgUI.Path)]
    private static ChangeBgUI Build()
    {
        // The dropdown's order is the meaning of ChangeBgData.type: first stretched, second tiled.
        // The Offset row matters for tiles only, and ChangeBgUI hides it otherwise. The cost on
        // the yes button is read from ChangeBgUI.COST, the same number that is charged, so the two
        // can't drift apart.
        var root = Frames.Window("ChangeBgUI",
            Frames.Titled("배경화면", Width, Height).With(
                Frames.Well("Frame", 250, 250).At(Left, 30).With(
                    Texts.Note("Hint", "그림을 골라요").Colored(Palette.Hint),
                    new Image { Mode = ImageMode.KeepAspect }.On("Pic").Sized(226, 226)),
                Buttons.Text("ChoosePic", "그림 고르기", Tone.Secondary, 250).At(Left, -150).Into(out var choose),
                Texts.Note("Layout", "놓는 법").Colored(Palette.Cocoa).At(10, 130),
                Fields.Dropdown("Dropdown", 210, ["한 장 크게", "바둑판"]).At(205, 130),
                new Node("Offset").At(0, 60).With(
                    Texts.Note("Label", "크기").Colored(Palette.Cocoa).At(10, 0),
                    Fields.Slider("Slider", 170, MinTile, MaxTile, 0.05f).At(160, 0),
                    Texts.Note("Value", "1.00").At(280, 0)),
                Buttons.Text("SetDefault", "기본으로", Tone.Secondary, 160).At(70, -20).Into(out var setDefault),
                Buttons.Text("Preview", "미리 보기", Tone.Secondary, 160).At(240, -20).Into(out var preview),
                Buttons.Text("Yes", "바꾸기", Tone.Primary, 330).At(155, -150).Into(out var yes).With(
                    Pictures.Icon("deodeok", 36).At(110, 4),
                    Texts.Note("Cost", $"{ChangeBgUI.COST}").At(140, 4))));
        var window = new ChangeBgUI().On(root);
        choose.OnPress(window.OnClickPic);
        setDefault.OnPress(window.OnClickDefault);
        preview.OnPress(window.OnClickPreview);
        yes.OnPress(window.OnClickYes);
        return window;
    }
}
