namespace Loftwick.Game.Model;

/// <summary>Gives a fixed amount of knowledge.</summary>
public sealed class KnowlegdeReward(IPlayerService player) : AmountReward
{
    public override void Apply() => player.AddKnowledge(Amount);
}
