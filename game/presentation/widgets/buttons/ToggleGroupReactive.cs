namespace Loftwick.Game.Presentation;

/// <summary>Turns the other toggles off whenever one turns on.</summary>
public sealed class ToggleGroupReactive : ReactiveBehavior
{
    private List<ToggleReactiveBase> _toggles = [];

    public static ToggleGroupReactive Attach(Node node, params IEnumerable<ToggleReactiveBase> toggles) =>
        node.Add(new ToggleGroupReactive { _toggles = [.. toggles] });

    /// <summary>Turns every other toggle off, and leaves this one as it is.</summary>
    public void SetCurrent(ToggleReactiveBase toggle)
    {
        foreach (var other in _toggles.Where(other => other != toggle))
            other.Change(false);
    }

    protected override void OnCreate()
    {
        foreach (var toggle in _toggles)
            Collector.Add(toggle.OnValueChanged.Where(isOn => isOn).Subscribe(_ => SetCurrent(toggle)));
    }
}
