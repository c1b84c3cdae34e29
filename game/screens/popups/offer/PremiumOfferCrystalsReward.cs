/*
 * Shows the hard currency of an offer as an icon, a text and a pill with the amount. Template
 * builds the block once, and Fill then either writes the amount or hides it.
 */
namespace Loftwick.Game.Screens;

/// <summary>The premium money that a store offer grants.</summary>
public sealed class PremiumOfferCrystalsReward : Component
{
    private Label _textLong = null!;
    private Label _amount = null!;

    public static PremiumOfferCrystalsReward Template()
    {
        var block = new PremiumOfferCrystalsReward();
        return Ui.Row(
            Ui.Icon("IAPAtlas/pack_2", PremiumOfferListElement.PictureSize),
            block._textLong = Ui.Label(Theme.Number).Grow(),
            Ui.Pill(Theme.Well, Ui.Icon("gem", 56), block._amount = Ui.Label(Theme.Heading).Tint(Theme.White))).Attach(block);
    }

    public void Fill(ZaduzudsReward? crystals)
    {
        // An offer without this reward hides the whole block, and a later one that has it brings
        // the block back.
        Node.SetActive(crystals is not null);
        if (crystals is null)
            return;

        _amount.Text = crystals.Info.Value.ToShortQyrString();
        _textLong.Text = $"{_amount.Text} {LocalizationUtils.GetLocalizedString("currency.hard")}";
    }
}
