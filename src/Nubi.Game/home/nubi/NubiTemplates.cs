namespace Nubi.Game;

/// <summary>The heroine as she stands in her room.</summary>
public static class NubiTemplates
{
    /// <summary>Her feet on the origin; the skins she wears go on over her face, and her mark floats over the tallest hat.</summary>
    public static Node Heroine()
    {
        var face = Pictures.Drawing("Home/nubi_normal");
        var figure = new Node("Figure").With(Pictures.Drawing("Home/nubi_body").Into(out var body), face).Breathing(seconds: 3.2f);
        var node = new Node("Nubi").With(figure, Marks.Badge("!").At(-56, 250).Hidden().Into(out var alert));
        var nubi = new NubiObj { eventObjectId = EventObjectId.NUBI, alert_mark = alert.Node, figure = figure }.On(node);
        figure.And(new NubiFace { face = face, normal = face.Sprite!, blink = Pictures.Load("Home/nubi_blink") });

        // Not a button, which would take the end of a drag of the view for a tap.
        new Selectable { Tapped = nubi.OnClick }.On(body);
        return node;
    }

    private const float Face = 52;
    private const float TrackWidth = 150;

    /// <summary>Her energy: her face on a disc and a short gauge beside it, placed by the disc's left edge.</summary>
    public static Node Bar()
    {
        var root = new Node("NubiBar").With(
            Pictures.Shape("Plate", Look.Counter, TrackWidth + 40, 40).At(Face / 2 + TrackWidth / 2 + 8, 0).With(
                Gauges.Bar("Gauge", TrackWidth, 24, out var fill, out var caption).At(8, 1)),
            Pictures.Shape("Disc", Look.Pill(Palette.White), Face, Face).At(Face / 2, 0).With(
                Pictures.Slot("Face", Face - 4).At(0, -2).Into(out var face)));
        caption.Text = "기력";
        caption.Colored(Palette.Cocoa);
        Sprite[] faces = [.. Enumerable.Range(0, 5).Select(state => Pictures.Load($"Icons/nubi_energy_{state}"))];
        face.Sprite = faces[0];
        new NubiBar { bar = fill, faceIcon = face, icons = faces }.On(root);
        return root;
    }

    /// <summary>The notice bar: what slides up out of its slot is gone.</summary>
    public static EmergencyBar Notice()
    {
        const float Width = 720, Window = 620;
        var slot = new Node("EmergencyBar").Sized(Width + 16, 60).Clipped().Hidden().With(
            Pictures.Shape("Bar", Look.Toast, Width, 48).Into(out var bar).With(
                Pictures.Shape("Disc", Look.Pill(Palette.Butter), 38, 38).At(-Width / 2 + 30, 0).With(Pictures.Icon("speaker", 28)),
                new Node("Window").Sized(Window, 48).At(30, 0).Clipped().With(
                    new Node("Track").At(Window / 2, 0).With(
                        Texts.Body("Msg").Colored(Palette.White).Aligned(Pivots.Left).Into(out var text)))));
        return new EmergencyBar { canvasGroup = bar.Node, msg_tx = text }.On(slot);
    }
}
