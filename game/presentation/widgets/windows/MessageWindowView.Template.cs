/*
 * Builds the pop-up that message windows share, with one layout for a message with a title and one
 * for a message alone. Frame fills the labels and nodes that ShowMessage switches between, so it
 * has to run first.
 */
namespace Loftwick.Game.Presentation;

public abstract partial class MessageWindowView
{
    /// <summary>The pop-up with both layouts of the message above the given buttons.</summary>
    protected Node Frame(EngineObject buttons) => Ui.PopUp(
        this,
        _closeButton = Ui.CloseButton(),
        TitleContent = Ui.Column(
            Ui.Banner(TitleLabel = Ui.Label(Theme.Title)),
            _descTextWithTitle = Message()).Pad(new Padding(0, 0, 0, 12)).Named(nameof(TitleContent)),
        OnlyDescContent = Ui.Column(_descAlone = Message()).Pad(new Padding(24, 24, 24, 0)).Named(nameof(OnlyDescContent)),
        buttons);

    /// <summary>
    /// Called once for each layout, as both hold a description label of their own.
    /// </summary>
    private static Label Message() => Ui.Label(Theme.Body with { Size = 40 }).Centered().MinHeight(140);
}
