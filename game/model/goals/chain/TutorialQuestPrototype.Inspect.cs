/*
 * Labels a chain goal in the inspector by its localized text.
 */
namespace Loftwick.Game.Model;

public sealed partial class TutorialQuestPrototype
{
    public override string GetNameForInspector() => LocalizationUtils.GetLocalizedString(Decription);
}
