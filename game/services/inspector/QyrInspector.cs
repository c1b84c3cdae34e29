/*
 * Joins the game's pages, the framework's pages and the utilities under one index of the entered
 * section. Load comes first: it injects the view service that the close button needs and builds
 * both page trees from the same container.
 */
using Loftwick.Library.Inspector;
using Loftwick.Library.Tools;

namespace Loftwick.Game.Services;

/// <summary>The root of the debug inspector. Only a debug build has one.</summary>
public sealed class QyrInspector : Component, IVEXI
{
    private readonly ScriptableContainerInspector _scriptableObject = new();

    [Inject] private readonly ViewService _viewService = null!;

    private QyrInspectorMainPage? _qyrMainPage;
    private int _inspectedSection = -1;

    public void Load(Container container)
    {
        container.Inject(this);
        _scriptableObject.Load(container);
        _qyrMainPage = new QyrInspectorMainPage(container);
    }

    public void Inspect()
    {
        // The test on the left comes first, so the close icon is drawn only while painting in the
        // game view.
        if (vexi.PaintingGameViewUI && icon.Close.Click())
            _viewService.Remove(ViewType.Inspector);

        vexi.nl();
        "Loftwick".enter_Inspect(_qyrMainPage, ref _inspectedSection, 0).nl();
        "Core".enter_Inspect(_scriptableObject, ref _inspectedSection, 1).nl();
        if ("Utils".isEntered(ref _inspectedSection, 2).nl())
            VqUtils.InspectAllUtils();

        vexi.nl();
    }
}
