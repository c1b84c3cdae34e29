using Loftwick.Engine.Materials;
using Loftwick.Engine.Rendering;
using Loftwick.Engine.UI;
using SkiaSharp;

namespace Loftwick.Tests.Engine;

/// <summary>Sprites, masks, meshes and text, judged by their pixels.</summary>
public sealed class DrawingTests
{
    private const string RedOverBlue = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10">
          <rect width="20" height="5" fill="red"/>
          <rect y="5" width="20" height="5" fill="blue"/>
        </svg>
        """;

    [Fact]
    public void A_sprite_stands_upright_keeps_its_aspect_and_is_tinted_filled_and_mirrored()
    {
        using var stage = new Stage();
        var image = stage.Box(0, 0, 200, 200).Add(new Image { Sprite = Sprite.FromSvg(RedOverBlue), PreserveAspect = true });

        Assert.Equal<Color32>([Color.Black, Stage.Red, Stage.Blue], [stage.Pixel(100, 170), stage.Pixel(100, 130), stage.Pixel(100, 70)]);

        image.FillAmount = 0.5f;
        image.Node.LocalScale = new Vector3(-1, 1, 0);
        image.Color = Stage.Blue;
        Assert.Equal<Color32>([Color.Black, Stage.Blue, Color.Black], [stage.Pixel(50, 70), stage.Pixel(150, 70), stage.Pixel(150, 130)]);
    }

    [Fact]
    public void What_lies_under_an_occluder_is_left_out_only_while_its_cover_is_opaque()
    {
        using var stage = new Stage();
        stage.Box(0, 0, 100, 100).Add(new Image { Color = Stage.Red });
        var cover = stage.Box(200, 0, 100, 100).Add(new Image { Color = Stage.Blue });
        cover.Node.Add(new Occluder { Cover = cover });
        Assert.Equal<Color32>([Color.Black, Stage.Blue], [stage.Pixel(50, 50), stage.Pixel(250, 50)]);

        cover.Node.Add<CanvasGroup>().Alpha = 0.9f;
        Assert.Equal<Color32>(Stage.Red, stage.Pixel(50, 50));
    }

    [Fact]
    public void A_picture_covers_what_lies_under_it_only_while_it_fills_its_box_with_no_clear_pixel()
    {
        using var stage = new Stage();
        stage.Box(0, 0, 100, 100).Add(new Image { Color = Stage.Red });
        var cover = stage.Box(200, 0, 200, 100).Add(new Image { Sprite = Sprite.FromSvg(RedOverBlue + "\n\n"), PreserveAspect = true });
        cover.Node.Add(new Occluder { Cover = cover });

        // Nothing is known of the picture until it has been drawn once.
        Assert.Equal<Color32>([Stage.Red, Color.Black], [stage.Pixel(50, 50), stage.Pixel(50, 50)]);

        cover.Node.SizeDelta = new Vector2(200, 150);
        Assert.Equal<Color32>([Stage.Red, Stage.Red], [stage.Pixel(50, 50), stage.Pixel(50, 50)]);

        cover.Node.SizeDelta = new Vector2(200, 100);
        cover.Sprite = Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10"><rect width="19" height="10" fill="red"/></svg>""");
        Assert.Equal<Color32>([Stage.Red, Stage.Red], [stage.Pixel(50, 50), stage.Pixel(50, 50)]);
    }

    [Fact]
    public void A_growing_sprite_is_not_rasterised_every_frame_and_the_cache_stays_in_budget()
    {
        using var stage = new Stage();
        var image = stage.Box(0, 0, 400, 400).Add(new Image { Sprite = Sprite.FromSvg(RedOverBlue + " ") });
        var before = RasterCache.RasterisedCount;
        for (var frame = 0; frame <= 40; frame++)
        {
            image.Node.LocalScale = new Vector3(Math.Min(1, 0.7f + frame * 0.01f));
            Screen.RequestCapture(_ => { });
            stage.Host.Step();
        }

        Assert.InRange(RasterCache.RasterisedCount - before, 1, 4);

        for (var i = 0; i < 10; i++)
            RasterCache.Get(image.Sprite!.Art, 2048, 2000 + i, exact: true);

        Assert.InRange(RasterCache.Bytes, 1, RasterCache.BudgetBytes);
        Assert.Equal<Color32>(Stage.Red, stage.Pixel(200, 300));
    }

    [Fact]
    public void Masks_clip_canvases_sort_and_a_faded_group_is_one_picture()
    {
        using var stage = new Stage();
        var mask = stage.Box(0, 0, 100, 100);
        mask.Add<Mask>();
        var clipped = stage.Box(0, 0, 200, 100, mask).Add(new Image { Color = Stage.Red });
        Assert.Equal<Color32>([Stage.Red, Color.Black], [stage.Pixel(50, 50), stage.Pixel(150, 50)]);

        clipped.Maskable = false;
        Assert.Equal<Color32>(Stage.Red, stage.Pixel(150, 50));

        var lifted = stage.Box(300, 0, 100, 100);
        lifted.Add(new Canvas { SortOrder = 1 });
        lifted.Add(new Image { Color = Stage.Blue });
        stage.Box(300, 0, 100, 100).Add(new Image { Color = Stage.Red });
        Assert.Equal<Color32>(Stage.Blue, stage.Pixel(350, 50));

        var group = stage.Box(500, 0, 100, 100).Add(new CanvasGroup { Alpha = 0.5f });
        foreach (var color in new[] { Stage.Red, Stage.Red, Stage.Blue })
            stage.Box(0, 0, 100, 100, group.Node).Add(new Image { Color = color });

        Assert.Equal(new Color32(0, 0, 128, 255), stage.Pixel(550, 50));
    }

    [Fact]
    public void A_wide_window_is_letterboxed_and_its_capture_holds_the_scene_without_bars_or_overlay()
    {
        using var stage = new Stage();
        using var surface = SKSurface.Create(new SKImageInfo(400, 192));
        stage.Box(0, 0, 540, 960).Add(new Image { Color = Stage.Red });
        Screen.Overlay += painter => painter.FillRect(new Rect(0, 0, 200, 200), Stage.Blue);
        Texture? capture = null;
        Screen.RequestCapture(texture => capture = texture);

        Screen.Resize(new Vector2Int(400, 192));
        Screen.Draw(surface);

        using var window = surface.PeekPixels();
        Assert.Equal(SKColors.Blue, window.GetPixelColor(150, 188));
        Assert.Equal(window.GetPixelColor(399, 0), window.GetPixelColor(140, 188));
        Assert.Equal(new Vector2(40, 40), Screen.ToLogical(new Vector2(150, 188)));
        Assert.Equal((108, 192), (capture!.Width, capture.Height));
        Assert.Equal([Stage.Red, Color.Black], [capture.GetPixel(4, 4), capture.GetPixel(4, 150)]);
    }

    [Fact]
    public void A_cover_over_the_whole_screen_is_drawn_on_what_was_there_but_the_bars_and_what_it_leaves_bare_are_cleared()
    {
        using var stage = new Stage();
        stage.Root.Get<Image>()!.Enabled = false;
        var cover = stage.Box(0, 0, Screen.Width, Screen.Height).Add(new Image { Color = Stage.Red });
        cover.Node.Add(new Occluder { Cover = cover });
        using var surface = SKSurface.Create(new SKImageInfo(400, 192));
        using var window = surface.PeekPixels();
        var letterbox = new SKColor(0x17, 0x12, 0x2E);

        Screen.Resize(new Vector2Int(400, 192));
        surface.Canvas.Clear(SKColors.Lime);
        Screen.Draw(surface);
        Assert.Equal([letterbox, SKColors.Red, letterbox], [window.GetPixelColor(10, 100), window.GetPixelColor(200, 100), window.GetPixelColor(390, 100)]);

        cover.Node.AnchoredPosition += new Vector2(Screen.Width / 2, 0);
        surface.Canvas.Clear(SKColors.Lime);
        Screen.Draw(surface);
        Assert.Equal([letterbox, SKColors.Red], [window.GetPixelColor(160, 100), window.GetPixelColor(240, 100)]);
    }

    [Fact]
    public void Pixels_survive_a_png_and_a_blit()
    {
        using var stage = new Stage();
        Color[] pixels = [Stage.Red, new Color32(10, 200, 30, 40), Color.White, Stage.Blue];
        var texture = new Texture(2, 2);
        texture.SetPixels(pixels);

        Assert.Equal(pixels, Texture.FromPng(texture.EncodeToPng()).GetPixels());
        Assert.Throws<InvalidDataException>(() => Texture.FromPng([1, 2, 3]));

        var large = new RenderTexture(40, 40);
        Texture.Blit(texture, large);
        var corner = new Texture(2, 2, TextureFormat.RGB24);
        corner.ReadPixels(large);
        Assert.Equal([Stage.Red, Stage.Blue], [corner.GetPixel(1, 1), large.GetPixel(39, 39)]);

        Texture.Blit(large, large, new Material(new BlurShader("Blur", sigma: 1)));
        Assert.Equal([Stage.Red, Stage.Blue], [large.GetPixel(5, 5), large.GetPixel(35, 35)]);
    }

    [Fact]
    public void A_texture_blurred_onto_itself_with_no_memory_for_its_copy_is_reported_once_and_left_as_it_was()
    {
        using var stage = new Stage();
        var name = $"backdrop {Guid.NewGuid()}";
        var texture = new RenderTexture(4, 4) { Name = name };
        texture.Fill(Stage.Red);
        PixelMemory.HasNoMemoryFor = refused => refused == name;

        Texture.Blit(texture, texture, new Material(new BlurShader("Blur", sigma: 1)));
        Texture.Blit(texture, texture);

        PixelMemory.HasNoMemoryFor = null;
        Assert.Equal([Stage.Red, Stage.Red], [texture.GetPixel(0, 0), texture.GetPixel(3, 3)]);
        Assert.Equal(
            [$"There is no memory for the 4x4 pixels of the picture {name}, which is not drawn."],
            stage.Host.Failures.Select(entry => entry.Message));
        stage.Host.Logs.Clear();
    }

    [Fact]
    public void A_texture_that_turns_opaque_covers_what_is_under_it_and_one_that_does_not_lets_it_show()
    {
        using var stage = new Stage();
        var picture = new Texture(2, 2);
        picture.Fill(Stage.Blue);
        var target = new RenderTexture(2, 2);

        Color32 Drawn(Color tint)
        {
            target.Fill(Stage.Red);
            target.Paint(painter => painter.DrawTexture(picture, new Rect(0, 0, 2, 2), tint));
            return target.GetPixel(0, 0);
        }

        Assert.Equal<Color32>(Stage.Blue, Drawn(Color.White));
        var faded = Drawn(Color.White.WithAlpha(0.5f));
        Assert.Equal((true, true, 255), (faded.R is > 124 and < 131, faded.B is > 124 and < 131, (int)faded.A));

        picture.SetPixel(0, 0, Color.Clear);
        Assert.Equal<Color32>(Stage.Red, Drawn(Color.White));
    }

    [Fact]
    public void A_polygon_far_larger_than_the_picture_fills_what_it_covers_there_with_a_smooth_edge()
    {
        var texture = new RenderTexture(10, 10);
        texture.Paint(painter =>
        {
            painter.Transform(Matrix3x2.CreateTranslation(2, 0));
            painter.FillPolygon([new(-1000, -1000), new(1000, 1000), new(-1000, 1000)], Stage.Red);
        });

        Color32 edge = texture.GetPixel(6, 4);
        Assert.Equal<Color32>([Stage.Red, Stage.Red, Color.Clear], [texture.GetPixel(0, 9), texture.GetPixel(1, 8), texture.GetPixel(8, 1)]);
        Assert.InRange(edge.A, 118, 138);

        var around = new RenderTexture(10, 10);
        around.Paint(painter => painter.FillPolygon([new(-50, -50), new(500, -40), new(-40, 500)], Stage.Blue));
        Assert.Equal<Color32>([Stage.Blue, Stage.Blue, Stage.Blue], [around.GetPixel(0, 0), around.GetPixel(9, 9), around.GetPixel(0, 9)]);
    }

    [Fact]
    public void A_mesh_takes_the_colours_of_its_vertices()
    {
        var mesh = new UiMesh();
        foreach (var corner in new Vector3[] { new(0, 0, 0), new(0, 20, 0), new(20, 0, 0) })
            mesh.AddVertex(new UiVertex(corner, Stage.Red));

        mesh.AddTriangle(0, 1, 2);
        var texture = new RenderTexture(20, 20);
        texture.Paint(painter => painter.DrawMesh(mesh));

        Assert.Equal([Stage.Red, Color.Clear], [texture.GetPixel(3, 3), texture.GetPixel(16, 16)]);
    }

    [Theory]
    [InlineData("<uppercase>a<b>b</b></uppercase>c", "ABc")]
    [InlineData("<color=red>a</color><color=#00FF00><size=50%>b</size></color></color>", "ab")]
    [InlineData("1 < 2 <unknown> <color=#12>", "1 < 2 <unknown> <color=#12>")]
    [InlineData("<sprite name=coin><sprite name=\"gem\">5", "5")]
    [InlineData("<sprite name=nothing>", "<sprite name=nothing>")]
    public void Tags_are_read_and_anything_else_is_text(string text, string shown)
    {
        using var stage = new Stage();

        Assert.Equal(shown, new TextLayout(text, new TextStyle(36)).PlainText);
    }

    [Fact]
    public void Text_is_drawn_in_its_colours_where_it_is_aligned()
    {
        using var stage = new Stage();
        var label = stage.Box(0, 0, 400, 100).Add(new Label { Text = "<color=#FF0000>H</color>₽", FontSize = 80, Color = Stage.Blue });
        label.Alignment = TextAlignment.Right;

        var picture = stage.Host.Capture();
        List<int> ColumnsIn(Color color) => [.. Enumerable.Range(0, 500).Where(x => picture.GetPixel(x, 40) == color)];

        Assert.InRange(ColumnsIn(Stage.Red).Min(), 270, ColumnsIn(Stage.Blue).Min());
        Assert.InRange(ColumnsIn(Stage.Blue).Max(), 350, 400);
        Assert.Equal([true, true, false], "Я₽漢".Select(label.HasGlyph));
    }

    [Theory]
    [InlineData(600, 100, false, 40, 1, false)]
    [InlineData(200, 100, false, 40, 1, true)]
    [InlineData(200, 100, false, 20, 1, false)]
    [InlineData(200, 100, true, 40, 2, false)]
    [InlineData(200, 60, true, 40, 2, true)]
    [InlineData(60, 900, true, 40, 7, true)]
    public void A_label_wraps_and_shrinks_to_fit_or_says_that_it_cannot(int width, int height, bool wrap, int smallest, int lines, bool overflows)
    {
        using var stage = new Stage();
        var label = stage.Box(0, 0, width, height).Add(new Label { Text = "Breaking Things", FontSize = 40, MinFontSize = smallest, Wrap = wrap });

        Assert.Equal((lines, overflows), (label.Fitted.LineCount, label.Overflows));
    }
}
