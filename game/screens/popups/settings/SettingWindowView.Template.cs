/*
 * Builds the settings popup as a node tree and hands the view the controls that
 * SettingWindowView.Setup later fills and binds.
 */
namespace Loftwick.Game.Screens;

public sealed partial class SettingWindowView
{
    public static Node Template()
    {
        var view = new SettingWindowView();
        // The fields are set while the arguments are evaluated, so Setup relies on this call
        // having run before it.
        return Ui.PopUp(view, view._closeButton = Ui.CloseButton(),
            Ui.Banner(Ui.Text("ui.settings.header", Theme.Title)),
            view._notification = SettingCellView.Template("ui/bell", "ui.settings.notifications", "ui.settings.notifications.desc"),
            view._sound = SettingCellView.Template("ui/sound", "ui.settings.sound", "ui.settings.sound.desc"),
            view._music = SettingCellView.Template("ui/music", "ui.settings.music", "ui.settings.music.desc"),
            view._dropSaveButton = Ui.Button(Theme.Close, Ui.Icon("ui/bug"), Ui.Text("ui.settings.reset", Theme.ButtonText)).Named("Reset"));
    }
}
