namespace Loftwick.Library.Inspector;

/// <summary>
/// Reads as true once a widget drawn after its creation changes a value. One taken after a change in the same pass reads false.
/// </summary>
public sealed class ChangesToken
{
    private bool _wasAlreadyChanged = ef.globChanged;

    public bool Changed
    {
        get => ef.globChanged && !_wasAlreadyChanged;
        set
        {
            _wasAlreadyChanged = !value;
            ef.globChanged |= value;
        }
    }

    public static implicit operator bool(ChangesToken token) => token.Changed;
}
