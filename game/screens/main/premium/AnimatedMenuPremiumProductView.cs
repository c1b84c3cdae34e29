/*
 * Adds a particle effect to the ordinary decoration.
 */
namespace Loftwick.Game.Screens;

/// <summary>A decoration that glitters.</summary>
public sealed class AnimatedMenuPremiumProductView : MenuPremiumProductView
{
    private SkeletonGraphic _graphic = null!;

    public static new AnimatedMenuPremiumProductView Template(string key, float x, float groundY, float size)
    {
        // Place attaches the view to its hidden picture, so it has to run before the effect is
        // added through the view.
        var view = Place(new AnimatedMenuPremiumProductView(), key, x, groundY, size);
        return view.With(view._graphic = Ui.Effect("skeletons/particles", "yellow").Cover());
    }
}
