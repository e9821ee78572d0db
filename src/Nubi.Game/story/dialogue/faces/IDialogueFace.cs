namespace Nubi.Game;

/// <summary>The portrait of one line.</summary>
public interface IDialogueFace
{
    void UpdateFace(FaceSlot leftFace, FaceSlot centerFace, FaceSlot rightFace);

    void UpdateName(Label nameTxt);

    /// <summary>Makes it a dark silhouette.</summary>
    void SetBackFace();

    /// <summary>Turns it from the speaker into a listener.</summary>
    void DimFace();
}
