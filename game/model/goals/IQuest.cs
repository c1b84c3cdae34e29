namespace Loftwick.Game.Model;

/// <summary>A task that the player accepts, fulfils and claims. Disposing it ends its subscriptions.</summary>
public interface IQuest : IDisposable
{
    QuestPrototype Prototype { get; }

    /// <summary>The condition that must hold before <see cref="Start"/> is called.</summary>
    IQuestTrigger Trigger { get; }

    ReactiveProperty<QuestState> State { get; }
    float Goal { get; }
    double Progress { get; }

    void Init(QuestPrototype prototype, IQuestTriggerFactory triggerFactory);

    /// <summary>Accepts the goal. On a counting goal that is in progress it resumes the counting.</summary>
    void Start();

    void Update(double amount);

    void Complete();

    /// <summary>Marks the reward as taken. The owning service grants it.</summary>
    void ClaimReward();

    QuestSave GetSave();

    void Load(QuestSave save);

    /// <summary>Returns the goal to being offered, without progress.</summary>
    void Refresh();

    float ProgressFloat();

    string ProgressString();

    List<RewardPrototype> GetRewards();
}
