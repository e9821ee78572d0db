namespace Nubi.Game;

/// <summary>A component that pads the save record or builds its state over it.</summary>
public interface IRecordListener
{
    /// <summary>
    /// Runs whenever the root has taken up a record: at start-up, before any other component starts, and after a cloud restore
    /// or a deletion. Listeners that are shown hear it in the order of the tree.
    /// </summary>
    void OnRecordReplaced();
}
