namespace Loftwick.Game.Screens;

/// <summary>Pictures of what a store offer holds, each with its amount when it has one. It is filled once.</summary>
public sealed class RewardShelf : Component
{
    private float _tileSize;

    public static RewardShelf Template(float tileSize) =>
        Ui.Row().Named("Shelf").Gap(12).Along(Align.Center).Height(tileSize).Attach(new RewardShelf { _tileSize = tileSize });

    public static Sprite PictureOf(IReward reward) => Ui.Sprite(reward switch
    {
        PremiumBoosterReward booster => "PremiumProducts/" + booster.BoosterKey,
        NoAdsReward => "ui/no_ads",
        _ => "RewardsAtlas/" + (reward.Info?.Icon ?? RewardIcons.Money),
    });

    public void Fill(IEnumerable<IReward> rewards)
    {
        foreach (var reward in rewards)
        {
            var picture = Ui.Picture();
            picture.Sprite = PictureOf(reward);
            var tile = Ui.Panel(Theme.Track, 24).Size(_tileSize);
            if (reward is AmountReward { Info: { } info })
            {
                var amount = Ui.Label(Theme.Number, info.Value.ToShortQyrString()).Centered().Height(46).DockBottom(2);
                tile.With(picture.Size(_tileSize - 56).At(Anchor.Top, y: 10), amount);
            }
            else
            {
                tile.With(picture.Cover(6));
            }

            Node.With(tile);
        }
    }
}
