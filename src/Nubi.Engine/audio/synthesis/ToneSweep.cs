namespace Nubi.Engine;

/// <summary>A frequency that glides through evenly spaced points, at an even rate in semitones.</summary>
internal sealed class ToneSweep(float[] hertz)
{
    public float At(float progress)
    {
        var position = Math.Clamp(progress, 0, 1) * (hertz.Length - 1);
        var index = (int)position;
        var from = hertz[index];
        return index == hertz.Length - 1 ? from : from * MathF.Pow(hertz[index + 1] / from, position - index);
    }
}
