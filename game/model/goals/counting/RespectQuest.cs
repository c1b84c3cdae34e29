namespace Loftwick.Game.Model;

/// <summary>Gain an amount of respect.</summary>
public sealed class RespectQuest(IPlayerService player) : CountingQuest
{
    protected override Observable<double> Amounts => player.OnRespectAdded;
}
