namespace Loftwick.Game.Model;

/// <summary>A goal that adds up what a stream of the game reports until its target is reached.</summary>
/// <remarks>A subclass that is an <see cref="IRandomQuest"/> draws its target instead of reading it, and saves what it drew.</remarks>
public abstract class CountingQuest : QuestBase
{
    protected abstract Observable<double> Amounts { get; }

    public override void Start()
    {
        base.Start();
        State.Value = QuestState.InProgress;
        Follow(Amounts, Update);
    }

    public override void Load(QuestSave save)
    {
        if (this is IRandomQuest)
        {
            if (save is not RandomQuestSave drawn)
                return;
            Goal = drawn.Goal;
        }

        base.Load(save);
    }

    protected override void ReadGoal()
    {
        if (this is IRandomQuest random)
            random.SetGoal();
        else
            base.ReadGoal();
    }

    protected override QuestSave CreateSave() => this is IRandomQuest ? new RandomQuestSave { Goal = Goal } : base.CreateSave();

    /// <summary>Draws the target from the row's range, whose two numbers count in the given unit.</summary>
    protected void DrawGoal(double unit)
    {
        var (from, to) = GoalRange.Parse(Prototype.Goal);
        Goal = (float)Utils.RandomRange(from * unit, to * unit);
    }

    protected void DrawWholeGoal()
    {
        var (from, to) = GoalRange.Parse(Prototype.Goal);
        Goal = MathF.Round(Rng.Range((float)from, (float)to));
    }
}
