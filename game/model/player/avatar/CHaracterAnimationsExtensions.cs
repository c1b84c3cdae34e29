/*
 * Names the face that CharacterView loops on its face track; its Fill turns None into Normal
 * before asking.
 */
namespace Loftwick.Game.Model;

/// <summary>The avatar's face for each mood.</summary>
public static class CHaracterAnimationsExtensions
{
    public static string GetAnimationName(this HappinessType mood) => mood switch
    {
        HappinessType.Happy => "face_happy",
        HappinessType.Normal => "face_normal",
        HappinessType.Sad => "face_sad",
        _ => "",
    };
}
