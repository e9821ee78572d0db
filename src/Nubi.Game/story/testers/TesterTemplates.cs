/*
 * Builds the developer's quest list, its rows and the question form. The list window gets the Slot
 * method as its row factory, and each row or form component is made from the caught nodes before
 * its buttons are wired to it.
 */
namespace Nubi.Game;

internal static class TesterTemplates
{
    private const float ListWidth = 832;

    [Prefab(QuestUI.Path)]
    private static QuestUI List()
    {
        var window = Frames.Window("QuestUI",
            Frames.Titled("모든 퀘스트", ListWidth + 2 * Measures.Margin, 600).With(
                Frames.Page(ListWidth, 524).At(0, -14).With(
                    Lists.Column("List", ListWidth, 518).Into(out var list))));
        // Slot is handed over as a method, not called here, so rows are built only when the list
        // fills.
        return new QuestUI { slot_prefab = Slot, slot_target = list.Content }.On(window);
    }

    [Prefab(Tutorial_AskForm.Path)]
    private static Tutorial_AskForm AskForm()
    {
        var window = Frames.Window("AskForm",
            Frames.Plain(600, 280).With(
                Texts.Heading("Msg").Wrapped(552, 80).At(0, 76).Into(out var msg),
                Fields.Text("Answer", 440, maxLength: 20).At(0, -4).Into(out var field),
                Buttons.Text("OK", KitTerms.Ok, Tone.Primary, 220).At(0, -86).Into(out var ok)));
        var form = new Tutorial_AskForm { msg_tx = msg, inputField = field }.On(window);
        ok.OnPress(form.OnClick);
        return form;
    }

    private static QuestSlotUI Slot()
    {
        // Positions below derive from the row's real width, so the name keeps to the left edge and
        // the state and buttons to the right.
        var width = Lists.RowWidth(ListWidth);
        var row = new Button().On(Frames.Well("Slot", width, 68)).With(
            Texts.Body("Name").Aligned(Pivots.Left).Sized(420, 0).At(20 - width / 2, 0).Into(out var name),
            Texts.Note("State").Colored(Palette.Cocoa).Aligned(Pivots.Right).Sized(168, 0).At(width / 2 - 164, 0)
                .Into(out var state),
            Action("Reward", "보상 받기", Tone.Primary).Into(out var reward),
            Action("ForceStart", "바로 시작", Tone.Mint).Into(out var start));
        var slot = new QuestSlotUI { name_tx = name, state_tx = state, reward_btn = reward, forceStart_btn = start }.On(row);
        row.OnTap(slot.OnClick);
        reward.OnPress(slot.OnClickReward);
        start.OnPress(slot.OnClickForceStart);
        return slot;

        // Both buttons take the same place, which works because QuestSlotUI.UpdateUI shows Reward
        // only at ReadyToReward and ForceStart only at NotStart.
        Button Action(string part, string caption, Tone tone) =>
            Buttons.Text(part, caption, tone, 136, Measures.FieldHeight).At(width / 2 - 80, 0);
    }
}
