using System.Collections;

namespace Loftwick.Game.Presentation;

/// <summary>A message with an OK button, over whatever is open.</summary>
public sealed partial class AlertWindowView : MessageWindowView
{
    private Button _okButton = null!;
    private Label _titleText = null!;
    private Action? _onClose;

    public override ViewType Type => ViewType.AlertWindowView;

    protected override Label TitleLabel
    {
        get => _titleText;
        set => _titleText = value;
    }

    public override IEnumerator Setup(ViewData data)
    {
        yield return base.Setup(data);
        var alert = data as AlertWindowData ?? new AlertWindowData("");
        ShowMessage(alert.TitleText, alert.Desc);
        _onClose = alert.OnCloseAction;
        BindClick(_okButton, () => ChangeToPreviousView(true));
        BindClick(_okButton, RunCloseAction);
        BindClick(_closeButton, RunCloseAction);
    }

    /// <summary>Only closes: the window below is still there.</summary>
    public override void ChangeToPreviousView(bool initiatedByPlayerInput) => _viewService.Remove(Type);

    private void RunCloseAction()
    {
        // The buttons still take clicks while the window fades out.
        var onClose = _onClose;
        _onClose = null;
        onClose?.Invoke();
    }
}
