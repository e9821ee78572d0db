/*
 * Matches the two screen pets to the skills owned whenever it is enabled, and lets SkillManager
 * reach it through screenPets while it exists.
 */
namespace Nubi.Game;

/// <summary>The pets of the skills the player owns, and the one that drops in when its skill is bought.</summary>
public sealed class ScreenPetContainer : Component
{
    public required ScreenPet assister;
    public required ScreenPet duk;

    public void ChkPetActive()
    {
        assister.Node.Active = Owns(SkillName.ASSISTER);
        // The duk pet belongs to the BOOSTER skill, despite the differing names.
        duk.Node.Active = Owns(SkillName.BOOSTER);
    }

    public void Appear(SkillName skillName)
    {
        var pet = skillName switch
        {
            SkillName.ASSISTER => assister,
            SkillName.BOOSTER => duk,
            _ => null,
        };
        if (pet == null)
            return;
        // Activated first, because enabling starts the walk that the pet resumes after its fall.
        pet.Node.Active = true;
        pet.SetHigh();
    }

    protected override void OnCreated() => SkillManager.Instance.screenPets = this;

    protected override void OnEnabled() => ChkPetActive();

    protected override void OnDestroyed()
    {
        // Clears the reference only if it is still this one, so a newer container stays
        // registered.
        if (SkillManager.Instance.screenPets == this)
            SkillManager.Instance.screenPets = null;
    }

    private static bool Owns(SkillName skill) => SkillManager.Instance.GetSkill(skill).HasSkill();
}
