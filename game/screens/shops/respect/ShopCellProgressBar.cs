using static Loftwick.Game.Screens.ShopCellView;

namespace Loftwick.Game.Screens;

/// <summary>The stretch of a tower's rail that joins an item to the one below it.</summary>
public sealed partial class ShopCellProgressBar : Component
{
    private const string _zeroToFiftyPercent = "0-50 %";
    private const string _fiftyToHundredPercent = "50-100 %";
    private const float EmptyHeight = 100;

    private Animator _animation = null!;

    public Node ProgressBarBg { get; private set; } = null!;

    public Node UnlockingInProgress { get; private set; } = null!;

    public Node ProgressBar { get; private set; } = null!;

    public Node IsUnlocked { get; private set; } = null!;

    /// <summary>The item's stop on the rail, as it looks once the rail has reached it.</summary>
    public Node ReachedStop { get; set; } = null!;

    public float FillAmount
    {
        set => ProgressBar.SizeDelta = ProgressBar.SizeDelta with { Y = (ProgressBarBg.Size.Y - EmptyHeight) * value + EmptyHeight };
    }

    public void Fill(ShopItemState state)
    {
        var reached = state is ShopItemState.Available or ShopItemState.Purchased;
        UnlockingInProgress.SetActive(state == ShopItemState.WillBeUnlocked);
        IsUnlocked.SetActive(reached);
        ReachedStop.SetActive(reached);
    }

    public void PlayFill(bool becameUnlocked) => _animation.Play(becameUnlocked ? _fiftyToHundredPercent : _zeroToFiftyPercent);
}
