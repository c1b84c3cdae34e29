using System.Collections;
using Loftwick.Game.Framework;
using Loftwick.Game.Screens;

namespace Loftwick.Tools;

/// <summary>A window with nothing in it, for runs that are not about what a window shows.</summary>
public sealed class BlankWindow : TypedView
{
    private ViewType _type;

    public override ViewType Type => _type;

    /// <summary>Puts a blank window in place of the real one. Call it before that type is first shown.</summary>
    public static void Replace(ViewType type) => WindowTemplates.Register(type, () => Template(type));

    public static Node Template(ViewType type) => new Node(type.ToString()).Stretch().Add(new BlankWindow { _type = type }).Node;

    public override IEnumerator Setup(ViewData data)
    {
        yield return base.Setup(data);

        // The level rises only when its window opens.
        (data as LevelUpViewData)?.onShow?.Invoke();
    }
}
