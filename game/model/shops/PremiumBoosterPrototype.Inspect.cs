using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public sealed partial class PremiumBoosterPrototype : IVEXI, IGotReadOnlyName
{
    public string GetNameForInspector() => LocalizationUtils.GetLocalizedString(Name);

    public void Inspect() => "Rewards".edit_List(Rewards).nl();
}
