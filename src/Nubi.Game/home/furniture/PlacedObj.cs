namespace Nubi.Game;

/// <summary>
/// Something the player placed, furniture or a sticker: a short touch clicks it, a held finger opens its editor, and the
/// finger-up after a held finger does nothing more.
/// </summary>
public abstract class PlacedObj : Component
{
    private const float SqueezeSeconds = 0.05f;

    public bool longTouched;

    public abstract void OnClick();

    public abstract void OnLongTouch();

    /// <summary>Chirps and squeezes the object to nine tenths and back.</summary>
    protected void Squeeze()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.PIYOK_UP);
        var scale = Node.Scale;
        Node.ScaleTo(scale * 0.9f, SqueezeSeconds).Looped(2, LoopMode.Yoyo).Then(() => Node.Scale = scale);
    }

    // Each binding replaces the last, since a reload binds the same object again.
    protected void BindTouch()
    {
        if (Node.GetBelow<Selectable>() is not { } touch)
            return;
        touch.Tapped = () =>
        {
            if (!longTouched)
                OnClick();
            longTouched = false;
        };
        touch.Held = () =>
        {
            longTouched = true;
            OnLongTouch();
        };
        touch.Deselected = () => longTouched = false;
    }
}
