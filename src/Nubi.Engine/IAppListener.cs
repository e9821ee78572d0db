namespace Nubi.Engine;

/// <summary>A component that wants to hear what happens to the app as a whole.</summary>
public interface IAppListener
{
    void OnFocusChanged(bool focused);

    /// <summary>The app is about to end; every object is still alive.</summary>
    void OnQuitting();
}
