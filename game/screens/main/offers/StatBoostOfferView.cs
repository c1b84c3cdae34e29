namespace Loftwick.Game.Screens;

/// <summary>A button that trades a video for filling a stat to just below the top of its next cohort. It hides while the stat is full.</summary>
public abstract class StatBoostOfferView : OfferView
{
    private const int HighestPercentShown = 94;

    [Inject] protected readonly PlayerService _playerService = null!;

    private Image noAdsImage = null!;
    private Sprite _49Percent = null!;
    private Sprite _74Percent = null!;
    private Sprite _99Percent = null!;
    private Sprite _49Percent_NoAds = null!;
    private Sprite _74Percent_NoAds = null!;
    private Sprite _99Percent_NoAds = null!;

    protected abstract PlayerStat Stat { get; }

    /// <param name="sprites">The start of the addresses of the stat's three pictures.</param>
    protected static T Template<T>(T view, string sprites) where T : StatBoostOfferView
    {
        // The pictures are the same either way: the video badge hangs on the one that is shown with ads.
        view._49Percent = view._49Percent_NoAds = Ui.Sprite(sprites + 49);
        view._74Percent = view._74Percent_NoAds = Ui.Sprite(sprites + 74);
        view._99Percent = view._99Percent_NoAds = Ui.Sprite(sprites + 99);
        view._icon = Ui.Picture().Cover().With(Ui.Icon("video", 48).CenterAt(Anchor.BottomRight, right: -2, down: -16));
        var pictures = Ui.Stack(view._icon, view.noAdsImage = Ui.Picture().Cover()).Size(88);
        view._description = Ui.Label(Theme.Number).Centered();
        view._button = Ui.Button(Theme.Plain, Ui.Column(pictures, view._description).Gap(0).Across(Align.Center)).Size(160, 184);
        return view._button.Attach(view);
    }

    /// <summary>Only names the placement of later videos: it is never applied.</summary>
    protected abstract IReward CreateReward();

    protected override void OnStarted()
    {
        Fill(OfferType.custom);
        Bind(_iapService.OnIAPBought, UpdateView);
    }

    protected override void ChangeSprite(string id)
    {
        // The update follows every purchase anyway.
    }

    protected override void CheckOfferAvailable(GetType type)
    {
        // There are no charges to run out of.
    }

    protected override void GiveOfferReward(IOfferState? offer, IReward? shown)
    {
        _reward = CreateReward();
        Stat.Fraction = Stat.GetNextFraction() - 0.01f;
    }

    protected void UpdateView()
    {
        var percent = (int)MathF.Floor(Stat.Fraction * 100);
        Node.SetActive(percent <= HighestPercentShown);
        if (percent > HighestPercentShown)
            return;

        var noAds = NoAds;
        noAdsImage.Node.SetActive(noAds);
        _icon.Node.SetActive(!noAds);
        (noAds ? noAdsImage : _icon).Sprite = percent switch
        {
            < 25 => noAds ? _49Percent_NoAds : _49Percent,
            < 50 => noAds ? _74Percent_NoAds : _74Percent,
            _ => noAds ? _99Percent_NoAds : _99Percent,
        };
        _description.Text = $"+{(int)MathF.Floor(Stat.GetNextFraction() * 100) - percent - 1}%";
    }
}
