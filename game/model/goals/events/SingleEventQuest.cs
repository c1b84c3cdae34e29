namespace Loftwick.Game.Model;

/// <summary>A goal without progress that waits for one thing, named by an id in its row, to happen.</summary>
public abstract class SingleEventQuest : QuestBase
{
    /// <summary>The id of the thing awaited, as the row gives it.</summary>
    protected abstract string TargetId { get; set; }

    /// <summary>True when the thing happened before the goal was started.</summary>
    protected virtual bool HasHappened => false;

    /// <summary>The ids of the things of this kind as they happen.</summary>
    protected abstract Observable<string> Happenings { get; }

    public override void Start()
    {
        base.Start();
        State.Value = QuestState.InProgress;
        if (HasHappened)
            Complete();
        else
            Follow(Happenings.Where(id => id == TargetId), _ => Complete());
    }

    public override void Update(double amount) => Log.Error($"Update should not be called from {GetType().Name}");

    protected override void ReadGoal() => TargetId = TableValue.Text(Prototype.Goal);
}
