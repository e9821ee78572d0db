/*
 * Runs the cycle that the size and rotation panels share. A press goes through Act, which fetches
 * the current record and dragger, lets the subclass change them through InteriorManager, and then
 * redraws the value. Enabling the panel does the same fetch and also checks the certificate.
 */
namespace Nubi.Game;

/// <summary>
/// A step panel of the editor that the interior certificate unlocks. It always works on the piece being edited now,
/// taken from the editor before every step, never on one edited before.
/// </summary>
public abstract class InteriorStepPanel : Component
{
    public InteriorData? interiorData;
    public required Label msg_tx;
    public InteriorModUI? modUI;
    public InteriorDragger? dragger;
    public Node container = null!;
    public Node locker = null!;
    public bool locked;

    public void ChkLocked()
    {
        // Looked up here and then remembered: a certificate gained while the panel stays enabled
        // counts only after the next call.
        locked = !InteriorModUI.HaveInteriorLicense();
        container.Active = !locked;
        locker.Active = locked;
    }

    public void UpdateView()
    {
        if (interiorData != null)
            msg_tx.Text = Value(interiorData);
    }

    public void OnClickUp() => Act(record => Step(record, dragger!, 1));

    public void OnClickDown() => Act(record => Step(record, dragger!, -1));

    public void OnClickReset() => Act(record =>
    {
        // Played inside the step, so a refused press makes no sound.
        SoundManager.Instance.PlayEffect(EffectInfo.CANCEL_2);
        Reset(record, dragger!);
    });

    public void OnClickLocked() => modUI?.ChkInteriorLicense();

    protected abstract string Value(InteriorData record);

    protected abstract void Step(InteriorData record, InteriorDragger dragger, int sign);

    protected abstract void Reset(InteriorData record, InteriorDragger dragger);

    protected override void OnCreated()
    {
        modUI = Node.GetAbove<InteriorModUI>();
        container = Node.Child("Bg/Container");
        locker = Node.Child("Bg/Locked");
    }

    protected override void OnEnabled()
    {
        Take();
        ChkLocked();
        UpdateView();
    }

    private void Act(Action<InteriorData> step)
    {
        if (!Take() || locked)
            return;
        step(interiorData!);
        UpdateView();
    }

    /// <summary>
    /// Fails when nothing is being edited, since GetInteriorData then returns null; that also
    /// clears the old record, although GetDragger may still return the last dragger.
    /// </summary>
    private bool Take()
    {
        (interiorData, dragger) = (modUI?.GetInteriorData(), modUI?.GetDragger());
        return interiorData != null && dragger != null;
    }
}
