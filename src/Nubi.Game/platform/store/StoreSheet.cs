namespace Nubi.Game;

/// <summary>The local store's question, over everything: buy this for nothing, or not. It answers once.</summary>
public sealed class StoreSheet : Component, IUpdatable
{
    public required Label title;
    public required Label description;
    public required Label price;
    public required Button buyBtn;
    public required Button cancelBtn;

    private Action<bool>? answer;
    private bool wasBackHeld = true;

    public static StoreSheet Ask(App app, StoreProduct product, int quantity, Action<bool> answer)
    {
        var sheet = Utility.CreateInstance(StoreTemplates.Sheet, app.Root);
        sheet.answer = answer;
        sheet.title.Text = quantity > 1 ? $"{product.LocalizedTitle} x {quantity}" : product.LocalizedTitle;
        sheet.description.Text = product.LocalizedDescription;
        sheet.price.Text = product.LocalizedPrice;
        return sheet;
    }

    public void Answer(bool bought)
    {
        if (answer is not { } once)
            return;
        answer = null;
        Node.Destroy();
        once(bought);
    }

    protected override void OnCreated()
    {
        buyBtn.Clicked = () => Answer(true);
        cancelBtn.Clicked = () => Answer(false);
    }

    // The back key is a cancel, as on a phone; the press that opened the sheet does not count.
    void IUpdatable.Update()
    {
        var held = App.Input.IsHeld(Key.Back);
        if (held && !wasBackHeld)
            Answer(false);
        wasBackHeld = held;
    }
}
