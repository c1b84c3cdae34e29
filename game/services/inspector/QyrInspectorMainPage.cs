/*
 * Leads to the cheats page, which is built once from the container, with -1 as the index that
 * means it is not entered.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Services;

/// <summary>The inspector's section for the game's own pages.</summary>
public sealed class QyrInspectorMainPage(Container container) : IVEXI
{
    private readonly QyrCheatsPage _cheatsPage = new(container);

    private int _inspectedSection = -1;

    public void Inspect()
    {
        vexi.nl();
        "Cheats".enter_Inspect(_cheatsPage, ref _inspectedSection, 0).nl();
    }
}
