/*
 * Exercises the caches, references and services through which the game loads assets, mostly by
 * watching AssetCatalog.UserCount, the number of users holding an address. Tests that take a count
 * beforehand compare against it, because the game may hold the same asset already. Loads may need
 * frames to finish, so a test awaits them, runs until a condition holds or steps a frame before it
 * looks. Errors that a test provokes in the game are named with ExpectError. The last two tests
 * run the remote downloader on a bare host without the game rig.
 */
using Loftwick.Engine.Assets;
using Loftwick.Engine.Hosting;
using Loftwick.Engine.Rendering;
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Tools;

namespace Loftwick.Tests.Framework;

/// <summary>Sharing, retrying and releasing what the game loads.</summary>
public sealed class AssetTests
{
    [Fact]
    public void A_pool_gives_an_asset_back_with_its_last_user_even_after_a_release_too_many()
    {
        using var game = GameRig.Launch();
        var pool = new AddressablePool<Sprite>(game.Get<IAddressableService>());
        game.Await(Task.WhenAll(pool.Load("ui/close"), pool.Load("ui/close")));

        // Two loads make two users, so the first release leaves one and the second none.
        pool.Release("ui/close");
        Assert.Equal(1, AssetCatalog.UserCount("ui/close"));
        pool.Release("ui/close");
        Assert.Equal(0, AssetCatalog.UserCount("ui/close"));
        // One release too many is only logged. Had it pushed the count to -1, the two loads and
        // one release below would end at 0 instead of 1.
        pool.Release("ui/close");
        game.ExpectError("Token ui/close not cached");

        game.Await(Task.WhenAll(pool.Load("ui/close"), pool.Load("ui/close")));
        pool.Release("ui/close");
        Assert.Equal(1, AssetCatalog.UserCount("ui/close"));
    }

    [Fact]
    public void Two_loads_of_an_address_share_it_and_a_handle_given_back_twice_leaves_the_other_loaded()
    {
        using var game = GameRig.Launch();
        var assets = game.Get<IAddressableService>();
        var users = AssetCatalog.UserCount("ui/close");
        var (first, second) = (assets.LoadAsync<Sprite>("ui/close"), assets.LoadAsync<Sprite>("ui/close"));
        game.Await(Task.WhenAll(first.Task, second.Task));
        Assert.Same(first.Result, second.Result);

        first.Dispose();
        // The second Dispose must not take away the user that belongs to the other handle, so the
        // count stops at one above the start.
        first.Dispose();

        Assert.Equal((users + 1, true), (AssetCatalog.UserCount("ui/close"), second.IsValid()));
        game.ExpectError("Releasing invalid handle");
        Assert.Single(game.Errors, error => error.Message.Contains("Releasing invalid handle"));
    }

    [Fact]
    public void A_template_repository_gives_back_every_load_of_a_key_when_the_key_is_unloaded()
    {
        using var game = GameRig.Launch();
        var repository = new AddressableLoadingResourceRepository<int, Sprite>(game.Get<IAddressableService>());
        repository.AddPath(1, "ui/close");
        var users = AssetCatalog.UserCount("ui/close");

        game.Await(Task.WhenAll(repository.LoadPrefab(1), repository.LoadPrefab(1)));
        Sprite? delivered = null;
        // The callback form finds the sprite loaded and delivers it without becoming a third user.
        Coro.Run(repository.LoadPrefab(1, sprite => delivered = sprite));
        Assert.Equal((users + 2, true), (AssetCatalog.UserCount("ui/close"), delivered is not null));

        // A single unload returns both loads.
        repository.UnloadPrefab(1);
        Assert.Equal((users, false), (AssetCatalog.UserCount("ui/close"), repository.HasPrefab(1)));
        game.Await(repository.LoadPrefab(1));
        Assert.Equal(users + 1, AssetCatalog.UserCount("ui/close"));
    }

    [Fact]
    public void The_clip_cache_gives_a_clip_back_at_exactly_no_users_and_loads_it_again_later()
    {
        using var game = GameRig.Launch();
        var clips = new AudioClipCache(game.Get<IAddressableService>());
        var users = AssetCatalog.UserCount("music_1");
        game.Await(Task.WhenAll(clips.GetClip("music_1"), clips.GetClip("music_1")));

        clips.ReleaseClip("music_1");
        // An empty name is ignored and must not disturb the count.
        clips.ReleaseClip("");
        Assert.Equal(users + 1, AssetCatalog.UserCount("music_1"));
        clips.ReleaseClip("music_1");
        Assert.Equal(users, AssetCatalog.UserCount("music_1"));
        game.Await(clips.GetClip("music_1"));
        Assert.Equal(users + 1, AssetCatalog.UserCount("music_1"));
    }

