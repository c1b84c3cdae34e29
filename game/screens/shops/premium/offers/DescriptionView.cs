/*
 * Keeps one column and one line template, and on fill copies the template into the column for each
 * string.
 */
namespace Loftwick.Game.Screens;

/// <summary>Lists what a store offer holds. It is filled once.</summary>
public sealed class DescriptionView : InnerView<List<string>>
{
    private Node _layout = null!;
    private NameView _nameTemplate = null!;

    public static DescriptionView Template()
    {
        var layout = Ui.Column().Gap(12);
        return layout.Attach(new DescriptionView { _layout = layout, _nameTemplate = NameView.Template() });
    }

    /// <summary>
    /// Lines are added and none removed, so a second fill would repeat them.
    /// </summary>
    public override void Fill(List<string> data)
    {
        base.Fill(data);
        foreach (var line in data)
            _nameTemplate.Instantiate(_layout).NameText.Text = line;
    }
}
