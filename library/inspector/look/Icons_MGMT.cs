/*
 * Serves icon pictures from two caches. The four colour channels have their own array, which icon,
 * ColorChanel and ColorMask lookups share; the other icons are kept by their enum number. Both
 * caches are emptied when RunState resets.
 */
namespace Loftwick.Library.Inspector;

/// <summary>Loads each icon's picture on first use.</summary>
public static class Icons_MGMT
{
    public const string FOLDER_NAME = "Inspector Icons";

    /// <summary>
    /// The order sets each channel's index in _pintrelIcons, which ColorChanel values are cast to.
    /// </summary>
    private static readonly icon[] ChannelIcons = [icon.Red, icon.Green, icon.Blue, icon.Alpha];
    private static readonly Countless<Texture> _managementIcons = new();
    private static readonly Texture?[] _pintrelIcons = new Texture?[ChannelIcons.Length];

    static Icons_MGMT() => RunState.OnReset(() =>
    {
        _managementIcons.Clear();
        Array.Clear(_pintrelIcons);
    });

    /// <summary>The picture. A missing one gives the white texture, or null for the four colour channels.</summary>
    public static Texture? GetIcon(this icon icn)
    {
        if (_managementIcons[(int)icn] is { IsDestroyed: false } cached)
            return cached;

        var channel = Array.IndexOf(ChannelIcons, icn);
        // The white texture is cached too, so a missing picture is not searched for at each call;
        // a missing channel picture stays null and is tried again.
        return channel >= 0 ? ColorIcon(channel) : _managementIcons[(int)icn] = Load(icn) ?? GuiSkin.WhiteTexture;
    }

    public static Texture? GetIcon(this ColorChanel channel) => ColorIcon((int)channel);

    public static Texture? GetIcon(this ColorMask mask) => mask.ToColorChannel().GetIcon();

    public static Texture? ColorIcon(int channel) =>
        channel >= 0 && channel < ChannelIcons.Length ? _pintrelIcons[channel] ??= Load(ChannelIcons[channel]) : null;

    private static Texture? Load(icon icn) => Resources.Load<Sprite>($"{FOLDER_NAME}/{icn}")?.Texture;
}