    /// <summary>
    /// The address becomes loadable after the first failure, but the repository keeps the empty
    /// result and does not retry, hence the single error. UnloadPrefab clears the key and the next
    /// load succeeds.
    /// </summary>
    [Fact]
    public void A_failed_load_holds_its_key_empty_until_the_key_is_unloaded()
    {
        using var game = GameRig.Launch();
        var repository = new AddressableLoadingResourceRepository<int, Node>(game.Get<IAddressableService>());
        repository.AddPath(1, "late");

        Assert.Null(Loaded(game, repository));
        AssetCatalog.RegisterTemplate("late", () => new Node());
        // Starts out non-null, so the null seen later proves that the callback ran.
        Node? delivered = new();
        Coro.Run(repository.LoadPrefab(1, template => delivered = template));

        Assert.Equal((true, null), (repository.HasPrefab(1), delivered));
        Assert.Null(Loaded(game, repository));
        Assert.Single(game.Errors, error => error.Message.Contains("Could not load \"late\""));
        game.ExpectError("Could not load \"late\"");

        repository.UnloadPrefab(1);
        Assert.False(repository.HasPrefab(1));
        Assert.NotNull(Loaded(game, repository));

        static Node? Loaded(GameRig game, AddressableLoadingResourceRepository<int, Node> repository)
        {
            var load = repository.LoadPrefab(1);
            game.Await(load);
            return load.CompletedResult();
        }
    }

    [Fact]
    public void A_reference_loads_its_asset_once_for_every_request_and_gives_it_back_on_release()
    {
        using var game = GameRig.Launch();
        var reference = new Addressable_Sprite { Reference = "ui/close" };
        var users = AssetCatalog.UserCount("ui/close");
        List<Sprite?> delivered = [];

        // Releasing before any request must change nothing.
        reference.Release();
        reference.GetAsync(delivered.Add);
        reference.GetAsync(delivered.Add);
        // The first two requests overlap and the third finds the asset loaded; together they count
        // as one user, so one Release gives it back.
        game.RunUntil(() => delivered.Count == 2);
        reference.GetAsync(delivered.Add);
        game.Host.Step();

        Assert.Equal(3, delivered.Count);
        Assert.All(delivered, sprite => Assert.Same(reference.Result, sprite));
        Assert.Equal(users + 1, AssetCatalog.UserCount("ui/close"));

        reference.Release();
        Assert.Equal((users, null), (AssetCatalog.UserCount("ui/close"), reference.Result));
    }

    [Fact]
    public void A_first_load_delivers_though_its_routine_is_stopped_and_a_cleared_reference_delivers_at_once()
    {
        using var game = GameRig.Launch();
        var reference = new Addressable_Sprite { Reference = "ui/close" };
        List<Sprite?> delivered = [];

        // Disposing stops the routine at once, yet the callback is still owed the sprite.
        reference.GetAsync(delivered.Add).Dispose();
        game.RunUntil(() => reference.GetHandle().IsDone);
        game.Host.Step();
        Assert.Equal([reference.Result], delivered);
        Assert.NotNull(reference.Result);

        reference.Reference = null;
        reference.GetAsync(delivered.Add);
        // No frame has run since the request, so the delivery was immediate.
        Assert.Equal(2, delivered.Count);
        Assert.Same(reference.Result, delivered[1]);
        reference.Release();
    }

    /// <summary>
    /// The callback does run, but with null: within the call for an empty reference, later and with
    /// a logged error for a missing asset.
    /// </summary>
    [Fact]
    public void A_reference_to_nothing_or_to_a_missing_asset_delivers_nothing()
    {
        using var game = GameRig.Launch();
        List<string> delivered = [];

        new EnumeratedReference().GetAsync<Sprite>(sprite => delivered.Add(sprite?.Name ?? "none"));
        Assert.Equal(["none"], delivered);

        new AddressableReff { Reference = "no such asset" }.GetAsync<Sprite>(sprite => delivered.Add(sprite?.Name ?? "missing"));
        game.RunUntil(() => delivered.Count == 2);

        Assert.Equal(["none", "missing"], delivered);
        game.ExpectError("Could not load \"no such asset\"");
    }

