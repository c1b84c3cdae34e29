using Loftwick.Engine.Hosting;
using Loftwick.Engine.Immediate;
using Loftwick.Library.Inspector;

namespace Loftwick.Tests.Library;

public sealed class IconTests
{
    [Fact]
    public void Every_icon_has_its_picture()
    {
        using var host = new HeadlessHost();

        Assert.DoesNotContain(Enum.GetValues<icon>(), glyph => glyph.GetIcon() is null || glyph.GetIcon() == GuiSkin.WhiteTexture);
    }
}
