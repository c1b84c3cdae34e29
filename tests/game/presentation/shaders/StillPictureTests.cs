/*
 * Checks that StillPicture, which keeps the pixels of an unchanging shape and copies them, gives
 * the same image as real drawing. Captures drive it: a look seen in two captures running is kept,
 * and later ones can copy it. Tests get a fresh drawing to compare with by disabling and enabling
 * the graphic, which frees its picture. KeptCount and Bytes tell whether a picture exists, and
 * AssertAlike compares images within the Rounding tolerance.
 */
using Loftwick.Engine.Materials;
using Loftwick.Engine.Rendering;
using Loftwick.Engine.UI;
using Loftwick.Game.Presentation;
using Loftwick.Tests.Engine;
using Loftwick.Tools;

namespace Loftwick.Tests.Presentation;

/// <summary>The pixels that a still shape keeps: copied as it would be drawn, drawn again after any change, and freed with it.</summary>
public sealed class StillPictureTests
{
    // Rounding a blend of premultiplied pixels twice, not once, moves a channel by a few steps at most, far below what shows.
    private const int Rounding = 4;

    public static TheoryData<string> KeptShaders =>
        ["Rounded/Button With Shadow", "Rounded/Outline", "Rounded/Gradient", "Rounded/Box", "Progress/Ring", "Progress/Ring Separators"];

    [Theory]
    [MemberData(nameof(KeptShaders))]
    public void A_kept_shape_is_copied_as_it_would_be_drawn_and_drawn_anew_after_any_change(string shader)
    {
        using var stage = new Stage();
        var graphic = Add(stage, shader);
        var material = graphic.Material!;
        // The changes add up, each applied on top of those before it. The first does nothing and
        // tests the shape as built; the rest go through the graphic, its material, its position
        // and a parent's alpha, since a kept picture must notice them all.
        Action[] changes =
        [
            () => { },
            () => graphic.Color = Color.Hex("#3080F0").WithAlpha(0.8f),
            () => graphic.SetAllCorners(0.8f),
            () => material.SetFloat(RoundedGraphic.EDGE_SOFTNESS_FLOAT, 0.2f),
            () => material.SetFloat(ProgressShader.FillProperty, 0.3f),
            () => graphic.FillAmount = 0.6f,
            () => graphic.Node.AnchoredPosition += new Vector2(0.5f, 0.25f),
            () => stage.Root.Add<CanvasGroup>().Alpha = 0.5f,
        ];

        foreach (var change in changes)
        {
            change();
            // Three captures cover the first drawing of the new look, the one that keeps it and
            // one that can copy it. The count of 1 shows that the picture of the earlier look was
            // replaced, not added to.
            Color32[][] frames = [stage.Host.Capture().GetPixels32(), stage.Host.Capture().GetPixels32(), stage.Host.Capture().GetPixels32()];
            Assert.Equal(1, StillPicture.KeptCount);

            // Drawn from scratch, for what a kept picture of an earlier look would miss.
            graphic.Enabled = false;
            graphic.Enabled = true;
            var drawn = stage.Host.Capture().GetPixels32();
            Assert.All(frames, frame => AssertAlike(drawn, frame));
        }
    }

    [Fact]
    public void A_kept_shape_that_moves_by_whole_pixels_is_copied_to_its_new_place_and_freed_with_its_graphic()
    {
        using var stage = new Stage();
        var graphic = Add(stage, "Rounded/Outline");
        // With the 0.25 from Add the left edge now lies at x = 200.55, so its pixels are blended
        // and a copy shifted by a fraction would not match.
        graphic.Node.AnchoredPosition += new Vector2(0.3f, 0.6f);
        stage.Host.Capture();
        var before = stage.Host.Capture();
        var bytes = StillPicture.Bytes;

        // A move by whole pixels leaves those fractions unchanged, so the picture still fits and
        // Bytes must not change.
        graphic.Node.AnchoredPosition += new Vector2(7, -3);
        var after = stage.Host.Capture();
        Assert.Equal(bytes, StillPicture.Bytes);
        // The region reaches about 50 pixels beyond the shape on its near sides, which takes in
        // the soft surroundings too. The comparison is exact, without the Rounding allowance,
        // because the pixels are copied.
        for (var x = 150; x < 500; x++)
        {
            for (var y = 250; y < 500; y++)
                Assert.Equal((Color32)before.GetPixel(x, y), (Color32)after.GetPixel(x + 7, y - 3));
        }

        graphic.Enabled = false;
        // Disabling frees the picture at once, and so does destroying the node below; neither
        // waits for another capture.
        Assert.Equal((0, 0L), (StillPicture.KeptCount, StillPicture.Bytes));
        graphic.Enabled = true;
        stage.Host.Capture();
        stage.Host.Capture();
        Assert.Equal(1, StillPicture.KeptCount);
        graphic.Node.DestroyImmediate();
        Assert.Equal((0, 0L), (StillPicture.KeptCount, StillPicture.Bytes));
    }

