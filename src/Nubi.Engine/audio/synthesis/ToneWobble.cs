namespace Nubi.Engine;

/// <summary>A slow sine that bends a tone's pitch or loudness.</summary>
internal readonly record struct ToneWobble(float Rate, float Depth)
{
    public float At(float seconds) => Depth * MathF.Sin(MathF.Tau * Rate * seconds);
}
