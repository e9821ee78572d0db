/*
 * Gives the window tests a plain window whose Steps list shows, in order, which hooks ran and
 * whether "Pay" took effect.
 */
namespace Nubi.Game.Tests;

/// <summary>A window with a button "Pay", which notes all that happens to it.</summary>
internal sealed class ProbeWin : UI
{
    public List<string> Steps { get; } = [];

    public static ProbeWin Open(bool hideOnClose = false, Node? parent = null)
    {
        var probe = new ProbeWin { hideOnClose = hideOnClose }.On(Frames.Window("ProbeWin",
            Frames.Titled("시험", 480, 300).With(
                Buttons.Text("Pay", "받기", Tone.Primary, 200).Into(out var pay))));
        pay.OnPress(() => probe.Steps.Add("pay"));
        // It opens through the game's object manager, so closing follows the usual path.
        return GameManager.Instance.ObjMgr.ShowObject(() => probe, parent);
    }

    /// <summary>
    /// Tests that compare Steps after Open expect no "init".
    /// </summary>
    public override void Init() => Steps.Add("init");

    protected override void OnBeforeClose() => Steps.Add("before");

    protected override void OnAfterClose() => Steps.Add("after");
}
