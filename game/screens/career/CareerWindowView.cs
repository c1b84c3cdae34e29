/*
 * Setup lets the base finish, then binds the back button to the main menu, marked as the player's
 * own input. The ladder gets no data from here.
 */
using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>The window around the job ladder, which fills itself.</summary>
public sealed partial class CareerWindowView : TypedViewHub
{
    private Button _closeButton = null!;

    public override ViewType Type => ViewType.CareerWindowView;

    public override IEnumerator Setup(ViewData data)
    {
        yield return base.Setup(data);
        BindClick(_closeButton, () => ChangeView(ViewType.MainMenuWindowView, initiatedByPlayerInput: true));
    }
}
