namespace Loftwick.Game.Screens;

/// <summary>One thing that a store offer grants.</summary>
public sealed class PremiumOfferListElement : Component
{
    public const float PictureSize = 96;

    public Label Title { get; private set; } = null!;

    public Label Description { get; private set; } = null!;

    public static PremiumOfferListElement Template()
    {
        var line = new PremiumOfferListElement();
        return Ui.Column(line.Title = Ui.Label(Theme.Number), line.Description = Ui.Label(Theme.Caption)).Gap(0).Attach(line);
    }

    /// <summary>A reward without a description, such as a sum of money, leaves that line empty.</summary>
    public void Fill(IRewardInfo info)
    {
        Title.Text = LocalizationUtils.GetLocalizedString(info.Name);
        Description.Text = LocalizationUtils.GetLocalizedString(info.Description);
    }
}
