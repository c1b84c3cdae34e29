/*
 * Keeps the IDs of unlocked records in a list, read and changed through an indexer that takes the
 * record.
 */
namespace Loftwick.Game.Model;

/// <summary>A set of unlocked table records.</summary>
public sealed class UnlocksList
{
    private readonly List<string> _unlocks = [];

    public bool this[IId record]
    {
        get => _unlocks.Contains(record.ID);
        set
        {
            // Adding checks for the ID first, so it is held at most once and a single Remove locks
            // it again.
            if (!value)
                _unlocks.Remove(record.ID);
            else if (!this[record])
                _unlocks.Add(record.ID);
        }
    }
}
