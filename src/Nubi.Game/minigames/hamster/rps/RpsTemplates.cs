/*
 * Builds the rock-paper-scissors table and the result window. Table composes the scene, catches
 * the movable parts with Into or out, hands them to RpsUI as fields and binds the three hand
 * buttons. Result attaches RpsResultUI, which finds its parts by name instead. Call, Card, Cards
 * and HandButton make the repeated pieces, with a hand given as an index into Hands.
 */
namespace Nubi.Game;

/// <summary>The rock-paper-scissors table and the result window that every game of the host's ends in.</summary>
internal static class RpsTemplates
{
    private const float Width = 1100;
    private const float Height = 640;
    /// <summary>
    /// Used with a minus sign for the player's side and as it is for the host's, which keeps the
    /// two sides symmetrical.
    /// </summary>
    private const float CardX = 170;
    private const float CardY = 30;
    /// <summary>
    /// This order numbers the hands: 0 rock, 1 paper, 2 scissors. It names the pictures and the
    /// cards, and RpsUI.HAND_NAMES is read with the same index.
    /// </summary>
    private static readonly string[] Hands = ["rock", "paper", "scissors"];

    [Prefab(RpsUI.Path)]
    private static RpsUI Table()
    {
        // HamSpot, HamHand and HamResult share the place (170, 30): the card with the question
        // mark and the cards with the host's hands lie on the same spot. They start hidden, as do
        // the calls, bubbles, buttons and score, and RpsUI receives them as fields.
        var window = Frames.Window("RpsUI",
            Frames.Plain(Width, Height).At(0, -12).With(
                Frames.Ribbon("단판! 가위바위보", 340).At(0, Height / 2 + 4),
                new Node("Mask").With(
                    Frames.Well("NubiSpot", 200, 220).At(-CardX, CardY),
                    Frames.Well("HamSpot", 200, 220).At(CardX, CardY),
                    Texts.Figure("Vs", "VS").Colored(Palette.LilacShade).At(0, CardY),
                    Pictures.Drawing("Faces/nubi/normal").Scaled(0.4f).At(-410, -250),
                    Pictures.Drawing("Faces/hamster/smug").Scaled(0.42f).At(410, -250)).Into(out var mask),
                Pictures.Shape("Countdown", new Box(Palette.Butter, Box.Pill) { Lip = (Palette.ButterShade, 6), Outline = Look.InkLine }, 96, 96)
                    .At(0, 200).Hidden().With(Texts.Figure("Text").Colored(Palette.Ink).Into(out var countdown)),
                HamKit.Bubble("FakeTalk", 420, 120, 120).At(300, 170).Hidden().Into(out var fakeTalk).With(
                    Texts.Body("Text").Colored(Palette.Ink).Wrapped(380, 96).Into(out var fake)),
                Call("Msg1", "가위!", -220, 196).Into(out var call1),
                Call("Msg2", "바위!", 0, 226).Into(out var call2),
                Call("Msg3", "보!", 220, 196).Into(out var call3),
                Cards("NubiHand", "nubi", -CardX, out var nubiHand),
                Card("HamHand", -1).At(CardX, CardY).Hidden().With(Texts.Figure("Mark", "?").Colored(Palette.LilacShade)).Into(out var hamHand),
                HamKit.Bubble("HamTalkBox", 200, 72, -40).At(430, -14).Hidden().Into(out var talkBox).With(
                    Texts.Body("Text", HamTerms.Reveal).Colored(Palette.Ink)),
                Cards("HamResult", "ham", CardX, out var hamResult),
                new Node("SelectRPS").At(0, -228).Hidden().With(
                    HandButton("BtnR", 0, -200).Into(out var btnR),
                    HandButton("BtnP", 1, 0).Into(out var btnP),
                    HandButton("BtnS", 2, 200).Into(out var btnS)).Into(out var select),
                Pictures.Shape("ResultImg", new Box(Palette.Berry, 18) { Lip = (Palette.BerryShade, 7), Outline = Look.InkLine }, 300, 80)
                    .At(0, -210).Hidden().With(Texts.Figure("Text").Outlined().Into(out var result)).Into(out var resultImg),
                Pictures.Shape("ScoreBoard", Look.Counter, 200, 52).At(0, 250).Hidden().With(
                    Texts.Body("Text").Colored(Palette.Ink).Into(out var score)).Into(out var scoreBoard)));
        // The locals filled by Into and out above become the component's fields. Labels and
        // pictures are passed as their Node where RpsUI wants the whole part, and as the Label
        // itself for texts such as result_tx and score_tx.
        var rps = new RpsUI
        {
            btnR = btnR,
            btnP = btnP,
            btnS = btnS,
            selectRPS = select,
            msg_rps1 = call1.Node,
            msg_rps2 = call2.Node,
            msg_rps3 = call3.Node,
            nubiHand = nubiHand,
            hamHand = hamHand.Node,
            hamTalkBox = talkBox,
            hamResult = hamResult,
            resultImg = resultImg.Node,
            result_tx = result,
            score_tx = score,
            scoreBoard = scoreBoard.Node,
            fakeTalk = fakeTalk,
            fake_tx = fake,
            countdown_tx = countdown,
            mask = mask,
        }.On(window);
        // Each button must go with the hand its picture shows: HandButton drew R from index 0, P
        // from 1 and S from 2.
        btnR.OnTap(rps.SelectR);
        btnP.OnTap(rps.SelectP);
        btnS.OnTap(rps.SelectS);
        return rps;
    }

