namespace Loftwick.Game.Model;

/// <summary>A saved shop goal with the respect that its reward is sized from.</summary>
public sealed class RespectBoosterSave : QuestSave
{
    [SavedRange] public int RespectAmount { get; set; }
}
