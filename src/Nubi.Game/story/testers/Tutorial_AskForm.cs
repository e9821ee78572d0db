namespace Nubi.Game;

/// <summary>A question with a field for its answer, for a developer to place in a scene.</summary>
public sealed class Tutorial_AskForm : Component
{
    public const string Path = "Tutorial/AskForm";

    public required Label msg_tx;
    public required TextField inputField;

    private string answer = "";
    private OnAnswered? onAnswered;

    public delegate void OnAnswered();

    public void Show(string msg, OnAnswered? callback)
    {
        Node.Active = true;
        msg_tx.Text = msg;
        inputField.BeginEditing();
        onAnswered = callback;
    }

    public void OnClick()
    {
        if (inputField.Value == "")
            return;
        answer = inputField.Value;
        onAnswered?.Invoke();
        Node.Active = false;
    }

    public string GetAnswer() => $"[<b><color=red>{RichText.Escape(answer)}</color></b>]";
}
