namespace Nubi.Engine;

/// <summary>What the keyboard types into, while it is the <see cref="Input.Focus"/>.</summary>
public interface ITextReceiver : IPart
{
    /// <summary>Finished text arrived, typed or pasted.</summary>
    void OnText(string text);

    /// <summary>The input method's unfinished text changed, such as a Korean syllable half typed.</summary>
    void OnComposition(string text);

    void OnKey(Key key);

    void OnFocusLost();
}
