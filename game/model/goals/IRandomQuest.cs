namespace Loftwick.Game.Model;

/// <summary>A goal that draws its target from the range in its row.</summary>
public interface IRandomQuest
{
    void SetGoal();
}
