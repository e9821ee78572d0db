namespace Nubi.Engine;

/// <summary>Numbers from -1 to 1, the same on every machine for the same seed.</summary>
internal struct WhiteNoise(uint seed)
{
    private uint state = (seed * 2654435761) | 1;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
