namespace Loftwick.Game.Framework;

/// <summary>The base of components that fill the image on their node from the sprite service.</summary>
public abstract class SpriteFromAtlas : ReactiveBehavior
{
    [Inject]
    protected ISpriteService SpriteService { get; set; } = null!;

    protected Image? Image { get; private set; }

    protected override void OnCreate()
    {
        Image = Node.Get<Image>();
        BootstrapInstaller.InjectBehaviour(this);
    }
}
