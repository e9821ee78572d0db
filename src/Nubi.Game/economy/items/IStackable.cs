namespace Nubi.Game;

/// <summary>An item whose stacks hold more than the usual 99.</summary>
public interface IStackable
{
    int GetStackMax();
}
