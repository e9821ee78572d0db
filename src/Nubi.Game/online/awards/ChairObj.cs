/*
 * Swaps the empty and the occupied drawing of the seat and hides or shows the player to match, so
 * Stand is what undoes Sit.
 */
namespace Nubi.Game;

/// <summary>The player's seat: using it sits the player down.</summary>
public sealed class ChairObj : InteractObj
{
    public required Node chairSpr;
    public required Node sitSpr;
    public required awards.Player player;

    public override void Interact()
    {
        // Runs first, so the next event begins before the player is hidden.
        base.Interact();
        Sit();
    }

    public void Sit()
    {
        chairSpr.Active = false;
        sitSpr.Active = true;
        player.Hide();
    }

    public void Stand()
    {
        chairSpr.Active = true;
        sitSpr.Active = false;
        player.Show();
    }
}
