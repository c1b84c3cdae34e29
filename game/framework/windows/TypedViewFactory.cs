/*
 * Turns a ViewType into a new window. The constructor registers an address for each type but
 * Unknown, and Create loads the template stored there and copies it.
 */
namespace Loftwick.Game.Framework;

/// <summary>Loads window templates by address and keeps them for the run.</summary>
public sealed class TypedViewFactory : ITypedViewFactory
{
    private readonly AddressableLoadingResourceRepository<ViewType, Node> typedViewLoadingResources;

    public TypedViewFactory(IAddressableService addressableService)
    {
        typedViewLoadingResources = new AddressableLoadingResourceRepository<ViewType, Node>(addressableService);
        foreach (var type in Enum.GetValues<ViewType>().Where(type => type != ViewType.Unknown))
            typedViewLoadingResources.AddPath(type, AddressOf(type));
    }

    /// <summary>
    /// A type not listed here is its own address, so MainMenuWindowView loads "MainMenuWindowView".
    /// </summary>
    public static string AddressOf(ViewType type) => type switch
    {
        ViewType.None => "Prefabs/HeaderView",
        ViewType.WelcomeBack => "WelcomeBackWindowView",
        _ => type.ToString(),
    };

    public async Task<TypedView?> Create(ViewType view)
    {
        // A template that does not load throws, while one without a TypedView on its root gives
        // null.
        var template = await typedViewLoadingResources.LoadPrefab(view)
            ?? throw new InvalidOperationException($"The template of {view} did not load");
        return template.Get<TypedView>()?.Instantiate(null);
    }

    public void UnloadPrefab(ViewType viewType) => typedViewLoadingResources.UnloadPrefab(viewType);
}
