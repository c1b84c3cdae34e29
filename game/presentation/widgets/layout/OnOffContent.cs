/*
 * Switches two node lists in opposition through the IsOn setter, which reapplies both even when
 * the value is unchanged.
 */
namespace Loftwick.Game.Presentation;

/// <summary>Shows one set of nodes while on and another while off.</summary>
public sealed class OnOffContent : Component
{
    private List<Node> _onContent = [];
    private List<Node> _offContent = [];
    private bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            _onContent.SetActive_List(value);
            _offContent.SetActive_List(!value);
        }
    }

    public static OnOffContent Attach(Node node, List<Node> on, List<Node> off, bool isOn = false) =>
        node.Add(new OnOffContent { _onContent = on, _offContent = off, _isOn = isOn });

    /// <summary>
    /// Attach sets only the field, so this pass through the setter applies the starting state to
    /// the nodes.
    /// </summary>
    protected override void OnCreate() => IsOn = _isOn;
}
