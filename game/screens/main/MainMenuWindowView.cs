/*
 * Runs the main menu: it waits for the background to load, fills the offers, ties the buttons to
 * the windows they open, and keeps the badges, the goal card and the no-ads tile in step with the
 * services. Setup does this in order and ends by registering Redraw. Changes of money, respect and
 * time check their badges directly, while purchases and quest states go through Redraw. When the
 * menu opens, it also removes windows left beneath it.
 */
using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>The hub of the game: the character at home, the job, stats, offers and next goal, and the way to other windows.</summary>
public sealed partial class MainMenuWindowView : TypedViewHub
{
    [Inject] private readonly IPlayerService _playerService = null!;
    [Inject] private readonly ITutorialQuestService _tutorialQuestService = null!;
    [Inject] private readonly IIAPService _iapService = null!;
    [Inject] private readonly IAnalyticService _analyticService = null!;
    [Inject] private readonly IMoneyService _moneyService = null!;
    [Inject] private readonly IQuestService _questService = null!;
    [Inject] private readonly ILifeCycleService _lifeCycleService = null!;
    private BackgroundView _backgroundView = null!;
    private MainMenuPremiumProducts _mainMenuPremiumProducts = null!;
    private HappinessView _happinessView = null!;
    private HealthView _healthView = null!;
    private TutorialQuestView _tutorialQuestView = null!;
    private LevelProgressProgressBar _levelProgress = null!;
    private AlertView _careerBtnAlert = null!;
    private AlertView _QuestBtnAlert = null!;
    private AlertView _ShopBtnAlert = null!;
    private AlertView _PremBtnAlert = null!;
    private OfferView _spreadOfferView = null!;
    private OfferView _moneyMultOfferView = null!;

    public override ViewType Type => ViewType.MainMenuWindowView;

    /// <summary>
    /// Template, in the other half of the class, sets these buttons, and other code can only read
    /// them.
    /// </summary>
    public Button SettingButton { get; private set; } = null!;
    public Button RemoveAdButton { get; private set; } = null!;
    public Button IapButton { get; private set; } = null!;
    public Button ShopButton { get; private set; } = null!;
    public Button CareerButton { get; private set; } = null!;
    public Button QuestButton { get; private set; } = null!;

    public override IEnumerator Setup(ViewData data)
    {
        yield return base.Setup(data);

        // Waits a frame at a time while any load is unfinished, so nothing below is filled or
        // bound before the background has its content. With no loads the loop ends at once.
        var loads = _backgroundView.LoadContent();
        while (loads.Exists(load => !load.IsCompleted))
            yield return null;

        _spreadOfferView.Fill(OfferType.spread);
        _moneyMultOfferView.Fill(OfferType.moneyMult);
        BindButtons();
        BindBadges();
        Bind(_tutorialQuestService.TutorialQuestEnabled, ShowGoalWidget);
        // The stream reports windows of other types too, so it is narrowed to this one.
        Listen(_viewService.OpenedViewStream.Where(opened => opened == Type), RemoveBuriedWindows);

        LateUpdateBind(_iapService.OnIAPBought);
        // Takes the quests as they stand during Setup and has a change in the state of any of them
        // lead to Redraw.
        foreach (var quest in _questService.Quests)
            LateUpdateBind(quest.State);

        LateUpdateReaction(Redraw);
    }

    /// <summary>
    /// The four destinations and the level window replace the menu through ChangeView. The no-ads
    /// offer and the settings open over it through Show, so the menu stays beneath them.
    /// </summary>
    private void BindButtons()
    {
        BindClick(CareerButton, () => ChangeView(ViewType.CareerWindowView, initiatedByPlayerInput: true));
        BindClick(ShopButton, () => ChangeView(ViewType.ShopWindowView, initiatedByPlayerInput: true));
        BindClick(QuestButton, () => ChangeView(ViewType.QuestWindowView, initiatedByPlayerInput: true));
        BindClick(IapButton, () => ChangeView(ViewType.PremiumShopWindowView, initiatedByPlayerInput: true));
        BindClick(RemoveAdButton, () => _viewService.Show(ViewType.NoAdsOfferWindowView));
        BindClick(SettingButton, () => _viewService.Show(ViewType.SettingWindowView, new ViewData { InitiatedByPlayerInput = true }));
        BindClick(_levelProgress.LevelButton, OnLevelTap);
    }

