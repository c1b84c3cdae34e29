namespace Loftwick.Game.Model;

/// <summary>The avatar's outfit level and mood, and whether it performs its action on being shown.</summary>
public sealed record CharacterViewData(int Level, HappinessType HappinessType = HappinessType.None, bool IsAction = false)
{
    public CharacterViewData(int level, bool isAction) : this(level, HappinessType.None, isAction)
    {
    }
}