    [Prefab(RpsResultUI.Path)]
    private static RpsResultUI Result()
    {
        // The result window has its own, smaller size; Width and Height of the class belong to the
        // table.
        const float W = 640;
        const float H = 450;
        // The three faces stand on one spot in the order of HamResultFace, since RpsResultUI.Init
        // shows the child whose index is the face. "Icons", "Cash", "Candy" and "Msg2" are the
        // names it looks up.
        var window = Frames.Window("RpsResultUI",
            Frames.Plain(W, H).With(
                Frames.Ribbon("햄부상의 계산", 300).At(0, H / 2 + 4),
                Frames.Well("Well", 372, 270).At(110, 40),
                new Node("Icons").At(-196, -40).With(
                    Pictures.Drawing("Faces/hamster/happy").Scaled(0.4f),
                    Pictures.Drawing("Faces/hamster/normal").Scaled(0.4f),
                    Pictures.Drawing("Hamster/face_sad").Scaled(0.4f)),
                Texts.Heading("Msg").Colored(Palette.Ink).Wrapped(340, 116).At(110, 110),
                HamKit.Prize("Cash", "deodeok", 160).At(24, 10),
                HamKit.Prize("Candy", "candy", 160).At(196, 10),
                Texts.Note("Msg2").Colored(Palette.CocoaShade).Wrapped(340, 60).At(110, -62),
                Buttons.Text("Close", "받기", Tone.Primary, 240, 60).At(0, -H / 2 + Measures.Margin + 32)));
        return new RpsResultUI().On(window);
    }

    private static Label Call(string name, string text, float x, float y) =>
        Texts.Figure(name, text).Outlined().At(x, y).Hidden();

    /// <summary>
    /// A negative hand keeps the name bare, as for "HamHand"; otherwise the index is appended, so
    /// "Hand" with 2 becomes "Hand2".
    /// </summary>
    private static Image Card(string name, int hand) =>
        Pictures.Shape(hand < 0 ? name : $"{name}{hand}", new Box(Palette.White, Measures.Radius) { Lip = (Palette.WhiteShade, 8), Outline = Look.InkLine }, 200, 220);

    // One card a hand in the hands' order, all hidden; the one thrown is shown.
    private static Node Cards(string name, string who, float x, out Node holder)
    {
        // The same node goes out by parameter and by return value, so Table can place it in the
        // tree and keep hold of it in one expression.
        holder = new Node(name).At(x, CardY);
        for (var i = 0; i < Hands.Length; i++)
        {
            // who and the hand make up the picture's name: "nubi" with 0 loads
            // "Hamster/nubi_rock".
            var picture = Pictures.Drawing($"Hamster/{who}_{Hands[i]}").Scaled(1.25f).At(0, -4);
            // Only the host's hands are mirrored; his cards stand on the right, facing the
            // player's.
            if (who == "ham")
                picture.Mirrored();
            holder.Add(Card("Hand", i).Hidden().With(picture));
        }

        return holder;
    }

    /// <summary>
    /// The picture and the caption are read with the same index, so they cannot disagree. The
    /// pictures are the player's, as only he chooses here. At 170 wide and 200 apart, the buttons
    /// leave gaps of 30.
    /// </summary>
    private static Button HandButton(string name, int hand, float x) =>
        Buttons.Blank(name, Tone.Secondary, 170, 150).At(x, 0).With(
            Pictures.Drawing($"Hamster/nubi_{Hands[hand]}").Scaled(0.8f).At(0, 20),
            Texts.Body("Text", RpsUI.HAND_NAMES[hand]).Colored(Palette.Ink).At(0, -50));
}
