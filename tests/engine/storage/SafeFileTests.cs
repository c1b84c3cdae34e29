using System.Diagnostics;
using System.Runtime.Versioning;

namespace Loftwick.Tests.Engine;

/// <summary>Files read only when they are regular and small, and written only under a fresh name of their own.</summary>
public sealed class SafeFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("loftwick-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("pipe", "named pipe")]
    [InlineData("zero", "device")]
    [InlineData("folder", "folder")]
    [InlineData("large", "larger than 1 KB")]
    [InlineData("proc", "larger than 1 KB")]
    public async Task An_odd_file_is_refused_at_once_with_its_reason(string kind, string reason)
    {
        var path = Path.Combine(_folder, "odd");
        switch (kind)
        {
            case "pipe":
                Run("mkfifo", path);
                break;
            case "zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "large":
                File.WriteAllBytes(path, new byte[1025]);
                break;
            case "proc":
                // It claims no size at all, so only what is read can show that it is too large.
                File.CreateSymbolicLink(path, "/proc/self/maps");
                break;
        }

        // A read that waits on the file times out, which is no IOException.
        var read = Task.Run(() => SafeFile.ReadBytes(path, limit: 1024)).WaitAsync(TimeSpan.FromSeconds(10));

        var error = await Assert.ThrowsAnyAsync<IOException>(() => read);
        Assert.Contains(reason, error.Message);
        Assert.True(Path.Exists(path));
    }

    [Fact]
    public void A_regular_file_is_read_whole_through_a_link_and_a_missing_one_is_not_found()
    {
        var target = Path.Combine(_folder, "target.txt");
        File.WriteAllBytes(target, [0xEF, 0xBB, 0xBF, .. "größer"u8]);
        var link = Path.Combine(_folder, "link.txt");
        File.CreateSymbolicLink(link, target);

        Assert.Equal("größer", SafeFile.ReadText(link, limit: 11));
        Assert.Equal(11, SafeFile.ReadBytes(target, limit: 11).Length);
        Assert.Throws<FileNotFoundException>(() => SafeFile.ReadBytes(Path.Combine(_folder, "missing")));
    }

    [Theory]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite)]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite)]
    [InlineData(UnixFileMode.None)]
    [UnsupportedOSPlatform("windows")]
    public void A_file_written_again_or_copied_keeps_the_mode_of_the_one_it_came_from(UnixFileMode mode)
    {
        var path = Path.Combine(_folder, "device.json");
        var copy = Path.Combine(_folder, "copy", "device.json");
        SafeFile.Write(path, "first");
        File.SetUnixFileMode(path, mode | UnixFileMode.UserRead);

        SafeFile.Write(path, "second");
        SafeFile.Copy(path, copy);

        Assert.Equal("second", File.ReadAllText(copy));
        Assert.Equal([mode | UnixFileMode.UserRead, mode | UnixFileMode.UserRead], new[] { path, copy }.Select(File.GetUnixFileMode));
    }

    [Theory]
    [InlineData("kept", false)]
    [InlineData("deleted", true)]
    [InlineData("folder deleted", true)]
    [InlineData("replaced", true)]
    public void An_open_file_is_nameless_once_no_name_leads_to_it(string fate, bool nameless)
    {
        var folder = Path.Combine(_folder, "data");
        var path = Path.Combine(folder, "loftwick.lock");
        Directory.CreateDirectory(folder);
        using var held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        switch (fate)
        {
            case "deleted":
                File.Delete(path);
                break;
            case "folder deleted":
                Directory.Delete(folder, recursive: true);
                break;
            case "replaced":
                SafeFile.Write(path, "another");
                break;
        }

        Assert.Equal(nameless, SafeFile.IsNameless(held));
    }

    [Fact]
    public void A_write_never_follows_a_planted_link_and_leaves_no_temporary_behind()
    {
        var outside = Directory.CreateTempSubdirectory("loftwick-outside-").FullName;
        try
        {
            var victim = Path.Combine(outside, "victim.txt");
            File.WriteAllText(victim, "theirs");
            var path = Path.Combine(_folder, "Game Save", "Player Progress.txt");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var planted = path + ".tmp";
            File.CreateSymbolicLink(planted, victim);
            File.CreateSymbolicLink(path + ".missing.tmp", Path.Combine(outside, "made.txt"));

            SafeFile.Write(path, "first");
            SafeFile.Write(path, "second");

            Assert.Equal("second", File.ReadAllText(path));
            Assert.Equal("theirs", File.ReadAllText(victim));
            Assert.Equal(victim, new FileInfo(planted).LinkTarget);
            Assert.Equal(["victim.txt"], Directory.GetFiles(outside).Select(Path.GetFileName));
            Assert.Equal(3, Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!).Length);
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Theory]
    [InlineData("link", "a link")]
    [InlineData("pipe", "a named pipe")]
    [InlineData("folder", "a folder")]
    public void Only_a_regular_file_is_replaced_and_anything_else_is_left_as_it_is(string kind, string reason)
    {
        var victim = Path.Combine(_folder, "victim.txt");
        File.WriteAllText(victim, "theirs");
        var path = Path.Combine(_folder, "state.json");
        switch (kind)
        {
            case "link":
                File.CreateSymbolicLink(path, victim);
                break;
            case "pipe":
                Run("mkfifo", path);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
        }

        var error = Assert.Throws<IOException>(() => SafeFile.Write(path, "ours"));

        Assert.Contains(reason, error.Message);
        Assert.Equal("theirs", File.ReadAllText(victim));
        Assert.Equal(kind == "link" ? victim : null, new FileInfo(path).LinkTarget);
        Assert.Equal(2, Directory.GetFileSystemEntries(_folder).Length);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
