namespace Loftwick.Game.Screens;

/// <summary>The photo and the words of a post about one type of item.</summary>
public sealed partial class InstagramBoosterTypeContent : GameBehaviour
{
    public Image Character { get; private set; } = null!;

    /// <summary>Absent for attire, which the character wears.</summary>
    public Image? Purchase { get; private set; }

    /// <summary>Returns the loads of the pictures.</summary>
    public TaskCollector Fill(InstagramWindowView.Data data, IVyxSpriteService service)
    {
        Node.SetActive(true);
        var loads = new TaskCollector() + service.GetSprite(RespectBoosterType.attire, Character);
        return Purchase is { } picture ? loads + service.GetSprite(data.prot, load => picture.Sprite = load.Result) : loads;
    }
}
