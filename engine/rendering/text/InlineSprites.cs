using System.Text;

namespace Loftwick.Engine.Rendering;

/// <summary>The pictures that text can hold, by name: the files of assets/inline.</summary>
public static class InlineSprites
{
    private static Dictionary<string, Sprite>? _sprites;

    static InlineSprites() => RunState.OnReset(() => _sprites = null);

    private static Dictionary<string, Sprite> All => _sprites ??= Scan();

    public static Sprite? Find(string name) => All.GetValueOrDefault(name);

    /// <summary>The picture that stands in for a character which the font lacks. It is white, and tinted like a letter.</summary>
    internal static Sprite? ForCharacter(Rune character) => character.Value == '₽' ? Find("ruble") : null;

    private static Dictionary<string, Sprite> Scan()
    {
        var folder = Path.Combine(App.ContentPath, "assets", "inline");
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg") : [];
        return files.Select(Sprite.FromFile).ToDictionary(sprite => sprite.Name);
    }
}
