using System.Xml.Linq;

namespace Nubi.Game;

/// <summary>The script, and the node of it that is being played.</summary>
public sealed class DialogueDB : XMLLoader
{
    public const string FileName = "Dialog";

    private int turn;

    public DialogueDB()
        : base(FileName) { }

    public DialogueDB(XDocument script)
        : base(script) { }

    public IDialogable? CurrentDialog { get; private set; }

    public XElement? GetDialog(string startPoint)
    {
        // No code holds a quote, and one would change the query.
        if (!startPoint.Contains('\'') && SelectSingleNode($"Dialog/Item[@code='{startPoint}']") is { } item)
            return item;
        MessageWin.Show("해당 대사가 없습니다 : " + RichText.Escape(startPoint));
        Log.Error("no such Dialog : " + startPoint);
        return null;
    }

    public void SetCurrent(string startPoint) => CurrentDialog = DialogFactory.GenerateDialog(GetDialog(startPoint));

    public void Next(string startPoint) => Play(() => DialogFactory.GenerateDialog(GetDialog(startPoint)));

    public void Next() => Play(() => CurrentDialog?.GetNext());

    public void Clear()
    {
        CurrentDialog = null;
        turn++;
    }

    private void Play(Func<IDialogable?> build)
    {
        // Building a node runs its commands. When one of them begins or ends a dialogue, this one is over.
        var before = turn;
        if (build() is not { } next || turn != before)
            return;
        CurrentDialog = next;
        next.Excute();
    }
}
