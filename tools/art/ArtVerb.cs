/*
 * Renders the game's art onto contact sheets and saves them as PNG files in the given folder. Run
 * joins two lazy sequences, PictureSheets for the SVG files of each folder and SkeletonSheets for
 * skins and animations, and saves each sheet as it arrives. The headless host is created first, so
 * that it collects failures from loading and drawing. The verb succeeds if at least one sheet was
 * written and no failure was logged.
 */
using Loftwick.Engine.Hosting;
using Loftwick.Engine.Rendering;
using Loftwick.Engine.Skeletons;

namespace Loftwick.Tools;

/// <summary>Draws all the art for review: a sheet for each folder of pictures and each skeleton's skins, and a strip for each animation.</summary>
public sealed class ArtVerb : IVerb
{
    private const int FramesPerStrip = 9;
    private const float SheetWidth = 2000;
    private const float LongestCellSide = 400;
    private const float ShortestCellSide = 140;

    // Figures jump and wave outside their frame.
    private const float FigureShare = 0.78f;

    public string Name => "art";

    public string Help => "DIR  writes a labelled sheet for each family of pictures and a strip of frames for each animation";

    public bool Run(string[] args)
    {
        if (args is not [var output])
            throw new UsageException("art takes one argument: the folder to write to.");

        using var host = new HeadlessHost();
        Directory.CreateDirectory(output);
        var assets = Path.Combine(App.ContentPath, "assets");
        var skeletons = Path.Combine(assets, "skeletons");

        var written = 0;
        // Skeletons are loaded one by one as the loop reaches them. The pictures are all loaded at
        // the first step, because GroupBy reads its whole source before it yields a group.
        var sheets = PictureSheets(assets, except: skeletons)
            .Concat(Directory.GetDirectories(skeletons).Order(StringComparer.Ordinal).Select(SkeletonData.Load).SelectMany(SkeletonSheets));
        foreach (var (name, sheet) in sheets)
        {
            // Progress goes to the error stream, which leaves standard output to the figures.
            Console.Error.WriteLine(name);
            sheet.Save(Path.Combine(output, name + ".png"));
            written++;
        }

        foreach (var failure in host.Failures)
            Console.Error.WriteLine(failure);

        return Figure.ReportAll([new("art_sheets", written, AtLeast: 1), new("art_faults", host.Failures.Count(), AtMost: 0)]);
    }

    private static IEnumerable<(string, ContactSheet)> PictureSheets(string assets, string except)
    {
        var families = Directory.GetFiles(assets, "*.svg", SearchOption.AllDirectories)
            .Where(file => !file.StartsWith(except, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .GroupBy(file => Path.GetRelativePath(assets, Path.GetDirectoryName(file)!), Sprite.FromFile);
        foreach (var family in families)
        {
            // A separator left in the name would point the file into a subfolder that nobody
            // creates.
            var name = family.Key.Replace(Path.DirectorySeparatorChar, '-');
            // An average width of 300 gives a cell side of 210 and (int)(2000 / 210) = 9 columns.
            // The upper limit of 400 keeps at least 5 columns.
            var side = MathF.Round(Math.Clamp(family.Average(sprite => sprite.Size.X) * 0.7f, ShortestCellSide, LongestCellSide));
            var sheet = new ContactSheet(name, new Vector2(side), (int)(SheetWidth / side));
            foreach (var sprite in family)
                sheet.Add(sprite.Name, (painter, cell) => painter.DrawSprite(sprite, Fit(sprite.Size, cell, 0.94f)));

            yield return (name, sheet);
        }
    }

    private static IEnumerable<(string, ContactSheet)> SkeletonSheets(SkeletonData data)
    {
        // The default skin only fills the gaps of the others, where there are any. Ordering by length puts 2 before 10.
        var skins = data.SkinNames.Where(skin => skin != SkeletonData.DefaultSkin).DefaultIfEmpty(SkeletonData.DefaultSkin)
            .OrderBy(skin => skin.Length).ThenBy(skin => skin, StringComparer.Ordinal).ToList();
        // Shrinks wide skeletons to 280 and never enlarges: 560 by 800 becomes 280 by 400.
        var cellSize = Vector2.Round(data.Size * MathF.Min(1, 280 / data.Size.X));

        // DefaultIfEmpty above guarantees a skin, so there is at least one column here and a first
        // skin for the strips.
        var wardrobe = new ContactSheet(data.Name, cellSize, Math.Min(skins.Count, 7));
        foreach (var skin in skins)
            wardrobe.Add(skin, Pose(data, skin, null, 0));

        yield return ($"skeletons-{data.Name}", wardrobe);

        foreach (var animation in data.Animations)
        {
            var strip = new ContactSheet($"{data.Name}: {animation.Name}", cellSize, FramesPerStrip);
            // The first, middle and last skin get a row each. With two skins the indices are 0, 1
            // and 1, and Distinct drops the repeat.
            foreach (var skin in new[] { skins[0], skins[skins.Count / 2], skins[^1] }.Distinct())
            {
                for (var frame = 0; frame < FramesPerStrip; frame++)
                {
                    // Dividing by 8 for 9 frames puts the first at 0 and the last at the full
                    // duration: 2 s gives steps of 0.25 s.
                    var time = animation.Duration * frame / (FramesPerStrip - 1);
                    strip.Add(FormattableString.Invariant($"{skin} {time:0.00} s"), Pose(data, skin, animation, time));
                }
            }

            yield return ($"skeletons-{data.Name}-{animation.Name}", strip);
        }
    }

    /// <summary>
    /// Poses a new skeleton for each cell, since the returned drawing runs only when the sheet is
    /// saved; a shared one would show its last pose in every cell.
    /// </summary>
    private static Action<Painter, Rect> Pose(SkeletonData data, string skin, SkeletonAnimation? animation, float time)
    {
        var skeleton = new Skeleton(data);
        skeleton.SetSkin(skin);
        if (animation is not null)
        {
            var state = new AnimationState(skeleton);
            state.SetAnimation(0, animation, loop: false);
            state.Advance(time);
            state.Apply();
        }

        return (painter, cell) => skeleton.Draw(painter, Fit(data.Size, cell, FigureShare), Color.White);
    }

    /// <summary>
    /// Scales by the tighter side and centres the result: 100 by 50 in a 200 by 200 cell with share
    /// 0.94 becomes 188 by 94. Both sides of size must be above zero, as they are divisors.
    /// </summary>
    private static Rect Fit(Vector2 size, Rect cell, float share)
    {
        var fitted = size * share * MathF.Min(cell.Width / size.X, cell.Height / size.Y);
        var corner = cell.Center - fitted / 2;
        return new Rect(corner.X, corner.Y, fitted.X, fitted.Y);
    }
}
