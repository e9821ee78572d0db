/*
 * Shows one picture in two modes, told apart by showDetailMode. After a completion, OpenComplete
 * fills the window, asks for a name if the picture is the player's own, and starts the reveal.
 * From the gallery, OpenDetail fills it and hands over to the CRResultModify menu, where renaming
 * leads back to InputName and the same reveal. Effect arms the touch area as its last step, and
 * OnTouch then goes home or closes through the menu.
 */
namespace Nubi.Game;

/// <summary>The finished picture, after a completion or from the gallery. A touch goes home to the reward, or closes it.</summary>
public sealed class CRResultWin : UI
{
    public const string Path = "Coloring/CRResultWin";
    public const string NamingQuestion = "이름과 설명을 붙이겠습니까?";
    public const string GuessQuestion = "헬캐치로 등록할까요?";

    public required Image pic;
    public required Image outline;
    public required Label title;
    public required Label desc;
    public required Node touchMsg;
    public required WebtoonNumViewer webtoonNumViewer;
    public required Button touchArea;
    public required Label ribbon;
    public bool showDetailMode;
    public ItemData? data;
    public IcrInfo? info;
    public required CRResultModify modify;

    public static void SHOW_COMPLETE_CR(CRData crData) => LOAD<CRResultWin>(Path).OpenComplete(crData);

    public static void SHOW(CRData crData) => LOAD<CRResultWin>(Path).OpenDetail(crData);

    public void InputName()
    {
        var answers = DialogueManager.Instance.answers;

        // A name typed for an earlier picture must not name this one.
        answers.Remove("csName");
        answers.Remove("csDesc");
        DialogueManager.Instance.Begin("inputName", () =>
        {
            var name = AnswerOr("csName", CustomData.Default_title);
            title.Text = name;
            // Writes nothing when the design is not a CustomData; the label changes all the same.
            Custom?.title = name;
            // Begun from the callback of the name dialogue, so the two questions come one after
            // the other and the reveal waits for both.
            DialogueManager.Instance.Begin("inputDesc", () =>
            {
                var words = AnswerOr("csDesc", CustomData.Default_desc);
                desc.Text = words;
                Custom?.desc = words;
                StartEffect();
            });
        });
    }

    /// <summary>Asks for the answer of a guessing game about the player's own picture.</summary>
    public void AskGuess() => ConfirmWin.Show(GuessQuestion, isYes =>
    {
        if (!isYes)
        {
            // AskName starts the reveal itself on either reply, so nothing more is needed here.
            AskName();
            return;
        }

        DialogueManager.Instance.answers.Remove("csAnswer");
        DialogueManager.Instance.Begin("inputAnswer", () =>
        {
            var answer = AnswerOr("csAnswer", CustomData.Default_title);
            title.Text = answer;
            Custom?.answer = answer;
            StartEffect();
        });
    });

    public void StartEffect() => Run(Effect());

    protected override void OnCreated()
    {
        base.OnCreated();
        outline.Node.Active = true;
    }

    private CustomData? Custom => info as CustomData;

    /// <summary>
    /// A missing or blank answer gives the fallback: three spaces typed for csName become
    /// Default_title.
    /// </summary>
    private static string AnswerOr(string key, string fallback) =>
        DialogueManager.Instance.answers.GetValueOrDefault(key) is { } typed && !string.IsNullOrWhiteSpace(typed) ? typed : fallback;

    private void OpenComplete(CRData crData)
    {
        SoundManager.Instance.SoundPlay(SoundInfo.GET_REWARD);
        showDetailMode = false;
        // Uses newInfo because the record may still cache the blank canvas. With that old
        // definition the CustomData test below would fail and the naming would be skipped.
        Fill(crData.data, crData.newInfo);
        if (sheet?.Get<Image>() is { } dim)
            dim.FadeTo(0, 0.5f).From();

        // Only a first completion of a blank canvas gets here as an own picture: a repaint goes straight home.
        if (info is CustomData)
            AskName();
        else
            StartEffect();
    }

    private void OpenDetail(CRData crData)
    {
        showDetailMode = true;
        ribbon.Text = "내 작품";
        Fill(crData.data, crData.info);
        // Must follow Fill, which sets the data and info passed here.
        modify.Init(data, info);
    }

    private void Fill(ItemData? item, IcrInfo? design)
    {
        (data, info) = (item, design);
        // Without a design the fields are still set, but the picture and texts stay as they were.
        if (design == null)
            return;
        pic.Sprite = Reveal.PictureOf(design, item);
        title.Text = design.GetName();
        desc.Text = design.GetDesc();
        webtoonNumViewer.Init(design);
    }

    private void AskName() => ConfirmWin.Show(NamingQuestion, isYes =>
    {
        if (isYes)
        {
            InputName();
            return;
        }

        // The picture itself is not written to: a new CustomData already holds these defaults.
        DialogueManager.Instance.AddAnswer("csName", CustomData.Default_title);
        DialogueManager.Instance.AddAnswer("csDesc", CustomData.Default_desc);
        (title.Text, desc.Text) = (CustomData.Default_title, CustomData.Default_desc);
        StartEffect();
    });

    private IEnumerable<Wait> Effect()
    {
        SoundManager.Instance.MusicPause();
        outline.Alpha = 0;
        outline.FadeTo(1, Reveal.PictureSeconds);
        Reveal.Play(this, pic, title, desc);
        yield return Wait.Seconds(Reveal.PictureSeconds);
        // Only a bought design that has just been completed asks for a rating, one second after
        // the picture's reveal; opening it from the gallery does not.
        if (!showDetailMode && info is DownloadData && data != null)
        {
            yield return Wait.Seconds(1);
            RateDoanWin.SHOW(data);
        }

        SoundManager.Instance.MusicResume();
        touchMsg.Active = true;
        // Armed last, so that this handler cannot cut the reveal short.
        touchArea.Clicked = OnTouch;
    }

    private void OnTouch()
    {
        // Cleared first, so a second touch cannot load the scene or close the window again.
        touchArea.Clicked = null;
        // Closing through the menu refreshes the gallery list after a rename.
        if (showDetailMode)
            modify.OnClickClose();
        else
            SceneController.LOAD_SCENE(SceneNames.MAIN, () => CRManager.Instance.ChkCR_reward(), SceneTransEffect.ROUND);
    }
}
