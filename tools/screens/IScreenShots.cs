namespace Loftwick.Tools;

/// <summary>The pictures of one feature, for the screens verb, which finds every implementation by itself.</summary>
public interface IScreenShots
{
    /// <summary>Starts a game, plays it to each thing worth seeing, and has the studio shoot it.</summary>
    void Take(ScreenStudio studio);
}
