namespace Loftwick.Tools;

public sealed partial class GameRig
{
    private const double SheetSlideSeconds = 0.3;
    private const double AdSeconds = 5.1;

    /// <summary>Presses Buy on the store's sheet, and plays until the sheet has gone and the game has been paid.</summary>
    public void ConfirmPurchase() => AnswerStore("Buy");

    public void CancelPurchase() => AnswerStore("Cancel");

    /// <summary>Waits for the ad that was asked for, watches it to its end and collects the reward.</summary>
    public void WatchAd() => LeaveAd(AdSeconds, "Collect reward");

    /// <summary>Waits for the ad that was asked for, and closes it early.</summary>
    public void SkipAd() => LeaveAd(0.1, "Close ad");

    private void AnswerStore(string button)
    {
        RunUntil(() => StandIns.Store.IsAskingToPay);
        Run(SheetSlideSeconds);
        Click(button);
        RunUntil(() => !StandIns.Store.IsSheetOpen || StandIns.Store.IsAskingToPay);
        Run(StandIns.Store.Delay.TotalSeconds);
    }

    private void LeaveAd(double afterSeconds, string button)
    {
        RunUntil(() => StandIns.Ads.IsShowing);
        Run(afterSeconds);
        Click(button);
        Host.StepFrames(3);
    }
}
