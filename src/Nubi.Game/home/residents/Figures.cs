namespace Nubi.Game;

/// <summary>The residents as they are drawn: a body, the faces laid over it, a blink, and a small motion that keeps them alive.</summary>
internal static class Figures
{
    /// <summary>
    /// A figure of the folder "Home" named after <paramref name="who"/>: the body "BODY" under a tap, its faces in "Face"
    /// ("Normal", and "Happy" when it has one), and its blink. The figure breathes, at a pace of its own.
    /// </summary>
    public static Node Figure(string name, string who, Action tapped, float breath, bool happy = false, float badge = 150)
    {
        var face = new Node("Face").With(Pictures.Drawing($"Home/{who}_normal").Named("Normal"));
        if (happy)
            face.With(Pictures.Drawing($"Home/{who}_happy").Named("Happy").Hidden());
        var blink = Pictures.Drawing($"Home/{who}_blink").Named("Blink").Hidden();
        var body = Pictures.Drawing($"Home/{who}_body");
        new Button(tapped).On(body);
        return new Node(name).With(
            new Node("Figure").With(body, face, blink).Breathing(breath).And(new Blinker { face = face, blink = blink.Node }),
            Badge(badge));
    }

    /// <summary>The alert mark that a chapter lights over a resident's head.</summary>
    public static Image Badge(float height) => Marks.Badge("!").At(0, height).Hidden();
}
