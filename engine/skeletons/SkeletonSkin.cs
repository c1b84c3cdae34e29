using System.Xml.Linq;
using Loftwick.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Loftwick.Engine.Skeletons;

/// <summary>An SVG of a figure in its setup pose, whose named groups are cut out as parts when they are first drawn.</summary>
/// <remarks>Parts that only an animation shows stand under defs, so that the file still reads as a picture. A part may use another.</remarks>
internal sealed class SkeletonSkin(Func<string> readSvg)
{
    // Parts are measured on a sheet that reaches this far from the origin, since they may stick out of the skeleton's frame.
    private const float Reach = 2048;

    // Clear room around a part, so that its edge stays smooth when it turns.
    private const float Margin = 3;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly Dictionary<string, SkeletonPart?> _parts = [];

    private Dictionary<string, XElement> Groups => field ??= ReadGroups();

    public bool Has(string part) => Groups.ContainsKey(part);

    /// <summary>Null for an empty group, which is how a skin takes a part of the default skin away.</summary>
    public SkeletonPart? Get(string name)
    {
        if (!_parts.TryGetValue(name, out var part))
            _parts[name] = part = Groups[name].HasElements ? CutOut(name) : null;

        return part;
    }

    private Dictionary<string, XElement> ReadGroups()
    {
        var root = XElement.Parse(readSvg());
        return root.Elements(Svg + "defs").Append(root).Elements(Svg + "g")
            .Where(group => group.Attribute("id") is not null)
            .ToDictionary(group => (string)group.Attribute("id")!);
    }

    private SkeletonPart CutOut(string name)
    {
        var bounds = Measure(Document(name, new Rect(-Reach, -Reach, 2 * Reach, 2 * Reach)));
        return new SkeletonPart(Sprite.FromSvg(Document(name, bounds), name), bounds);
    }

    private string Document(string name, Rect view)
    {
        var group = Groups[name];
        var used = group.Descendants(Svg + "use").Select(use => ((string?)use.Attribute("href") ?? "").TrimStart('#'));
        return new XElement(
            Svg + "svg",
            new XAttribute("viewBox", FormattableString.Invariant($"{view.X} {view.Y} {view.Width} {view.Height}")),
            new XElement(Svg + "defs", used.Distinct().Select(Groups.GetValueOrDefault)),
            group).ToString(SaveOptions.DisableFormatting);
    }

    private static Rect Measure(string sheet)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(sheet)!;

        // A recording with an R-tree shrinks its rectangle to what was drawn.
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect, useRTree: true));
        using var recording = recorder.EndRecording();
        var ink = SKRectI.Ceiling(SKRect.Inflate(recording.CullRect, Margin, Margin), outwards: true);
        return new Rect(ink.Left - Reach, ink.Top - Reach, ink.Width, ink.Height);
    }
}
