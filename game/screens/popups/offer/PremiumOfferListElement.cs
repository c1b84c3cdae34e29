namespace Loftwick.Game.Screens;

/// <summary>One thing that a store offer grants.</summary>
public sealed class PremiumOfferListElement : Component
{
    public const float PictureSize = 96;

    private Image _picture = null!;

    public Label Title { get; private set; } = null!;

    public Label Description { get; private set; } = null!;

    public static PremiumOfferListElement Template()
    {
        var line = new PremiumOfferListElement();
        return Ui.Row(
            line._picture = Ui.Picture().Size(PictureSize),
            Ui.Column(line.Title = Ui.Label(Theme.Number), line.Description = Ui.Label(Theme.Caption)).Gap(0).Grow()).Attach(line);
    }

    public void Fill(IRewardInfo info, Sprite picture)
    {
        _picture.Sprite = picture;
        Title.Text = LocalizationUtils.GetLocalizedString(info.Name);

        // A sum of money has no description, and nobody should pay without being told how much it is.
        Description.Text = info.Description is { } key ? LocalizationUtils.GetLocalizedString(key) : "+" + info.Value.ToShortQyrString();
    }
}
