/*
 * Draws the item's rewards as an editable list in the inspector, which shows the item under its
 * localized name.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public sealed partial class PremiumBoosterPrototype : IVEXI, IGotReadOnlyName
{
    private int _inspectedReward = -1;

    public string GetNameForInspector() => LocalizationUtils.GetLocalizedString(Name);

    public void Inspect() => "Rewards".edit_List(Rewards, ref _inspectedReward).nl();
}
