namespace Nubi.Game;

/// <summary>A choice among the buttons of its template.</summary>
public class SelectorWin : UI
{
    protected OnSelectComplete? callback;

    /// <summary>Runs at the tap, before the window slides out.</summary>
    public delegate void OnSelectComplete(int idx);

    public static void Show_path(string path, OnSelectComplete callback) => LOAD<SelectorWin>(path).Init(callback);

    public virtual void Init(OnSelectComplete onSelect) => callback = onSelect;

    public void OnSelect(int idx)
    {
        if (IsClosing)
            return;
        callback?.Invoke(idx);
        Close(noAnimation: false);
    }
}
