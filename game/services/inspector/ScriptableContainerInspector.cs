using Loftwick.Library.Inspector;

namespace Loftwick.Game.Services;

/// <summary>Holds the framework's inspector pages, once there is a container to make them from.</summary>
public sealed class ScriptableContainerInspector : DataAsset, IVEXI
{
    private InspectorMainPage? _mainPage;

    public void Load(Container container) => _mainPage = new InspectorMainPage(container);

    public void Inspect()
    {
        vexi.nl();
        if (_mainPage is null)
            "Waiting for the container".writeHint();
        else
            _mainPage.Nested_Inspect();
    }
}
