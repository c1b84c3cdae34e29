namespace Loftwick.Game.Model;

/// <summary>The switches that tutorial steps throw in the rest of the game.</summary>
public enum GameEventType
{
    none,
    enableHealthDecline,
    enableHappinessDecline,
    enableStatDecline,
    enableTutorialQuestView,
    generateTutorialGoals,
    enableGoalKnowledgeAndLevel,
    enableLevelView,
    enableHealthView,
    enableHappinessView,
    skipTutorial,
    checkEnoughMoneyForSkill,
    disableTutorialSave,
    enableTutorialSave,
    saveTutorial,
    checkEnoughMoneyForBooster,
    logTutorialCompleted,
}
