using Loftwick.Game.Framework;

namespace Loftwick.Tools;

/// <summary>Photographs a running game and notes what is wrong on each picture. Without a folder it only checks.</summary>
public sealed class ScreenStudio(string? folder)
{
    private const double SettleSeconds = 1.2;

    private readonly HashSet<string> _taken = [];

    public List<string> Faults { get; } = [];

    public int ShotCount => _taken.Count;

    /// <summary>The windows that have no picture named after them.</summary>
    public IEnumerable<ViewType> UnseenWindows =>
        GameRig.WindowTypes.Where(type => folder is not null && !_taken.Contains(type.ToString()));

    /// <summary>Runs one <see cref="IScreenShots"/>. Whatever it throws is a fault, and the others still run.</summary>
    public void Take(Type shots)
    {
        try
        {
            ((IScreenShots)Activator.CreateInstance(shots)!).Take(this);
        }
        catch (Exception exception)
        {
            Faults.Add($"{shots.Name}: {exception}");
        }
    }

    /// <summary>Opens a window, shoots it, and closes it again. A variant is added to the window's name.</summary>
    public void Shoot(GameRig game, ViewType type, ViewData? data = null, string? variant = null)
    {
        game.Show(type, data);
        if (!game.IsOpen(type))
            throw new InvalidOperationException($"{type} did not open");

        Shoot(game, variant is null ? type.ToString() : $"{type}-{variant}");
        var closed = false;
        game.Views.Remove(type, 0, _ => closed = true);
        game.RunUntil(() => closed);
    }

    /// <summary>Lets the animations play for a moment, and shoots whatever is on screen.</summary>
    public void Shoot(GameRig game, string name, double afterSeconds = SettleSeconds)
    {
        game.Run(afterSeconds);
        if (folder is not null)
            game.Host.SavePng(Path.Combine(folder, name + ".png"));

        _taken.Add(name);
        Faults.AddRange(ScreenCheck.Faults().Select(fault => $"{name}: {fault}"));
    }
}
