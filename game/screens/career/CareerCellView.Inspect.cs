/*
 * Shows a row's height and target in the inspector, where its skill count can be changed and its
 * layout rebuilt.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Screens;

public sealed partial class CareerCellView : IVEXI
{
    public void Inspect()
    {
        height.Nested_Inspect();
        "Target: {0}".F(TargetHeightInPixels).nl();

        // A local copy, since a property cannot be passed by ref; the setter runs only after an
        // edit.
        var skillCount = SkillInstanceCount;
        if ("Skills Count".edit(ref skillCount).nl())
            SkillInstanceCount = skillCount;

        if ("Rebuild Layout".Click().nl())
            Layout.RebuildNow(_cellContent);
    }
}
