namespace Loftwick.Game.Screens;

/// <summary>The tutorials that code outside the tutorial table waits for or starts.</summary>
public static class TutorialIds
{
    public const string Opening = "xyz_tutorial";
    public const string Booster = "booster_tutorial";
    public const string Example = "tutorial_example";
}
