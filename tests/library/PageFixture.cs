using Loftwick.Engine.Immediate;
using Loftwick.Tools;

namespace Loftwick.Tests.Library;

/// <summary>A library test that works one inspector page.</summary>
public abstract class PageFixture : LibraryFixture
{
    protected const string AddElement = "Add New element to a list";

    protected static List<string> Fields => [.. FieldControls.Select(control => control.Text)];

    private static IEnumerable<GuiControl> FieldControls => Gui.Controls.Where(control => control.Kind == GuiKind.TextField);

    protected static Func<GuiControl> Field(int nth) => () => FieldControls.ElementAt(nth);

    /// <summary>Opens the first pop-down that is closed, and picks the option that ends in this text.</summary>
    protected static void Pick(InspectorDriver gui, string option)
    {
        gui.Click(gui.Captions.First(caption => caption.EndsWith(" [Show]", StringComparison.Ordinal)));
        gui.Click(gui.Captions.Last(caption => caption.EndsWith(option, StringComparison.Ordinal)));
    }

    protected InspectorDriver Show(Action page) => InspectorDriver.Show(Host, page);

    protected void Paste(InspectorDriver gui, Func<GuiControl> field, string text)
    {
        Host.Clipboard = text;
        gui.Click(field);
        gui.Shortcut(Key.A);
        gui.Shortcut(Key.V);
    }
}
