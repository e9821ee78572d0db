/*
 * Builds the close-up of a paper once, hidden, and returns its component, whose Show fills it for
 * each paper. The sheet comes from PaperTemplates.Parts, as on the wall, only larger; the number,
 * heart and buttons stand beside it, and a dark layer over the whole panel holds the enlarged
 * drawing. The component is made after the nodes it refers to, and the handlers are tied last
 * because they are its methods.
 */
namespace Nubi.Game;

/// <summary>A paper up close: the paper itself, large, and beside it its number, the heart and the likes.</summary>
internal static class DetailTemplate
{
    /// <summary>
    /// Enlarges the 220 by 260 sheet to 341 by 403, and the drawing from 92 to about 143.
    /// </summary>
    private const float PaperK = 1.55f;
    private const float ColumnX = 300;
    private static readonly Box Shade = new(Palette.Dim.WithOpacity(0.55f), 28);
    private static readonly Box Counter = new(Palette.White, Box.Pill) { Outline = Look.InkLine };

    public static RollingPaperDetailView Build()
    {
        var paper = PaperTemplates.Parts(PaperK, out var bg, out var nickname, out var picContainer, out var pic, out var msg);
        // Tapping the small framed drawing opens the large one; the handler is added below, once
        // the component exists.
        var zoom = new Button().On(picContainer);
        var panel = Pictures.Shape("DetailView", Shade, 1232, 652).Solid().Hidden().With(
            paper.Rotated(-3).At(-120, -6),
            Frames.Plain(300, 420).Named("Side").At(ColumnX + 60, -10).With(
                Texts.Title("Num", "No.0").Colored(Palette.Cocoa).At(0, 160).Into(out var num),
                Texts.Note("Hint", "마음에 들면 하트를!").Colored(Palette.Hint).At(0, 112),
                Buttons.Blank("LikeBtn", Tone.Secondary, 220, 96).At(0, 30).Into(out var like).With(
                    Pictures.Icon("heart", 60).At(-56, 4).Into(out var heart),
                    Pictures.Shape("Counter", Counter, 110, 44).At(36, 4).With(
                        Texts.Heading("Likes", "0").Sized(96, 0).Into(out var likes))),
                Buttons.Text("DeleteBtn", "지우기", Tone.Secondary, 180, 52).At(0, -70).Hidden().Into(out var delete),
                Buttons.Text("BackBtn", "벽으로", Tone.Primary, 200).At(0, -160).Into(out var back)),
            Image.Flat(Palette.Dim.WithOpacity(0.8f)).On("BicPicContainer").Sized(1232, 652).Solid().Hidden().Into(out var big).With(
                Frames.Plain(560, 560).Named("Frame").With(
                    Pictures.Slot("BicPic", 512).Into(out var bicPic))));
        var detail = new RollingPaperDetailView
        {
            nickname = nickname,
            msg_tx = msg,
            like_tx = likes,
            num_tx = num,
            pic = pic,
            bg = bg,
            heartIcon = heart,
            bicPic = bicPic,
            picContainer = picContainer,
            deleteBtn = delete.Node,
            bicPicContainer = big.Node,
            likeBtn = like,
        }.On(panel);
        like.OnTap(detail.OnClickLikeBtn);
        delete.OnPress(detail.OnClickDeleteBtn);
        back.OnPress(detail.Hide);
        zoom.OnTap(detail.OnClickShowBicPic);
        picContainer.Touchable = true;
        // The whole dark layer is the button, so a tap beside the drawing closes it too.
        new Button(detail.OnClickHideBicPic).On(big);
        return detail;
    }
}
