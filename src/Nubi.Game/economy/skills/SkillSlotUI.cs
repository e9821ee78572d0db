using System.Globalization;

namespace Nubi.Game;

/// <summary>One skill in the skills window: its name, level and what it does, and the button for its next level.</summary>
public sealed class SkillSlotUI : Component
{
    // Long enough for the second half of a double click to miss the button that the first one brought up.
    private const float PayGuardSeconds = 0.4f;

    public required SkillName skillName;
    public required Label title_tx;
    public required Label desc_tx;
    public required Label lv_tx;
    public required Label price_tx;
    public required Node buyBtn;
    public required Node upgradeBtn;
    public required Node maxBtn;
    public required Image currencyIcon;

    private bool isPaying;

    private SkillModel skill => SkillManager.Instance.GetSkill(skillName);

    public void Refresh()
    {
        buyBtn.Active = upgradeBtn.Active = maxBtn.Active = false;
        title_tx.Text = skill.title;
        desc_tx.Text = skill.GetDesc();
        lv_tx.Text = "Lv." + skill.level;
        SetPrice();
        if (skill.IsMaxLv())
        {
            maxBtn.Active = true;
        }
        else if (!skill.HasSkill())
        {
            lv_tx.Text = "Lv.-";
            buyBtn.Active = true;
        }
        else
        {
            upgradeBtn.Active = true;
        }
    }

    public void SetPrice()
    {
        // The label stands in a row with its currency.
        price_tx.Node.Parent!.Active = !skill.IsMaxLv();
        price_tx.Text = skill.price.ToString(CultureInfo.InvariantCulture);
        var shop = ShopManager.Instance;
        currencyIcon.Sprite = skill.isCashPrice ? shop.cash_spr : shop.coin_spr;
    }

    public void OnClickBuy()
    {
        if (!BeginPaying() || !skill.Buy())
            return;
        SoundManager.Instance.SoundPlay(SoundInfo.SHOP_BUY);
        Refresh();
        SkillManager.Instance.ChkBuyEvent(skillName);
    }

    public void OnClickUpgrade()
    {
        if (!BeginPaying() || !skill.Upgrade())
            return;
        SoundManager.Instance.SoundPlay(SoundInfo.SHOP_CLICK);
        Refresh();
    }

    protected override void OnStarted() => Refresh();

    private bool BeginPaying()
    {
        if (isPaying)
            return false;
        isPaying = true;
        After(PayGuardSeconds, () => isPaying = false);
        return true;
    }
}
