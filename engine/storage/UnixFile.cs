using System.ComponentModel;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Loftwick.Engine;

/// <summary>Opens a path on Linux without blocking on a pipe, and tells what kind of file a descriptor or a path is.</summary>
internal static unsafe partial class UnixFile
{
    // The flags and the statx layout are the same on every Linux architecture; those of open's other flags are not.
    private const int ReadOnly = 0;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int EmptyPath = 0x1000;
    private const int CurrentFolder = -100;
    private const int NoFollow = 0x100;
    private const uint WantTypeAndSize = 0x1 | 0x200;
    private const uint WantLinks = 0x4;
    private const int LinksOffset = 16;
    private const int ModeOffset = 28;
    private const int SizeOffset = 40;
    private const int StatxSize = 256;
    private const int NoEntry = 2;
    private const int NotPermitted = 1;
    private const int AccessDenied = 13;

    public enum Kind
    {
        Other = 0,
        Pipe = 0x1000,
        CharacterDevice = 0x2000,
        Folder = 0x4000,
        BlockDevice = 0x6000,
        Regular = 0x8000,
        Link = 0xA000,
        Socket = 0xC000,
    }

    /// <summary>The open file, its kind and its size. A pipe opened so does not wait for a writer.</summary>
    public static SafeFileHandle OpenWithoutWaiting(string path, out Kind kind, out long size)
    {
        var descriptor = Open(path, ReadOnly | NonBlocking | CloseOnExec);
        if (descriptor < 0)
            throw ErrorFor(path, Marshal.GetLastPInvokeError());

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var buffer = stackalloc byte[StatxSize];
        if (Statx(descriptor, "", EmptyPath, WantTypeAndSize, buffer) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw ErrorFor(path, error);
        }

        (kind, size) = Read(buffer);
        return handle;
    }

    /// <summary>What lies at the path itself, a link not followed; null when nothing does.</summary>
    public static Kind? KindAt(string path)
    {
        var buffer = stackalloc byte[StatxSize];
        if (Statx(CurrentFolder, path, NoFollow, WantTypeAndSize, buffer) == 0)
            return Read(buffer).Kind;

        var error = Marshal.GetLastPInvokeError();
        return error == NoEntry ? null : throw ErrorFor(path, error);
    }

    /// <summary>What lies where the path leads, links followed; null when nothing can be found there.</summary>
    public static Kind? KindBehind(string path)
    {
        var buffer = stackalloc byte[StatxSize];
        return Statx(CurrentFolder, path, 0, WantTypeAndSize, buffer) == 0 ? Read(buffer).Kind : null;
    }

    /// <summary>Whether no name leads to the open file any more: it was deleted, or another was renamed over it.</summary>
    public static bool IsNameless(SafeFileHandle handle)
    {
        var buffer = stackalloc byte[StatxSize];
        if (Statx((int)handle.DangerousGetHandle(), "", EmptyPath, WantLinks, buffer) != 0)
            throw ErrorFor("", Marshal.GetLastPInvokeError());

        return *(uint*)(buffer + LinksOffset) == 0;
    }

    public static string Describe(Kind kind) => kind switch
    {
        Kind.Link => "a link",
        Kind.Pipe => "a named pipe",
        Kind.CharacterDevice or Kind.BlockDevice => "a device",
        Kind.Folder => "a folder",
        Kind.Socket => "a socket",
        _ => "of an unknown kind",
    };

    private static (Kind Kind, long Size) Read(byte* buffer)
    {
        var mode = (Kind)(*(ushort*)(buffer + ModeOffset) & 0xF000);
        return (Enum.IsDefined(mode) ? mode : Kind.Other, *(long*)(buffer + SizeOffset));
    }

    private static Exception ErrorFor(string path, int error) => error switch
    {
        NoEntry => new FileNotFoundException("There is no such file", path),
        NotPermitted or AccessDenied => new UnauthorizedAccessException("Access is denied"),
        _ => new IOException(new Win32Exception(error).Message, error),
    };

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int directory, string path, int flags, uint mask, byte* buffer);
}
