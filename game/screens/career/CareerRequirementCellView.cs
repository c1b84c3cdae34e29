/*
 * Lays out a checkmark, an icon and a number in a row. Fill writes the amount in short form, while
 * CareerJobCellView sets the checkmark through SetAvailable.
 */
namespace Loftwick.Game.Screens;

/// <summary>An amount that a job asks for.</summary>
public sealed class CareerRequirementCellView : RequirementLine<double>
{
    public static CareerRequirementCellView Template(string icon)
    {
        var line = new CareerRequirementCellView();
        return Ui.Row(line.Checkmark(52), Ui.Icon(icon, 56), line._reqValueText = Ui.Label(Theme.Number)).Gap(10).Attach(line);
    }

    public override void Fill(double data)
    {
        base.Fill(data);
        _reqValueText.Text = data.ToShortQyrString();
    }
}
