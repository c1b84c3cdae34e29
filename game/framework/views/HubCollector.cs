namespace Loftwick.Game.Framework;

/// <summary>Batches redraws: however many values change in a frame, the reactions run once.</summary>
public sealed partial class HubCollector
{
    private readonly List<Func<bool>> _reactionGates = [];
    private readonly List<Action> _onDataChanged = [];
    private readonly Gate.Integer _viewVersion = new();
    private int _dataVersion;

    public void SetDirty() => _dataVersion++;

    /// <summary>A change that arrives while a gate says no is dropped, not postponed.</summary>
    public void AddGate(Func<bool> validator) => _reactionGates.Add(validator);

    public void AddReaction(Action? action)
    {
        if (action is null)
            return;

        _onDataChanged.Add(action);
        SetDirty();
    }

    public void ManagedUpdate(Node? target)
    {
        if (!_viewVersion.TryChange(_dataVersion) || !CanUpdate(target))
            return;

        // By index: a reaction may add another.
        for (var i = 0; i < _onDataChanged.Count; i++)
            Guarded.Run(_onDataChanged[i]);

        // What the reactions themselves marked counts as drawn.
        _viewVersion.TryChange(_dataVersion);
    }

    /// <summary>A gate that throws is logged and does not block.</summary>
    public bool CanUpdate(Node? target)
    {
        foreach (var gate in _reactionGates)
        {
            try
            {
                if (!gate())
                    return false;
            }
            catch (Exception exception)
            {
                Log.Exception(exception, target.IsAlive() ? target : null);
            }
        }

        return true;
    }
}
