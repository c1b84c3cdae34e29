/*
 * Collects sound keys from an enum and a class of constants, and music tracks from code strings
 * and another such class. Each becomes a path for CheckClip, which demands the asset and then
 * decodes it, so that an empty or unreadable clip is reported too.
 */
using Loftwick.Engine.Audio;
using Loftwick.Game.Presentation;

namespace Loftwick.Tools;

/// <summary>Every sound and track that the code names can be played. The game itself passes over a missing one in silence.</summary>
public sealed class SoundRules : IContentRules
{
    public void Check(GameContent content)
    {
        var common = Enum.GetNames<CommonSounds>().Except([nameof(CommonSounds.None)]);
        foreach (var key in common.Concat(ConstantsOf(typeof(SoundKeys))))
        {
            var variants = content.Assets.Where(path => path.StartsWith($"sounds/{key}_", StringComparison.Ordinal));
            // For a key "click", sounds/click.ogg is demanded even when variants such as
            // sounds/click_2.ogg exist.
            foreach (var path in variants.Prepend($"sounds/{key}.ogg"))
                CheckClip(content, path);
        }

        var playlist = CodeStrings.All.Where(literal => literal.StartsWith("music_", StringComparison.Ordinal) && char.IsDigit(literal[^1]));
        foreach (var track in playlist.Concat(ConstantsOf(typeof(AudioPaths.MusicGroup))))
            CheckClip(content, $"music/{track}.ogg");
    }

    /// <summary>
    /// Works only while the public fields of the type are string constants: a static readonly field
    /// would make GetRawConstantValue throw.
    /// </summary>
    private static IEnumerable<string> ConstantsOf(Type type) => type.GetFields().Select(field => (string)field.GetRawConstantValue()!);

    private static void CheckClip(GameContent content, string path)
    {
        content.NeedsAsset(path);
        try
        {
            // The test for presence comes first, so a missing file is not opened and gets no
            // second fault for failing to read.
            if (content.Assets.Contains(path) && AudioClip.FromOgg(Path.Combine(content.Root, "assets", path)).Samples == 0)
                content.AssetFault(path, "is empty");
        }
        catch (Exception problem) when (problem is IOException or InvalidDataException or ArgumentException)
        {
            content.AssetFault(path, $"cannot be read: {problem.Message}");
        }
    }
}
