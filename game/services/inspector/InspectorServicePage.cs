using Loftwick.Library.Inspector;

namespace Loftwick.Game.Services;

/// <summary>A searchable list of the services that were bound when the page was made.</summary>
public sealed class InspectorServicePage(Container container) : IVEXI
{
    private readonly List<IService>? _services = container.ResolveAll<IService>();
    private readonly CollectionMetaData _listMeta = new("Services", [CollectionInspectParams.showSearchButton]);

    public void Inspect()
    {
        vexi.nl();
        _listMeta.edit_List(_services).nl();
        if (_services is null)
            "Services not yet initialized".writeWarning();
    }
}
