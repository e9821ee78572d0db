namespace Nubi.Game;

/// <summary>The kind of picture that an appraisal sells.</summary>
public enum EvaluateType
{
    CUSTOM = 0,
    DOWNLOAD = 1,
}
