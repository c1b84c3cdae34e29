namespace Loftwick.Game.Screens;

/// <summary>One line of what a store offer holds.</summary>
public sealed class NameView : Component
{
    public Label NameText { get; private set; } = null!;

    public static NameView Template()
    {
        var line = new NameView();
        return Ui.Ticked(line.NameText = Ui.Label(Theme.Body).Grow()).Gap(12).Attach(line);
    }
}
