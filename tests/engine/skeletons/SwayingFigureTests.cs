using Loftwick.Engine.Hosting;
using Loftwick.Engine.Skeletons;
using Loftwick.Engine.UI;

namespace Loftwick.Tests.Engine;

/// <summary>The pixels that a slowly moving figure keeps between frames.</summary>
public sealed class SwayingFigureTests
{
    [Fact]
    public void A_figure_that_creeps_is_drawn_where_it_is_and_not_where_its_pixels_were_first_kept()
    {
        using var host = new HeadlessHost();
        var root = new Node().Add<Canvas>().Node;
        Scenes.Persistent.Add(root);
        var figure = root.AddChild(new Node { SizeDelta = new Vector2(400) });
        var data = SkeletonData.Load(Path.Combine(App.ContentPath, "assets", "skeletons", "stat_face"));
        figure.Add(new SkeletonGraphic { Data = data, InitialSkin = "health" });

        for (var frame = 0; frame < 30; frame++)
        {
            figure.AnchoredPosition += new Vector2(0.4f, 0);
            host.Step();
            host.Capture();
        }

        var crept = host.Capture().GetPixels32();
        figure.Instantiate(root);
        figure.DestroyImmediate();
        var fresh = host.Capture().GetPixels32();

        Assert.Contains(fresh, pixel => pixel.R > 200);
        Assert.DoesNotContain(crept.Zip(fresh), pair => Math.Abs(pair.First.R - pair.Second.R) > 150);
    }
}
