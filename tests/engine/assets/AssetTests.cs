using Loftwick.Engine.Assets;
using Loftwick.Engine.Audio;
using Loftwick.Engine.Hosting;
using Loftwick.Engine.Rendering;

namespace Loftwick.Tests.Engine;

/// <summary>Finding and loading assets by address.</summary>
public sealed class AssetTests : IDisposable
{
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 2"/>""";

    private readonly string _content = Directory.CreateTempSubdirectory("loftwick-test-").FullName;

    public AssetTests()
    {
        foreach (var file in new[] { "items/houses/it.tent.svg", "atlases/Icons/coin.svg", "ui/decor/cat.svg", "resources/Missing.svg" })
            SafeFile.Write(Path.Combine(_content, "assets", file), Svg);

        SafeFile.Write(Path.Combine(_content, "data", "jobs.json"), "\uFEFF[]");
        SafeFile.Write(Path.Combine(_content, "assets", "music", "broken.ogg"), "not a sound");
    }

    public void Dispose() => Directory.Delete(_content, recursive: true);

    [Fact]
    public void Files_are_found_by_address_and_never_by_a_path()
    {
        using var host = Start();

        Assert.Equal(new Vector2(4, 2), AssetCatalog.Get<Sprite>("it.tent").Size);
        Assert.Equal("cat", AssetCatalog.Get<Sprite>("ui/decor/cat").Name);
        Assert.Equal(["coin"], AssetCatalog.Get<SpriteAtlas>("Icons").SpriteNames);
        Assert.NotNull(Resources.Load<Sprite>("Missing"));
        Assert.Equal("[]", Resources.Load<TextAsset>("Data/jobs")?.Text);
        Assert.Null(Resources.Load<TextAsset>("../../data/jobs"));
        Assert.Null(AssetCatalog.Find<Sprite>("ui/../ui/decor/cat"));
    }

    [Fact]
    public void Handles_share_one_copy_until_the_last_is_released()
    {
        using var host = Start();
        var builds = 0;
        AssetCatalog.RegisterTemplate("Speaker", () => new Node($"Build {++builds}").Add<AudioSource>().Node);
        var first = AssetCatalog.Load<Node>("Speaker");
        var second = AssetCatalog.Load<AudioSource>("Speaker");
        Assert.False(first.IsDone);

        host.Step();
        Assert.Same(first.Task.CompletedResult(), second.Result!.Node);
        first.Release();
        first.Release();
        Assert.Equal((false, true, null, 1), (first.IsValid, first.IsDone, first.Result, AssetCatalog.UserCount("Speaker")));

        second.Release();
        var abandoned = AssetCatalog.Load<Node>("Speaker");
        abandoned.Release();
        host.Step();
        Assert.Null(abandoned.Task.CompletedResult());
        Assert.Equal("Build 2", AssetCatalog.Get<Node>("Speaker").Name);
    }

    [Theory]
    [InlineData("unknown")]
    [InlineData("it.tent")]
    [InlineData("broken")]
    public void A_failed_load_is_logged_done_and_empty(string address)
    {
        using var host = Start();
        AssetHandle<AudioClip>? heard = null;
        AssetCatalog.Load<AudioClip>(address).OnCompleted(handle => heard = handle);

        host.Step();

        Assert.Equal((true, AssetStatus.Failed, null), (heard!.IsValid, heard.Status, heard.Task.CompletedResult()));
        Assert.Contains(address, Assert.Single(host.Failures).Message);
    }

    [Fact]
    public void A_label_is_downloaded_with_progress_and_only_once()
    {
        using var host = Start();
        AssetCatalog.AddLabel("art", ["it.tent", "Icons"]);
        var addresses = Finish(AssetCatalog.Locate("art"))!;
        Assert.Equal(2 * Svg.Length, Finish(AssetCatalog.GetDownloadSize(addresses)));

        var download = AssetCatalog.Download(addresses);
        host.Step();
        Assert.Equal(0.5f, download.Progress);
        host.RunUntil(() => download.IsDone);

        Assert.Equal(0, Finish(AssetCatalog.GetDownloadSize(addresses)));

        T? Finish<T>(AssetHandle<T> handle)
        {
            host.Step();
            return handle.Result;
        }
    }

    private HeadlessHost Start() => new(new HostOptions { ContentPath = _content });
}
