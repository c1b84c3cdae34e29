/*
 * Draws the window service's debug page: a manual show, the delay tokens, the request queue and
 * the open windows. InspectOpenWindows offers one section for each live window and one for the
 * main camera, and InspectComponents draws the entered one through a shared ComponentsPage.
 */
using Loftwick.Engine.Materials;
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Framework;

public sealed partial class ViewService : IVEXI
{
    // The windows' sections are numbered by their types.
    private const int CameraSection = int.MaxValue;

    private readonly CollectionMetaData _tokensMeta = new("Delay Tokens", showAddButton: false);
    private readonly CollectionMetaData _requestsMeta = new("Show Requests", showAddButton: false);

    private ComponentsPage? _componentsPage;
    private bool _isInspectingWindows;
    /// <summary>
    /// A ViewType as a number, CameraSection, or -1 when no section is entered.
    /// </summary>
    private int _inspectedWindow = -1;
    private ViewType _debugView;

    public void Inspect()
    {
        // The single | evaluates both sides, so the button is drawn even when editEnum has
        // returned true.
        var isAsked = "Show View".editEnum(ref _debugView) | "Show".Click().nl();
        if (isAsked && _debugView != ViewType.Unknown)
            Show(_debugView);

        if (IsShowProcess)
        {
            // Lowers the flag alone; the queue moves on at the next TryShowNextViewRequest, such
            // as from the button below.
            if ("Clear".Click())
                IsShowProcess = false;

            "Show Is In Progress...".nl();
        }

        _tokensMeta.edit_List(_delayTokens).nl();

        if (_showRequests.Count > 0 && "Try Show Next".Click().nl())
            TryShowNextViewRequest();

        _requestsMeta.edit_List(_showRequests).nl();

        // Below the rest, which stays in view while the windows' components are open.
        if ("Open windows".isEntered(ref _isInspectingWindows).nl())
            InspectOpenWindows();
    }

    private void InspectOpenWindows()
    {
        // The inspector's own window would draw itself without end.
        var open = typedViewInstances.Keys.FindAll(type => type != ViewType.Inspector && typedViewInstances.Get(type).IsAlive());
        // Once the entered window is gone, its page is dropped too, as it holds that window's
        // node.
        if (_inspectedWindow != CameraSection && !open.Contains((ViewType)_inspectedWindow))
            (_inspectedWindow, _componentsPage) = (-1, null);

        foreach (var type in open)
            InspectComponents(type.ToString(), (int)type, typedViewInstances.Get(type)!.Node);

        if (Camera.Main is { } camera)
            InspectComponents("Camera", CameraSection, camera.Node);
    }

    private void InspectComponents(string label, int section, Node root)
    {
        if (!label.isEntered(ref _inspectedWindow, section).nl())
            return;

        // The page is kept while the root is the same, or it would forget which component is
        // entered.
        if (_componentsPage?.Root != root)
            _componentsPage = new ComponentsPage(root);

        _componentsPage.Nested_Inspect();
    }

    private sealed partial record ShowRequset : IGotReadOnlyName
    {
        public string GetNameForInspector() => Type.ToString();
    }
}
