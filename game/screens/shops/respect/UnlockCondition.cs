/*
 * Shows one unlock task as a row with two icons and a text, of which Fill leaves one icon visible.
 */
namespace Loftwick.Game.Screens;

/// <summary>One task under a locked shop item, ticked or crossed.</summary>
public sealed class UnlockCondition : Component
{
    private List<Node> _isCompletedContent = [];
    private List<Node> _isNotCompletedContent = [];
    private Label _taskDescription = null!;

    public static UnlockCondition Template()
    {
        var line = new UnlockCondition
        {
            _isCompletedContent = [Ui.Icon("success", 40).Node],
            _isNotCompletedContent = [Ui.Icon("fail", 40).Node],
            _taskDescription = Ui.Label(Theme.Caption).Grow(),
        };
        // Both icon lists go into the row, so until Fill has run the tick and the cross are both
        // present.
        return Ui.Row([.. line._isCompletedContent, .. line._isNotCompletedContent, line._taskDescription]).Gap(10).Attach(line);
    }

    public void Fill(UnlockConditionData condition)
    {
        _taskDescription.Text = condition.Task;
        // The two lists get opposite values, so a completed task shows the tick and hides the
        // cross.
        _isCompletedContent.ForEach(content => content.SetActive(condition.IsCompleted));
        _isNotCompletedContent.ForEach(content => content.SetActive(!condition.IsCompleted));
    }
}
