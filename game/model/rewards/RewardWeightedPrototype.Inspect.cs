/*
 * Adds the weight to the base label, for comparing chances.
 */
namespace Loftwick.Game.Model;

public sealed partial class RewardWeightedPrototype
{
    public override string GetNameForInspector() => $"{base.GetNameForInspector()} Weight:{Weight}";
}
