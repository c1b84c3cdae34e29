/*
 * Draws inspector controls that drive an avatar through the same properties and methods that the
 * game uses, so a change here behaves as it does in play.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public sealed partial class CharacterView : IVEXI
{
    private const int LastSkin = 12;

    public void Inspect()
    {
        if (_graphic.IsAlive())
            "Playing".toggleIcon(IsPlaying, isPlaying => IsPlaying = isPlaying).nl();
        else
            "Graphic".edit(ref _graphic).nl();

        if ("Happy".Click())
            Happiness = HappinessType.Happy;

        if ("Normal".Click())
            Happiness = HappinessType.Normal;

        if ("Sad".Click().nl())
            Happiness = HappinessType.Sad;

        if ("Action".Click())
            PlayAction();

        if ("Twitch".Click().nl())
            PlayTwitch();

        // A property cannot be passed by ref, hence the copy. The setter turns a level without a
        // skin into 0.
        var skin = SkinLevel;
        if ("Skin".select(70, ref skin, 0, LastSkin).nl())
            SkinLevel = skin;
    }
}
