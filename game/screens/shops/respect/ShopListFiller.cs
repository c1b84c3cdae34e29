using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>One tower of the respect shop, and the sequence that plays from a purchase to the next item's unlocking.</summary>
/// <remarks>Cells are counted from the top. Rows are counted from the bottom, where the cheapest item stands.</remarks>
public sealed partial class ShopListFiller : ListFillerBase<ShopCellView>
{
    private const int NoRow = -1;
    private const float OverlayFadeSeconds = 1;
    private const float PurchaseSeconds = 2;
    private const float UnlockStepSeconds = 1;

    [Inject] private readonly IShopService shopService = null!;
    private CanvasGroup _overlay = null!;
    private ScrollRectAnimationForGridLayout? _scrollAnimation;
    private bool _anyScrollPlayed;
    private Tween? _tween;
    private ShopView _parentView = null!;
    private DelayToken? _delayPopUps;

    /// <summary>Returns the loads of the items' pictures.</summary>
    public TaskCollector Fill(RespectBoosterType type, ShopView parentView)
    {
        _parentView = parentView;
        var items = shopService.GetPrototypes(type).Reverse().ToList();
        SetInstancesCount(items.Count);

        var loads = new TaskCollector();
        int? availableCell = null;
        int? lastPurchased = null;
        foreach (var (index, cell) in instances.Index())
        {
            // Aiming one row low leaves the owned item in sight under the one on sale.
            var rowBelow = RowOf(index) - 1;
            Guarded.Run(() =>
            {
                loads += cell.Fill(items[index], bought => StartRoutine(PlayPurchaseAnimation(bought)));
                cell.IsFirstInList = rowBelow == NoRow;
                if (cell.State == ShopCellView.ShopItemState.Available)
                    availableCell = rowBelow;
                else if (cell.State == ShopCellView.ShopItemState.Purchased)
                    lastPurchased ??= rowBelow;
            });
        }

        var firstRow = availableCell ?? (lastPurchased ?? NoRow) + 1;
        StartRoutine(loads.GetCoroutine(() =>
        {
            if (!_anyScrollPlayed)
                ScrollToCell(firstRow);

            HideBlurOverlay();
        }));
        return loads;
    }

    public IEnumerator PlayPurchaseAnimation(ShopCellView cell)
    {
        _delayPopUps = _viewService.AddDelayToken(CreateDelayToken("Purchase Animation"));
        _parentView._interactableContent?.Interactable = false;
        ScrollToCell(RowOf(instances.IndexOf(cell)));
        yield return new WaitForSeconds(PurchaseSeconds);

        // Another window may be opening meanwhile, such as the network warning after a return. The celebration then waits its turn
        // in the queue, and the purchase and the unlocking follow once it has opened and closed.
        var item = cell.Item;
        _viewService.Show(ViewType.InstagramWindowView, new InstagramWindowView.Data
        {
            prot = item,
            OnOpenedAction = () => shopService.TryPurchase(item),
            OnCloseAction = () => Unlock(cell),
        });
    }

    /// <summary>Unlocks the item above the bought one, hints at the one after it, and hands the shop back to the player.</summary>
    public IEnumerator PlayUnlockAnimation(ShopCellView cell)
    {
        var index = instances.IndexOf(cell);
        if (this[index - 1] is { } next)
        {
            ScrollToCell(RowOf(index - 1));
            next.PlayUnlockAnimation(fullyUnlocked: true);
            yield return new WaitForSeconds(UnlockStepSeconds);
        }

        if (this[index - 2] is { } afterNext)
        {
            afterNext.PlayUnlockAnimation(fullyUnlocked: false);
            yield return new WaitForSeconds(UnlockStepSeconds);
        }

        HandBack();
    }

    /// <param name="targetCell">The row to bring to the bottom of the view, or -1 to stay.</param>
    public void ScrollToCell(int targetCell)
    {
        if (targetCell != NoRow && _scrollAnimation is not null)
        {
            if (targetCell > 1 && !_anyScrollPlayed)
                _scrollAnimation.JumpToElement(targetCell - 1);

            _scrollAnimation.ScrollToElement(Math.Max(0, Math.Min(targetCell, Count - 1)));
        }

        _anyScrollPlayed = true;
    }

    public void HideBlurOverlay()
    {
        _tween?.Kill();
        _tween = _overlay.TweenAlpha(0, OverlayFadeSeconds).SetEase(Ease.OutExpo);
    }

    protected override void OnEnable() => _overlay.Alpha = 1;

    /// <summary>A hidden tower stops its routines, and a purchase sequence cut short must not leave the shop locked.</summary>
    protected override void OnDisable()
    {
        if (_delayPopUps is { IsNotDone: true })
            HandBack();

        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        _tween?.Kill();
        _delayPopUps?.Dispose();
        base.OnDestroy();
    }

    /// <summary>Plays the unlocking where the tower is still in sight. A tower that was closed or hidden meanwhile skips it.</summary>
    private void Unlock(ShopCellView cell)
    {
        if (!IsActiveAndEnabled)
            HandBack();
        else
            StartRoutine(PlayUnlockAnimation(cell));
    }

    /// <summary>Ends the purchase sequence: the shop shows what was bought, takes taps again, and lets the held pop-ups through.</summary>
    private void HandBack()
    {
        if (!_parentView.IsDestroyed)
        {
            _parentView.SetDirty();
            _parentView._interactableContent?.Interactable = true;
        }

        _delayPopUps?.IsNotDone = false;
    }

    private int RowOf(int cellIndex) => Count - 1 - cellIndex;
}
