namespace Loftwick.Game.Screens;

/// <summary>The places on screen where the tutorial's character and bubble can stand.</summary>
public enum TutorialViewAnchorType
{
    none,
    step1,
    step4,
    step5,
    step7,
    step8,
    step10,
    step11,
    step14,
    step15,
    step19,
    step19_1,
}
