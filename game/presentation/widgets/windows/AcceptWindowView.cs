using System.Collections;

namespace Loftwick.Game.Presentation;

/// <summary>Asks for confirmation, and returns to the previous window after either answer.</summary>
public sealed partial class AcceptWindowView : MessageWindowView
{
    private Button _submitButton = null!;
    private Button _cancelButton = null!;
    private Label _titleTxt = null!;
    private bool _isAnswered;

    public override ViewType Type => ViewType.AcceptWindowView;

    protected override Label TitleLabel
    {
        get => _titleTxt;
        set => _titleTxt = value;
    }

    public override IEnumerator Setup(ViewData data)
    {
        yield return base.Setup(data);
        var question = data.UserData as AcceptWindowViewData ?? new AcceptWindowViewData("No Data", "Window was called with no data", null, null);
        ShowMessage(question.Title, question.Desc);
        Node.SetActive(true);
        BindClick(_submitButton, () => Answer(question.OnConfirmAction));
        BindClick(_cancelButton, () => Answer(question.OnCancelAction));
    }

    private void Answer(Action? action)
    {
        // The window stays until the previous one has opened, which is long enough for a second click.
        if (_isAnswered)
            return;

        _isAnswered = true;
        action?.Invoke();
        ChangeToPreviousView(false);
    }
}
