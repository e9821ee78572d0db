/*
 * Shows the current line of DialogueManager. StartDialog runs StartLine, which slides the box in
 * if it is away, then starts the typing and swaps the portrait. FinishDialog ends the typing,
 * called by the text box when its time is up or by a tap before that; a tap after it moves the
 * dialogue on. Hide slides the box out and switches the panel off at the end.
 */
namespace Nubi.Game;

/// <summary>The speech box with its name plate, three portrait slots and the picture viewer. It runs on real time.</summary>
public sealed class DialogPanel : Component
{
    private const float BoxAwayY = -300;

    public required Node speechPanel;
    public required DialogueTextBox textBox;
    public required Label nameText;
    public required Node nextIcon;
    public required ImageViewer imageViewer;

    /// <summary>The left, right and centre slots.</summary>
    public required FaceSlot faceImage1, faceImage2, faceImage3;

    /// <summary>
    /// Null while the box is away or leaving; this is how SetBox knows to slide it in and Hide that
    /// there is nothing to slide out.
    /// </summary>
    private Node? currentSpeechBox;
    private IDialogueFace? face;
    /// <summary>
    /// The line with its keywords replaced, kept so that a tap can show it whole.
    /// </summary>
    private string message = "";
    private bool isReadyToText;
    private Routine? co;
    private Tween? slideOut;

    /// <summary>From the start of a line until all of it shows.</summary>
    public bool isPrinting { get; private set; }

    private static DialogueManager Player => DialogueManager.Instance;

    private FaceSlot[] Slots => [faceImage1, faceImage2, faceImage3];

    public void StartDialog()
    {
        Show();
        co?.Stop();
        co = Run(StartLine(Player.DialogData!));
    }

    public void Show()
    {
        // The end of a slide-out switches the panel off, so it has to be over before the panel is
        // switched on.
        slideOut?.Complete();
        Node.Active = true;
    }

    public void OnClickNext()
    {
        if (!Player.IsOnLine)
            return;
        if (isPrinting)
            FinishDialog();
        else
            Player.DialogData!.Next();
    }

    public void FinishDialog()
    {
        isPrinting = false;
        textBox.FinishText(message);

        // The tap came while the box was sliding in, before the line had its portrait.
        if (co?.IsRunning == true)
        {
            // Left running, StartLine would type the line afresh once the box is in place.
            co.Stop();
            UpdateFace();
        }

        ShowNextIcon();
    }

    public void Hide()
    {
        // With no box up, the panel stays on only while a slide-out is playing, whose end switches
        // it off.
        if (currentSpeechBox == null)
        {
            // It may be up for a picture alone.
            Node.Active = slideOut?.IsPlaying == true;
            return;
        }

        co?.Stop();
        HideFace();
        SoundManager.Instance.SoundPlay(SoundInfo.CANCEL);
        currentSpeechBox = null;
        // Stops a slide-in that is still under way, which would pull against the slide-out.
        speechPanel.KillTweens();
        slideOut = speechPanel.MoveY(BoxAwayY, 0.1f).InRealTime().Then(() => speechPanel.Active = Node.Active = false);
    }

    public void EndDialog() => Hide();

    public void ShowImage(string imageName)
    {
        Show();
        imageViewer.Show(imageName);
    }

    public void HideImage() => imageViewer.Hide();

    public void ClearImages() => imageViewer.Clear();

    public void HideFace() => Array.ForEach(Slots, slot => slot.Node.Active = false);

    public void ShowNextIcon() => nextIcon.Active = true;

    public void DimNextIcon() => nextIcon.Active = false;

    private IEnumerable<Wait> StartLine(IDialogable line)
    {
        isPrinting = true;
        SoundManager.PLAY_CLICK();
        message = Player.ChangeKeywords(line.GetText().GetText());
        SetBox();
        DimNextIcon();
        textBox.StopText();
        // Only a box that has just been called in makes a line wait; the flag then stays true for
        // the lines that follow.
        if (!isReadyToText)
            yield return Wait.Until(() => isReadyToText);

        textBox.StartText(message, FinishDialog);
        UpdateFace();
    }

    private void SetBox()
    {
        if (currentSpeechBox == speechPanel)
            return;
        isReadyToText = false;
        currentSpeechBox = speechPanel;
        speechPanel.Active = true;
        nameText.Node.Parent!.Active = false;

        nextIcon.KillTweens();
        nextIcon.X = 0;
        nextIcon.MoveX(10, 0.3f).Eased(Ease.InQuad).Looped(Tween.Forever, LoopMode.Yoyo).InRealTime();

        speechPanel.Y = BoxAwayY;
        speechPanel.MoveY(0, 0.2f).InRealTime().Then(() => isReadyToText = true);
    }

    private void UpdateFace()
    {
        var next = Player.DialogData?.GetFace();
        // The last speaker is dimmed before the new face is drawn: if both use one slot, dimming
        // afterwards would darken the new speaker. A line without a face clears the stage.
        if (next == null)
            HideFace();
        else
            face?.DimFace();

        face = next;
        // Portraits made from templates are children of their slot, so they go here, while drawn
        // ones stay on as listeners.
        Array.ForEach(Slots, slot => slot.Node.DestroyChildren());
        nameText.Text = "";
        nameText.Node.Parent!.Active = false;
        // The slots are numbered left, right, centre, but the parameters run left, centre, right;
        // hence 1, 3, 2.
        face?.UpdateFace(faceImage1, faceImage3, faceImage2);
        face?.UpdateName(nameText);
    }
}
