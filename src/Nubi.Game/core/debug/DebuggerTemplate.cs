/*
 * Builds the node tree of the debugger window and hands its five input controls to a DebuggerWin,
 * which gives them their values and handlers. The prefab path is the one DebugManager.Show asks
 * for, which is how the window gets opened. The three tool buttons bypass that script and call
 * their target directly.
 */
namespace Nubi.Game;

internal static class DebuggerTemplate
{
    private const float RowWidth = 552;
    private const float ControlWidth = 300;

    [Prefab(DebuggerWin.Path)]
    private static DebuggerWin Build()
    {
        // Two columns of 552 take 1104 of the frame's 1164, which leaves 60 for the gap and the
        // side margins.
        var window = Frames.Window("DebuggerWin",
            Frames.Titled("개발자 서랍", 1164, 420).With(
                new GridLayout(2, new Vector2(RowWidth, 68), Measures.Gap).On("Rows").Pivoted(Pivots.Top).At(0, 140).With(
                    Row("개발자 모드", Fields.Switch("Mode").Into(out var mode)),
                    Row("알림 띄우기", Fields.Text("Toast", ControlWidth, "쓰고 나서 엔터", maxLength: 40).Into(out var toast)),
                    Row("시간 배속", Fields.Slider("Speed", ControlWidth, min: 0.25f, max: 4, step: 0.25f).Into(out var speed)),
                    Row("대사 재생", Fields.Text("Line", ControlWidth, "시작점 쓰고 엔터", maxLength: 40).Into(out var line)),
                    Row("장면 이동", Fields.Dropdown("Scene", ControlWidth, Enum.GetNames<SceneNames>()).Into(out var scene)),
                    Row("퀘스트", Tool("Quests", "목록 열기", QuestUI.SHOW)),
                    Row("도안", Tool("Designs", "목록 열기", () => CRSelectUI.SHOW())),
                    Row("갤러리", Tool("Gallery", "열기", () => CS_Gallery.SHOW())))));
        // The controls are set before On attaches the script, so AfterAwake can rely on them.
        return new DebuggerWin { mode = mode, speed = speed, scene = scene, toast = toast, line = line }.On(window);
    }

    private static Node Row(string caption, IPart control) => Fields.Row(caption, RowWidth, control);

    private static Button Tool(string name, string caption, Callback use) =>
        Buttons.Text(name, caption, Tone.Mint, ControlWidth, Measures.FieldHeight).OnPress(use);
}
