namespace Loftwick.Game.Model;

/// <summary>The badge that a button shows.</summary>
public enum AlertStateType
{
    None,
    New,
    Update,
    Finish,
    Warning,
}
