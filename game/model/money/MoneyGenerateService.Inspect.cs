/*
 * Draws inspector controls that show the income and skip time ahead, by fixed steps or by a typed
 * amount. Each of them ends in SkipTime, which takes seconds.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public sealed partial class MoneyGenerateService : IVEXI
{
    private double _minutesToAdd;
    private double _secondsToAdd;

    public void Inspect()
    {
        "Total Income: {0}".F(CalculcateIncome()).nl();
        IncomePerInterval.Inspect("Income").nl();

        SkipButton("Skip Minute", TimeSpan.FromMinutes(1));
        SkipButton("Skip 10 Minutes", TimeSpan.FromMinutes(10));
        vexi.nl();
        SkipButton("Skip 1 Hour", TimeSpan.FromHours(1));
        SkipButton("Skip 1 day", TimeSpan.FromDays(1));
        SkipButton("Skip 10 days", TimeSpan.FromDays(10));
        vexi.nl();

        "Skip Minutes".edit(ref _minutesToAdd);
        // A typed 1.5 skips 90 seconds.
        if ("Add".Click().nl())
            SkipTime(_minutesToAdd * 60);

        "Skip Seconds ".edit(ref _secondsToAdd);
        if ("Add".Click().nl())
            SkipTime(_secondsToAdd);
    }

    /// <summary>
    /// Draws the button and handles its click in the same call; a one-hour span passes 3600.
    /// </summary>
    private void SkipButton(string label, TimeSpan span)
    {
        if (label.Click())
            SkipTime(span.TotalSeconds);
    }
}
