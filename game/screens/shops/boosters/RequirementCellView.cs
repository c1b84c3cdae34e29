/*
 * Shows a requirement as a checkmark and a line of text; Fill lets the base class take the text
 * first, then writes it to the label made by Template.
 */
namespace Loftwick.Game.Screens;

/// <summary>A requirement that has a name.</summary>
public sealed class RequirementCellView : RequirementLine<string>
{
    public static RequirementCellView Template()
    {
        var line = new RequirementCellView();
        return Ui.Panel(Theme.Window, 24).Height(64).AsRow().Pad(16, 0).Gap(12).With(
            line.Checkmark(44),
            line._reqValueText = Ui.Label(Theme.Small).Grow()).Attach(line);
    }

    public override void Fill(string text)
    {
        base.Fill(text);
        _reqValueText.Text = text;
    }
}
