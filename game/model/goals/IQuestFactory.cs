namespace Loftwick.Game.Model;

/// <summary>Creates goals by class name.</summary>
public interface IQuestFactory : INamedFactory<IQuest>;
