namespace Nubi.Game;

internal static class DebuggerTemplate
{
    [Prefab(DebuggerWin.Path)]
    private static DebuggerWin Build()
    {
        var window = Frames.Window("DebuggerWin",
            Frames.Titled("개발자 서랍", 600, 500).With(
                Row("개발자 모드", 140, Fields.Switch("Mode").Into(out var mode)),
                Row("시간 배속", 60, Fields.Slider("Speed", 300, min: 0.25f, max: 4, step: 0.25f).Into(out var speed)),
                Row("퀘스트", -20, Buttons.Text("Quests", "목록 열기", Tone.Mint, 300, Measures.FieldHeight).OnPress(QuestUI.SHOW)),
                Row("장면 이동", -100, Fields.Dropdown("Scene", 300, Enum.GetNames<SceneNames>()).Into(out var scene)),
                Row("알림 띄우기", -180, Fields.Text("Toast", 300, "쓰고 나서 엔터", maxLength: 40).Into(out var toast))));
        return new DebuggerWin { mode = mode, speed = speed, scene = scene, toast = toast }.On(window);
    }

    private static Node Row(string caption, float y, IPart control) => Fields.Row(caption, 552, control).At(0, y);
}
