/*
 * Builds both sub-pages once from the same container and keeps one index of the entered page,
 * which starts at -1 so that it matches neither page 0 nor page 1.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Services;

/// <summary>The framework's inspector pages: the services and the cheat command line.</summary>
public sealed class InspectorMainPage(Container container) : IVEXI
{
    private readonly InspectorServicePage _servicePage = new(container);
    private readonly InspectorCheatPage _cheatPage = new(container);

    private int _inspectedPage = -1;

    public void Inspect()
    {
        vexi.nl();
        "Services".enter_Inspect(_servicePage, ref _inspectedPage, 0).nl();
        "Cheats".enter_Inspect(_cheatPage, ref _inspectedPage, 1).nl();
    }
}