    [Fact]
    public void A_shape_cut_by_the_edge_of_the_screen_is_drawn_anew_as_it_comes_into_sight()
    {
        using var stage = new Stage();
        var graphic = Add(stage, "Rounded/Outline");

        // Wholly below the screen, with only the reach of its shadows touching the edge.
        graphic.Node.AnchoredPosition = graphic.Node.AnchoredPosition with { Y = -166 };
        stage.Host.Capture();
        stage.Host.Capture();
        // Both moves are by whole pixels, which would normally allow a copy. A picture taken while
        // the screen cut the shape off lacks the hidden part, so reusing it would leave a hole.
        graphic.Node.AnchoredPosition += new Vector2(0, 200);
        stage.Host.Capture();
        stage.Host.Capture();

        graphic.Node.AnchoredPosition += new Vector2(0, 100);
        var moved = stage.Host.Capture().GetPixels32();
        graphic.Enabled = false;
        graphic.Enabled = true;
        AssertAlike(stage.Host.Capture().GetPixels32(), moved);
    }

    [Fact]
    public void A_shape_that_changes_in_every_frame_is_never_kept()
    {
        using var stage = new Stage();
        var graphic = Add(stage, "Rounded/Outline");
        for (var frame = 0; frame < 5; frame++)
        {
            // Alpha runs from 0.5 to 0.9, so no two captures running show the same look and there
            // is nothing worth keeping.
            graphic.Color = Color.White.WithAlpha(0.5f + frame * 0.1f);
            stage.Host.Capture();
        }

        Assert.Equal(0, StillPicture.KeptCount);
    }

    [Fact]
    public void The_crowded_main_menu_looks_the_same_once_its_still_shapes_are_copied()
    {
        using var game = GameRig.Start(Profiles.LateGame);
        MainMenuShots.Crowd(game);
        game.Run(2);

        // The first capture serves as the drawn picture, the second gives still shapes their
        // repeat, and the third can copy them.
        var drawn = game.Host.Capture(scale: 0.5f).GetPixels32();
        game.Host.Capture(scale: 0.5f);
        var copied = game.Host.Capture(scale: 0.5f).GetPixels32();

        // Without the lower bound this test would pass even if nothing were kept, as both pictures
        // would simply have been drawn.
        Assert.InRange(StillPicture.KeptCount, 10, 100);
        AssertAlike(drawn, copied, width: (int)(Screen.Width / 2));
    }

    /// <summary>
    /// The width serves just to turn an index into a column and row for the message, so a capture
    /// at half scale must pass half the screen's width.
    /// </summary>
    private static void AssertAlike(Color32[] expected, Color32[] actual, int width = (int)Screen.Width)
    {
        Assert.Equal(expected.Length, actual.Length);
        for (var i = 0; i < expected.Length; i++)
        {
            var (a, b) = (expected[i], actual[i]);
            // The largest difference of the four channels decides: 4 steps pass, 5 fail.
            // Subtracting bytes gives an int, so a darker pixel does not wrap around.
            if (Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Max(Math.Abs(a.B - b.B), Math.Abs(a.A - b.A))) > Rounding)
                Assert.Fail($"Pixel {i % width}, {i / width} is {b}, where drawing gives {a}");
        }
    }

    private static RoundedGraphic Add(Stage stage, string shader)
    {
        // The name is tried with the family prefix first and then as it stands, which lets one
        // list hold both the rounded and the progress shaders.
        var material = new Material(UiShaders.Find(UiShaders.Family + shader) ?? UiShaders.Find(shader)!);
        material.SetFloat(ProgressShader.FillProperty, 0.7f);
        // The fractional x and the alpha of 0.9 put blended pixels both at the edges and inside
        // the shape, where copying is hardest to get right.
        var graphic = stage.Box(200.25f, 300, 240, 140).Add(new RoundedGraphic { Material = material, Color = Color.Hex("#F04030").WithAlpha(0.9f) });
        graphic.SetAllCorners(0.4f);
        return graphic;
    }
}
