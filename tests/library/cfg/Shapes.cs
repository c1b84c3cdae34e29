/*
 * Gives the Cfg tests a class family whose base writes and reads one number, with two records
 * listed under their tags and a third that has a tag but is left off the list.
 */
using Loftwick.Library.Cfg;

namespace Loftwick.Tests.Library;

/// <summary>A small tagged family for the Cfg tests.</summary>
[DerivedList(typeof(Circle), typeof(Square))]
internal abstract record Shape : ICfg, IGotClassTag
{
    public int Size { get; set; }

    public abstract string ClassTag { get; }

    public CfgEncoder Encode() => new CfgEncoder().Add_IfNotZero("s", Size);

    /// <summary>
    /// A zero Size is written as no key at all, and any key but s throws.
    /// </summary>
    public void Decode(string key, CfgData data) => Size = key == "s" ? data.ToInt() : throw new InvalidOperationException("broken");
}

[TaggedType("circle")]
internal sealed record Circle : Shape
{
    public override string ClassTag => "circle";
}

[TaggedType("square", allowMultiplePerList: false)]
internal sealed record Square : Shape
{
    public override string ClassTag => "square";
}

internal sealed record Unregistered : Shape
{
    public override string ClassTag => "gone";
}
