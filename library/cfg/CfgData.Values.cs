namespace Loftwick.Library.Cfg;

public partial struct CfgData
{
    public readonly Vector2 ToVector2() => ReadComponents("xy", logUnknown: false).XY();

    public readonly Vector3 ToVector3() => ReadComponents("xyz", logUnknown: false).XYZ();

    public readonly Vector4 ToVector4() => ReadComponents("xyzw", logUnknown: true);

    /// <summary>Missing components are 0, so the empty text is not the identity.</summary>
    public readonly Quaternion ToQuaternion() => ToVector4().AsQuaternion();

    /// <summary>Missing channels are 0, alpha too.</summary>
    public readonly Color ToColor() => Color.FromVector4(ReadComponents("rgba", logUnknown: false));

    public readonly Rect ToRect()
    {
        var rect = new Rect();
        foreach (var (tag, data) in Entries())
        {
            rect = tag switch
            {
                "pos" => new Rect(data.ToVector2(), rect.Size),
                "size" => new Rect(rect.Min, data.ToVector2()),
                _ => rect,
            };
        }

        return rect;
    }

    public readonly Matrix4x4 ToMatrix4X4()
    {
        var matrix = new Matrix4x4();
        foreach (var (tag, data) in Entries())
        {
            if (tag is [>= '0' and <= '3' and var row, >= '0' and <= '3' and var column])
                matrix[VqSharp.CharToInt(row), VqSharp.CharToInt(column)] = data.ToFloat();
            else
                LogUnknownComponent(tag);
        }

        return matrix;
    }

    public readonly BoneWeight ToBoneWeight()
    {
        var bones = new BoneWeight();
        foreach (var (tag, data) in Entries())
        {
            bones = tag switch
            {
                "i0" => bones with { BoneIndex0 = data.ToInt() },
                "i1" => bones with { BoneIndex1 = data.ToInt() },
                "i2" => bones with { BoneIndex2 = data.ToInt() },
                "i3" => bones with { BoneIndex3 = data.ToInt() },
                "w0" => bones with { Weight0 = data.ToFloat() },
                "w1" => bones with { Weight1 = data.ToFloat() },
                "w2" => bones with { Weight2 = data.ToFloat() },
                "w3" => bones with { Weight3 = data.ToFloat() },
                _ => bones,
            };
        }

        return bones;
    }

    /// <summary>Applies a stored transform. Positions and rotations are world values until a "loc" entry says otherwise.</summary>
    public readonly void Decode(Node transform)
    {
        var local = false;
        foreach (var (tag, data) in Entries())
        {
            switch (tag)
            {
                case "loc": local = data.ToBool(); break;
                case "pos" when local: transform.LocalPosition = data.ToVector3(); break;
                case "pos": transform.Position = data.ToVector3(); break;
                case "size": transform.LocalScale = data.ToVector3(); break;
                case "rot" when local: transform.LocalRotation = data.ToQuaternion(); break;
                case "rot": transform.Rotation = data.ToQuaternion(); break;
            }
        }
    }

    private static void LogUnknownComponent(string tag) => Log.Info("Unknown component: " + tag);

    private readonly Vector4 ReadComponents(string letters, bool logUnknown)
    {
        var vector = Vector4.Zero;
        foreach (var (tag, data) in Entries())
        {
            if (tag is [var letter] && letters.Contains(letter))
                vector[letters.IndexOf(letter)] = data.ToFloat();
            else if (logUnknown)
                LogUnknownComponent(tag);
        }

        return vector;
    }
}