    [Fact]
    public void Images_that_wait_for_an_atlas_keep_their_colour()
    {
        using var game = GameRig.Launch();
        var (sprites, atlas, tint) = (game.Get<ISpriteService>(), new SpriteAtlasInfo("ResourceIcons"), Color.Hex("#336699"));
        // The three images cover a second request that overrides the first, a name the atlas
        // lacks, and a node destroyed while waiting.
        var (twice, unknown, doomed) = (new Node().Add(new Image { Color = tint }), new Node().Add<Image>(), new Node().Add<Image>());

        sprites.SetSprite(twice, atlas, "5_dollar_cowrie");
        sprites.SetSprite(twice, atlas, "5_dollar_gold");
        sprites.SetSprite(unknown, atlas, "no such sprite");
        sprites.SetSprite(doomed, atlas, "5_dollar_gold");
        doomed.Node.DestroyImmediate();
        game.Host.Step();

        Assert.Equal(("5_dollar_gold", tint), (twice.Sprite!.Name, twice.Color));
        Assert.Equal("MissingSprite", unknown.Sprite!.Name);
        Assert.Null(doomed.Sprite);
    }

    [Fact]
    public void An_image_keeps_the_sprite_asked_for_last_when_an_earlier_atlas_arrives_later()
    {
        using var game = GameRig.Launch();
        var (sprites, icons, rewards) = (game.Get<ISpriteService>(), new SpriteAtlasInfo("ResourceIcons"), new SpriteAtlasInfo("RewardsAtlas"));
        // Loads the icon atlas in advance, so that below the later request can be served before
        // the earlier one, which still waits for its atlas.
        sprites.SetSprite(new Node().Add<Image>(), icons, "5_dollar_cowrie");
        game.Host.Step();
        var image = new Node().Add<Image>();

        sprites.SetSprite(image, rewards, "gem_icon");
        sprites.SetSprite(image, icons, "5_dollar_gold");
        game.Host.Step();

        // Without this check the test could pass merely because the rewards atlas had not arrived
        // yet.
        Assert.NotNull(rewards.Atlas);
        Assert.Equal("5_dollar_gold", image.Sprite!.Name);
    }

    [Fact]
    public void A_respect_shop_picture_that_fails_to_load_stays_hidden_and_its_error_is_logged_whole()
    {
        using var game = GameRig.Start();
        var ride = game.Get<IShopService>().GetEquippedBooster(RespectBoosterType.ride)!;
        // The full-screen version is looked up under the ID with "_big" added, so this makes just
        // that picture fail.
        AssetCatalog.Register(ride.ID + "_big", () => throw new InvalidDataException("torn"));
        var image = new Node().Add<Image>();

        game.Await(game.Get<IVyxSpriteService>().GetSprite(RespectBoosterType.ride, image, fullScreenVersion: true));

        Assert.Equal((null, 0f), (image.Sprite, image.Color.A));
        game.ExpectError("Failed to load ride status: Failed | System.IO.InvalidDataException: torn");
        game.ExpectError("Could not load");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_label_counts_as_loaded_only_if_its_download_succeeds(bool succeeds)
    {
        var content = Directory.CreateTempSubdirectory("loftwick-content-");
        var file = Path.Combine(content.FullName, "assets", "music", "long.ogg");
        // 2 << 20 bytes are 2 MB, the total that the progress text shows.
        SafeFile.Write(file, new byte[2 << 20]);
        using var host = new HeadlessHost(new() { ContentPath = content.FullName });
        // Done by hand here because no rig starts the services.
        new CoroutineService().Initialize();
        AssetCatalog.AddLabel("remote_view_1", ["long"]);
        var (downloader, ended) = (new AddressableRemoteDownloader(), false);

        downloader.Synchronization(() => ended = true);
        // Waits until the size is known but nothing has been fetched. Deleting the file then makes
        // the download itself fail, not the size query before it.
        host.RunUntil(() => downloader.GetDownloadProgressString() == "0 / 2 MB");
        if (!succeeds)
            File.Delete(file);

        // The callback comes on failure too, so ended says nothing about success.
        host.RunUntil(() => ended);
        content.Delete(recursive: true);

        Assert.Equal((succeeds, succeeds), (downloader.Loaded.CurrentValue, downloader.GetCurrentDownloading().IsLoaded));
        // Cuts the message at the first colon, which drops the details of the failure.
        Assert.Equal(succeeds ? [] : ["Could not load \"Download\""], host.Failures.Select(entry => entry.Message.Split(':')[0]));
    }

    [Fact]
    public void A_label_that_is_not_remote_is_not_fetched()
    {
        using var host = new HeadlessHost(new());
        new CoroutineService().Initialize();
        var downloader = new AddressableRemoteDownloader();

        // Drops the lines from starting up, so that the log holds just what the request writes.
        host.Logs.Clear();
        downloader.DownloadByLabel("remote_view_2");
        host.Step();

        Assert.Empty(host.Logs);
        Assert.Null(downloader.GetCurrentDownloading().Label);
    }
}
