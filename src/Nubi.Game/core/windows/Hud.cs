namespace Nubi.Game;

/// <summary>Watches the back key, which destroys the topmost window if that is a <see cref="WindowScript"/>.</summary>
public sealed class Hud : Component, IUpdatable
{
    private bool isTouchingBackButton;

    public bool ChkCloseWin() =>
        Messages.instance.GetActivePrefabWin()?.Get<WindowScript>() is { IsClosing: false } && Messages.instance.CloseActiveWin();

    public void OnTouchBackButton() => ChkCloseWin();

    public bool ChkPageBack() => false;

    public bool ChkAction() => false;

    void IUpdatable.Update()
    {
        var wasTouching = isTouchingBackButton;
        isTouchingBackButton = App.Input.IsHeld(Key.Back);
        if (isTouchingBackButton && !wasTouching)
            ChkCloseWin();
    }
}
