namespace Loftwick.Game.Model;

/// <summary>Creates the conditions of goals by class name.</summary>
public interface IQuestTriggerFactory : INamedFactory<IQuestTrigger>;
