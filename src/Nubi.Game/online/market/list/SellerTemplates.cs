namespace Nubi.Game;

/// <summary>A stall of the list: an awning over the uploader's avatar, the design's title under it and the nickname on the counter.</summary>
internal static class SellerTemplates
{
    public static readonly Vector2 Stall = new(280, 240);
    private const float BodyWidth = 264;
    private const float AvatarScale = 0.65f;
    private static readonly Box StallBg = new(Palette.Paper, Measures.Radius) { Outline = Look.InkLine };
    private static readonly Box Counter = new(Palette.Wood, 8) { Outline = Look.InkLine };

    public static SellerSlotUI Slot()
    {
        var avatar = MarketPlayerTemplate.Build();
        var button = new Button().On("Slot").Sized(Stall).With(
            Pictures.Shape("Bg", StallBg, BodyWidth, 200).At(0, -20),
            Pictures.Drawing("Market/awning").At(0, 98),
            Texts.Body("Title").Sized(BodyWidth - 72, 0).At(0, 50).Into(out var title),
            new Node("Container").At(0, -74).With(
                avatar.Node.Scaled(AvatarScale),
                Pictures.Drawing("Kit/stamp_ok").Scaled(0.5f).At(0, 36).Hidden().Into(out var complete)).Into(out var container),

            // The keeper stands behind the counter, so the nickname on it stays readable whatever the floor.
            Pictures.Shape("Counter", Counter, BodyWidth, 34).At(0, -103),
            Texts.Small("Nickname").Sized(BodyWidth - 24, 0).At(0, -103).Into(out var nickname),
            Pictures.Shape("Zzang", Look.Pill(Palette.Berry), 44, 28).At(-106, 50).Hidden().With(
                Texts.Small("Text", "짱").Outlined()).Into(out var zzang),
            Pictures.Icon("heart", 32).At(108, 50).Hidden().Into(out var following));
        var slot = new SellerSlotUI
        {
            completeIcon = complete.Node,
            title = title,
            nickname = nickname,
            zzangIcon = zzang.Node,
            followingIcon = following.Node,
            player = avatar,
            container = container,
        }.On(button);
        button.OnTap(() => UIAction.Click(button, slot.OnClick));
        return slot;
    }

    // An empty stall at the end of the row, which has more behind it.
    public static Button More() =>
        Buttons.Blank("NextBtn", Tone.Secondary, BodyWidth, 200).With(
            Texts.Heading("Text", "더 보기").At(0, 14),
            Pictures.Icon("chevron", 40).Rotated(-90).At(0, -34));
}