    private void BindBadges()
    {
        // The career badge is checked on a change of money or of respect, the shop badge on money
        // alone.
        Bind(_moneyService.Money.Current, () => _careerBtnAlert.Check(AlertType.CareerAlert));
        Bind(_playerService.Respect, () => _careerBtnAlert.Check(AlertType.CareerAlert));
        Bind(_moneyService.Money.Current, () => _ShopBtnAlert.Check(AlertType.RespectShopAlert));

        // Two alerts share this badge, and the last one checked shows.
        Bind(_moneyService.PremiumMoney.Current, () => _PremBtnAlert.Check(AlertType.PremShopAlert));
        Bind(_lifeCycleService.SecondTick, () => _PremBtnAlert.Check(AlertType.OfferTabAlert));
    }

    /// <summary>
    /// The premium shop and the welcome open over any window, but lead here. What they covered would come to light
    /// in place of the next screen that the player asks for, and could itself never be opened again.
    /// A window that changed to this one closes itself.
    /// </summary>
    private void RemoveBuriedWindows()
    {
        // Siblings before this one lie beneath it: at index 2, Take gives the two at 0 and 1. A
        // sibling without a TypedView yields null, which OfType drops. ToList fixes the set before
        // the loop starts to remove windows.
        var below = Node.Parent!.Children.Take(Node.SiblingIndex).Select(sibling => sibling.Get<TypedView>()).OfType<TypedView>().ToList();
        // The inspector and the no-connection window may stay beneath the menu, and a window in
        // the middle of a change is left to close itself.
        foreach (var window in below.Where(window => !window.IsChangingView && window.Type is not (ViewType.Inspector or ViewType.NoConnectionWindowView)))
        {
            // Remove takes a type, not an instance. Without this check, a buried window could
            // cause another view of the same type, the one the service knows, to be removed in its
            // place.
            if (_viewService.FindView<TypedView>(window.Type) == window)
                _viewService.Remove(window.Type);
        }
    }

    /// <summary>
    /// The goal card is filled with the quests only when it is switched on. Switching it off just
    /// hides it.
    /// </summary>
    private void ShowGoalWidget(bool enabled)
    {
        _tutorialQuestView.Node.SetActive(enabled);
        if (enabled)
            _tutorialQuestView.Fill(_tutorialQuestService.Quests);
    }

    private void OnLevelTap()
    {
        // While the level view is locked, a tap stays on the menu: the ring's tooltip says which
        // job is required, and the blocked press is logged.
        if (_playerService.LevelViewEnabled.Value)
        {
            ChangeView(ViewType.PlayerLevelWindowView, initiatedByPlayerInput: true);
            return;
        }

        _levelProgress.TooltipAnimation.Text = MainMenuParts.LockedHint();
        _levelProgress.TooltipAnimation.PlayTooltipAnimation(canPlayAgain: true);
        _analyticService.LogBlockedButtonPressed("Statistics");
    }

    /// <summary>
    /// Reads everything afresh from the services, so it can run any number of times and need not
    /// know what changed.
    /// </summary>
    private void Redraw()
    {
        _mainMenuPremiumProducts.Fill();
        // Once the player owns no-ads the tile goes, and the rail closes up over its place.
        RemoveAdButton.Node.SetActive(!_iapService.OwnsNoAds());
        _QuestBtnAlert.Check(AlertType.QuestAlert);
        _PremBtnAlert.Check(AlertType.OfferTabAlert);
    }
}
