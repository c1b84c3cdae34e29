/*
 * Presents a bought item as a social post and counts up the respect it brought. Setup waits a
 * frame, takes the data, runs the shop's opening action, fills the header, then waits for the
 * pictures of the one matching content before RespectAnimation starts. Closing runs the shop's
 * closing action and removes the window.
 */
using System.Collections;
using System.Globalization;

namespace Loftwick.Game.Screens;

/// <summary>The character's smug post about a new possession. The shop completes its purchase as this opens.</summary>
public sealed partial class InstagramWindowView : TypedViewPopUp
{
    /// <summary>
    /// Half of the total is counted each second, so the count takes about two seconds whatever the
    /// amount, except where the minimum step governs.
    /// </summary>
    private const float CountedSharePerSecond = 0.5f;

    [Inject] private readonly IPlayerService _playerService = null!;
    [Inject] private readonly IVyxSpriteService _spriteService = null!;
    [Inject] private readonly ILifeCycleService _lifeCycleService = null!;
    [Inject] private readonly SpecialEffectsService _specialEffectsService = null!;
    private Label _time = null!;
    private Image _characterFace = null!;
    private Sprite _girlFace = null!;
    private Sprite _guyFace = null!;
    private Label _userName = null!;
    private InstagramBoosterTypeContent _clothes = null!;
    private InstagramBoosterTypeContent _house = null!;
    private InstagramBoosterTypeContent _car = null!;
    private Label _respectEarned = null!;
    private Node _respectSpawnTarget = null!;
    private Data _igData = new();

    public override ViewType Type => ViewType.InstagramWindowView;

    public override ViewType PreviousWindowType => ViewType.ShopWindowView;

    public override IEnumerator Setup(ViewData data)
    {
        yield return base.Setup(data);

        // The counters start in this frame, and so see the purchase as a change.
        yield return null;

        // Without proper data the window still opens on the empty default: no action runs, no
        // content shows and the count stays at 0.
        if (data is Data given)
            _igData = given;
        else
            Log.Error("Instagram window has no data", this);

        _igData.OnOpenedAction?.Invoke();
        _characterFace.Sprite = _playerService.Gender == Gender.female ? _girlFace : _guyFace;
        _userName.Text = "@" + _playerService.Name;
        _time.Text = _lifeCycleService.GameDateTime.ToLocalTime().ToString("HH:mm", CultureInfo.InvariantCulture);

        // Contents of another type add null here, so the wait covers only the loads of the
        // matching one.
        yield return new TaskCollector()
            + Setup(_clothes, RespectBoosterType.attire)
            + Setup(_house, RespectBoosterType.realestate)
            + Setup(_car, RespectBoosterType.ride);
        StartRoutine(RespectAnimation(_igData.prot?.RespectAdded ?? 0));
    }

    /// <summary>Only closes: the shop is still there below.</summary>
    public override void ChangeToPreviousView(bool initiatedByPlayerInput)
    {
        // Called before the removal, while the window is still registered.
        _igData.OnCloseAction?.Invoke();
        _viewService.Remove(Type);
    }

    private TaskCollector? Setup(InstagramBoosterTypeContent content, RespectBoosterType type)
    {
        // A missing item equals no type, so all three contents are then hidden.
        if (_igData.prot?.RBType == type)
            return content.Fill(_igData, _spriteService);

        content.Node.SetActive(false);
        return null;
    }

    private IEnumerator RespectAnimation(int addedTarget)
    {
        var shown = 0;
        _respectEarned.Text = QyrUtils.ToShortQyrString(shown);
        // Guarded, so that a failing effect does not stop the count.
        Guarded.Run(() => _specialEffectsService.RequestCurrencyAnimation(AnimatedStatType.Respect, _respectSpawnTarget));
        while (shown < addedTarget)
        {
            yield return null;
            // At 60 frames a second, 100 respect gives 0.83, cut to 0 and raised to 1, so the loop
            // always advances; 100,000 gives about 833 a frame.
            var step = Math.Max(1, (int)(Time.DeltaTime * addedTarget * CountedSharePerSecond));
            // The last step is cut to what remains, so the count ends exactly on the target.
            shown += Math.Min(step, addedTarget - shown);
            _respectEarned.Text = QyrUtils.ToShortQyrString(shown);
        }
    }

    /// <summary>The bought item, and what the shop does before and after the post.</summary>
    public sealed class Data : ViewData
    {
        public RespectBoosterProtorype? prot { get; init; }

        /// <summary>Runs once during set-up, before anything is drawn.</summary>
        public Action? OnOpenedAction { get; init; }

        public Action? OnCloseAction { get; init; }
    }
}
