/*
 * Fills the three switches of the settings popup from the services' mute flags and writes a change
 * straight back to the service it came from. Setup hands each cell the current flag with a
 * callback, so the window keeps no copy of the settings. In a debug build the reset button runs
 * DropSave, which resets and then shows an alert whose callback, StartOver, leads to the character
 * choice.
 */
using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>Switches reminders, sounds and music. A debug build can also reset the game here.</summary>
public sealed partial class SettingWindowView : TypedViewWithCloseButton
{
    [Inject] private readonly ISoundService _soundService = null!;
    [Inject] private readonly IMusicService _musicService = null!;
    [Inject] private readonly INotificationService _notificationService = null!;
    [Inject] private readonly IResetService _resetService = null!;
    private SettingCellView _notification = null!;
    private SettingCellView _sound = null!;
    private SettingCellView _music = null!;
    private Button _dropSaveButton = null!;

    public override ViewType Type => ViewType.SettingWindowView;

    public override IEnumerator Setup(ViewData data)
    {
        yield return base.Setup(data);
        // The stored flags say muted, so a flag of false shows the switch as on. Here Mute is an
        // object with a Value, while sound and music have a plain property.
        _notification.Fill(new SettingCellViewData(_notificationService.Mute.Value, MuteNotifications, TrueMeansOn: false));
        _sound.Fill(new SettingCellViewData(_soundService.Mute, mute => _soundService.Mute = mute, TrueMeansOn: false));
        _music.Fill(new SettingCellViewData(_musicService.Mute, mute => _musicService.Mute = mute, TrueMeansOn: false));

        // Hidden and left without a handler outside debug builds.
        _dropSaveButton.Node.SetActive(App.IsDebug);
        if (App.IsDebug)
            BindClick(_dropSaveButton, () => DropSave().Forget());
    }

    public override void ChangeToPreviousView(bool initiatedByPlayerInput) => _viewService.Remove(Type);

    private void MuteNotifications(bool mute)
    {
        _notificationService.Mute.Value = mute;

        // Un-muting has just scheduled reminders for a player who is still here. They are scheduled afresh on leaving.
        if (!mute)
            _notificationService.CancelAll();
    }

    private async Task DropSave()
    {
        // Awaited, so the alert appears only after the reset has ended.
        await _resetService.Reset(ResetType.RefreshBalance);
        _viewService.Show(ViewType.AlertWindowView, new AlertWindowData("game has been reseted", StartOver));
    }

    private void StartOver()
    {
        _viewService.Remove(ViewType.MainMenuWindowView);
        ChangeView(ViewType.SelectCharacterWindowView, true);
    }
}
