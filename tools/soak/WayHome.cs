using Loftwick.Engine.Immediate;
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Screens;
using Loftwick.Library.Inspector;

namespace Loftwick.Tools;

/// <summary>Gets from wherever the game is to the main menu, as a player could: by the guide's hints and the ways out on screen.</summary>
public sealed class WayHome(GameRig game)
{
    private const int MostTurns = 150;
    private const int TurnsAtRest = 3;
    private const double TurnSeconds = 0.8;
    private const double CoarseStep = 0.1;

    private static readonly string[] WaysOut = ["Collect reward", "Close ad", "Cancel", "CloseInfo", "ui.welcome.continue"];

    private readonly PointerPlayer _player = new(game);

    private static IEnumerable<string> Buttons =>
        Scenes.FindAll<Button>().Where(button => button.IsInteractable && GameRig.IsWithinReach(button.Node)).Select(button => button.Node.Name);

    /// <summary>Without the bare header, which only the inspector can show and which hides nothing.</summary>
    private List<ViewType> Windows => [.. GameRig.WindowTypes.Where(game.Views.Exists)];

    private bool IsHome =>
        Windows is [ViewType.MainMenuWindowView]
        && !game.Views.IsShowProcess
        && game.Get<IGameStateService>().Current is GameplayGameState
        && Scenes.Find<MainMenuWindowView>()?.SettingButton is { IsInteractable: true } settings
        && GameRig.IsWithinReach(settings.Node);

    /// <summary>Ends once the menu has been alone on screen, and open to the pointer, for a few seconds.</summary>
    public void Walk()
    {
        game.Host.Release();
        for (var (turn, atRest) = (0, 0); atRest < TurnsAtRest; turn++)
        {
            if (turn == MostTurns)
            {
                throw new SoakException($"The main menu is out of reach. Open: {string.Join(", ", Windows)}. Guide: {_player.Step?.Id}. "
                    + $"State: {game.Get<IGameStateService>().Current.GetType().Name}. Within reach: {string.Join(", ", Buttons)}");
            }

            atRest = IsHome ? atRest + 1 : 0;
            if (atRest == 0)
                MoveOn();

            game.Run(TurnSeconds, CoarseStep);
        }
    }

    private void MoveOn()
    {
        if (Gui.Controls.Count > 0)
        {
            CloseInspector();
            return;
        }

        if (Scenes.Find<InputField>() is { } name && string.IsNullOrWhiteSpace(name.Text))
        {
            game.Host.Click(name.Node);
            game.Host.PressKey(Key.Backspace);
            game.Host.Type("Sam");
        }

        if (!WaysOut.Any(_player.TryClick) && !_player.FollowGuide() && !_player.TryLeave())
            LeaveDeveloperWindow();
    }

    /// <summary>
    /// The examples that only the debug page opens have no way out, so a developer leaves them as they came: from the debug page.
    /// </summary>
    private void LeaveDeveloperWindow()
    {
        if (Windows.LastOrDefault(GameRig.DeveloperWindows.Contains) is { } example && example != ViewType.Inspector)
            game.Views.Remove(example);
    }

    private void CloseInspector()
    {
        var gui = new InspectorDriver(game.Host);
        if (Gui.Controls.Any(IsCloseButton))
            gui.Click(() => Gui.Controls.First(IsCloseButton));
        else if (Gui.Controls.FirstOrDefault(control => control.Kind == GuiKind.Button) is { } button)
            game.Host.Click(button.VisibleRect.Center);

        static bool IsCloseButton(GuiControl control) => InspectorDriver.IsButton(control, icon.Close);
    }
}
