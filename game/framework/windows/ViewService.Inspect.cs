using Loftwick.Library.Inspector;

namespace Loftwick.Game.Framework;

public sealed partial class ViewService : IVEXI
{
    private readonly CollectionMetaData _tokensMeta = new("Delay Tokens", showAddButton: false);
    private readonly CollectionMetaData _requestsMeta = new("Show Requests", showAddButton: false);

    private WindowComponentsPage? _openWindowsPage;
    private int _inspectedSection = -1;
    private ViewType _debugView;

    public void Inspect()
    {
        "Open windows".enter_Inspect(_openWindowsPage ??= new(typedViewInstances), ref _inspectedSection, 0).nl();
        if (_inspectedSection != -1)
            return;

        if ("Show View".editEnum(ref _debugView) | "Show".Click().nl())
            Show(_debugView);

        if (IsShowProcess)
        {
            if ("Clear".Click())
                IsShowProcess = false;

            "Show Is In Progress...".nl();
        }

        _tokensMeta.edit_List(_delayTokens).nl();

        if (_showRequests.Count > 0 && "Try Show Next".Click().nl())
            TryShowNextViewRequest();

        _requestsMeta.edit_List(_showRequests).nl();
    }

    private sealed partial record ShowRequset : IGotReadOnlyName
    {
        public string GetNameForInspector() => Type.ToString();
    }
}
