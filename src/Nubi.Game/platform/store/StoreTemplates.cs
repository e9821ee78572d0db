/*
 * Builds the payment window and binds its labels and buttons to a StoreSheet. The tree covers the
 * whole screen, with a panel near the bottom that holds the product, a note that nothing is
 * charged, and the two buttons. The title, description and price are left without text here,
 * because StoreSheet.Ask fills them in for each product.
 */
namespace Nubi.Game;

internal static class StoreTemplates
{
    private const float Width = 600;
    /// <summary>
    /// The panel's position and its button row follow from this, but the product well at 74 and the
    /// note at -40 are fixed offsets and need checking when it changes.
    /// </summary>
    private const float Height = 430;
    /// <summary>
    /// The width left between the panel's side margins.
    /// </summary>
    private const float Inner = Width - 2 * Measures.Margin;

    public static StoreSheet Sheet()
    {
        var root = new Node("StoreSheet").Sorted(Canvases.Platform).Sized(Screen.Size).With(
            Frames.Sheet(),
            Frames.Plain(Width, Height).At(0, -Screen.Height / 2 + Height / 2 + Measures.Margin).With(
                Texts.Note("Store", "누비 가게 결제").Colored(Palette.Hint).At(0, Height / 2 - 36),
                Frames.Well("Product", Inner, 150).At(0, 74).With(
                    Pictures.Icon("shop", 80).At(-Inner / 2 + 70, 0),
                    Texts.Heading("Title").Aligned(Pivots.Left).Sized(Inner - 300, 0).At(-Inner / 2 + 130, 28).Into(out var title),
                    Texts.Note("Desc").Colored(Palette.Cocoa).Aligned(Pivots.Left).Wrapped(Inner - 150, 60).At(-Inner / 2 + 130, -30)
                        .Into(out var description),
                    Texts.Title("Price").Aligned(Pivots.Right).Sized(170, 0).At(Inner / 2 - 20, 28).Into(out var price)),
                Pictures.Shape("Free", Look.Pill(Color.Lerp(Palette.Paper, Palette.Mint, 0.5f)), Inner, 52).At(0, -40).With(
                    Texts.Note("Text", "연습용 가게예요. 실제로는 한 푼도 나가지 않아요.").Sized(Inner - 32, 0)),
                Buttons.Row(
                    Buttons.Text("Cancel", "안 살래요", Tone.Secondary, 220).Into(out var cancel),
                    Buttons.Text("Buy", "결제하기", Tone.Primary, 220).Into(out var buy))
                    .At(0, -Height / 2 + Measures.Margin + Measures.ButtonHeight / 2)));
        return new StoreSheet { title = title, description = description, price = price, buyBtn = buy, cancelBtn = cancel }.On(root);
    }
}
