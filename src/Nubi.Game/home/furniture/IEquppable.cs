namespace Nubi.Game;

/// <summary>An owned thing that the bag puts on or takes off: a piece of furniture or a skin.</summary>
public interface IEquppable
{
    /// <summary>Whether putting it on goes through the furniture editor.</summary>
    bool CanEditPositon();

    bool IsEquipped();

    void Equip();

    void UnEquip();
}
