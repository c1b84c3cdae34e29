/*
 * Draws the debug page: a toggle for the stored release emulation, and a number field whose value
 * is shown below in two text forms, to compare them.
 */
using System.Globalization;

namespace Loftwick.Library.Tools;

public static partial class VqDebug
{
    // A scratch number for trying out the number texts.
    private static double _testValue;

    public static void Inspect()
    {
        "Release".toggleIcon(IsRelease, isOn => IsRelease = isOn).nl();

        vexi.edit(ref _testValue);
        if (icon.Refresh.ClickUnFocus().nl())
            _testValue = 0;

        VqSharp.BigDoubleToString(_testValue).nl();
        "ToString: {0}".F(_testValue.ToString(CultureInfo.InvariantCulture)).nl();
    }
}
