namespace Loftwick.Game.Framework;

/// <summary>A window whose close button returns to a previous window, by default the main menu.</summary>
public abstract class TypedViewWithCloseButton : TypedView
{
    protected Button? _closeButton;

    public virtual ViewType PreviousWindowType { get; set; } = ViewType.MainMenuWindowView;

    public virtual void ChangeToPreviousView(bool initiatedByPlayerInput) => ChangeView(PreviousWindowType, initiatedByPlayerInput);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_closeButton is null)
            Log.Error("Close Button Not Assigned", this);
        else
            BindClick(_closeButton, () => ChangeToPreviousView(true));
    }
}
