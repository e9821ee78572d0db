namespace Nubi.Game;

public static class Buttons
{
    public const float SideButton = 80;

    /// <summary>A button with a caption, its child "Text". It sinks while held and turns to stone when not interactable.</summary>
    public static Button Text(string name, Caption caption, Tone tone, float width, float height = Measures.ButtonHeight)
    {
        var label = Texts.Body("Text", caption).Sized(width - Measures.Margin, 0);
        return Make(name, tone, look => new Pillow(look), width, height, (button, look) =>
        {
            label.Outline = default;
            label.Colored(button.Interactable ? Palette.Ink : Palette.Hint).At(0, look.Fill == look.Shade ? 0 : Pillow.LipHeight / 2);
            if (tone == Tone.Hero && button.Interactable)
                label.Outlined();
        }).With(label);
    }

    /// <summary>A round button with a drawing of the folder "Icons", which keeps its own size on a button of 56.</summary>
    public static Button Round(string name, string icon, Tone tone, float size = 56)
    {
        var picture = Pictures.Drawing($"Icons/{icon}").Scaled(size / 60);
        return Make(name, tone, look => new Ball(look), size, size, (button, _) => picture.Faded(button.Interactable ? 1 : 0.45f))
            .With(picture);
    }

    /// <summary>A square of the home's menu: a drawing of the folder "Icons", above its caption on a pill.</summary>
    public static Button Menu(string name, string icon, Caption caption)
    {
        var pill = Pictures.Shape("Caption", Look.Pill(Palette.Paper), 56, 26).At(0, -39).Solid();
        LineLayout.Row(0).On(pill).Padding = new Vector2(12, 0);
        return Blank(name, Tone.Secondary, Measures.MenuButton, Measures.MenuButton).With(
            Pictures.Icon(icon, 52).At(0, 4),
            pill.With(Texts.Small("Text", caption).Fitted()));
    }

    /// <summary>A round button of the home's sides: a drawing of the folder "Icons" on a ball, above its caption on a pill.</summary>
    public static Button Side(string name, string icon, Caption caption)
    {
        var pill = Pictures.Shape("Caption", Look.Pill(Palette.Paper), 56, 26).At(0, -38).Solid();
        LineLayout.Row(0).On(pill).Padding = new Vector2(12, 0);
        return Make(name, Tone.Secondary, look => new Ball(look), SideButton, SideButton, (_, _) => { }).With(
            Pictures.Icon(icon, 56).At(0, 6),
            pill.With(Texts.Small("Text", caption).Fitted()));
    }

    /// <summary>A button with nothing on it yet, for a picture or several lines.</summary>
    public static Button Blank(string name, Tone tone, float width, float height) =>
        Make(name, tone, look => new Pillow(look), width, height, (_, _) => { });

    public static Button Close() => Round("Close", "close", Tone.Hero);

    public static Button Back() => Round("Back", "back", Tone.Back, 72);

    /// <summary>The centred row "Buttons".</summary>
    public static LineLayout Row(params IEnumerable<IPart> buttons) => LineLayout.Row(16).On("Buttons").With(buttons);

    /// <summary>Binds a handler that acts at the tap.</summary>
    public static Button OnTap(this Button button, Action handler)
    {
        button.Clicked = handler;
        return button;
    }

    /// <summary>Binds a handler that acts once the press feedback has played.</summary>
    public static Button OnPress(this Button button, Callback handler) => button.OnTap(() => UIAction.Click(button, handler));

    private static Button Make(string name, Tone tone, Func<Tone, Sprite> shape, float width, float height, Action<Button, Tone> dress)
    {
        var body = Pictures.Shape(name, shape(tone), width, height);
        return new Button { Restyle = Restyle }.On(body);

        void Restyle(Button button)
        {
            var look = !button.Interactable ? Tone.Disabled : button.IsPressed ? tone.Pressed : tone;
            body.Sprite = shape(look);
            dress(button, look);
        }
    }
}
