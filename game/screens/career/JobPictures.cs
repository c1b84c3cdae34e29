namespace Loftwick.Game.Screens;

/// <summary>The picture that stands for each job.</summary>
internal static class JobPictures
{
    public static Sprite Picture(this JobsPrototype job) =>
        AssetCatalog.Find<SpriteAtlas>("Jobs")?.GetSprite(job.Key) ?? Ui.Sprite("ui/briefcase");
}
