namespace Loftwick.Game.Model;

/// <summary>A start condition that is set up from a table row.</summary>
public interface ITrigger<in T>
{
    void Initialize(T prototype);

    bool CheckStart();

    /// <summary>Signals whenever the condition may have come true.</summary>
    Observable<Unit> BindStart();
}
