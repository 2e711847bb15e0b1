namespace Kestrune.Quillory.Monetization;

/// <summary>A slot of a bundle's card, which shows one reward.</summary>
public abstract class ShopOfferRewardTemplate : Component
{
    public abstract bool IsActive { get; }

    public abstract Sprite? Icon { get; set; }

    public abstract string AmountText { get; set; }

    public abstract void SetActivenessTo(bool isActive);

    public abstract void ClearView();
}

/// <summary>A slot made of an icon and an amount, on whatever its node draws.</summary>
public sealed class BackgroundedRewardTemplate(Image icon, Label amount) : ShopOfferRewardTemplate
{
    public override bool IsActive => Node.IsActiveInScene;

    public override Sprite? Icon { get => icon.Sprite; set => icon.Faded(value is null ? 0 : 1).Sprite = value; }

    public override string AmountText { get => amount.Text; set => amount.Text = value; }

    public override void SetActivenessTo(bool isActive) => Node.Active = isActive;

    public override void ClearView() => (Icon, AmountText) = (null, "");

    public void Switch() => SetActivenessTo(!IsActive);
}
