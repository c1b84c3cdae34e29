using Loftwick.Library.Inspector;

namespace Loftwick.Game.Services;

/// <summary>A searchable list of all the services.</summary>
public sealed class InspectorServicePage(Container container) : IVEXI
{
    private readonly CollectionMetaData _listMeta = new("Services", [CollectionInspectParams.showSearchButton]);

    private List<IService>? _services;

    public void Inspect()
    {
        // Not at start: that would create the ad service, which reports to analytics, before analytics is ready.
        _services ??= container.ResolveAll<IService>();

        vexi.nl();
        _listMeta.edit_List(_services).nl();
        if (_services is null)
            "Services not yet initialized".writeWarning();
    }
}
