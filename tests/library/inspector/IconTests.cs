using Loftwick.Engine.Hosting;
using Loftwick.Engine.Immediate;
using Loftwick.Library.Inspector;

namespace Loftwick.Tests.Library;

/// <summary>The inspector's icons against their files.</summary>
public sealed class IconTests
{
    [Fact]
    public void Every_icon_has_its_picture()
    {
        using var host = new HeadlessHost();

        Assert.DoesNotContain(Enum.GetValues<icon>(), glyph => glyph.GetIcon() is null || glyph.GetIcon() == GuiSkin.WhiteTexture);
    }
}
