/*
 * Reveals a line over a time set by its length, then calls back. StartText, StopText and
 * FinishText all go through FinishText, which ends any typing under way before it sets the text.
 */
namespace Nubi.Game;

/// <summary>Types a line out, in real time.</summary>
public sealed class DialogueTextBox(Label dialogText, TextReveal effect) : Component
{
    /// <summary>Seconds a character.</summary>
    public float spd = 0.05f;

    private Routine? co;

    public delegate void OnCompleteText();

    public void StartText(string message, OnCompleteText callback)
    {
        // Stops the earlier Print, whose callback would otherwise finish the new line too soon.
        FinishText(message);
        // At 0.05 seconds a character, a message of 40 characters takes 2 seconds.
        co = Run(Print(spd * message.Length, callback));
    }

    public void StopText() => FinishText("");

    public void FinishText(string message)
    {
        co?.Stop();
        effect.Finish();
        dialogText.Text = message;
    }

    private IEnumerable<Wait> Print(float duration, OnCompleteText callback)
    {
        effect.Duration = duration;
        effect.Play();
        yield return Wait.RealSeconds(duration);
        callback();
    }
}
