using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.Materials;

/// <summary>The values and keywords that every material sees unless it has its own.</summary>
public static class ShaderGlobals
{
    private static readonly HashSet<string> Enabled = [];

    static ShaderGlobals() => RunState.OnReset(() =>
    {
        Values.Clear();
        Enabled.Clear();
    });

    internal static PropertyBlock Values { get; } = new();

    public static float GetFloat(PropertyId id) => Values.GetFloat(id);

    public static Color GetColor(PropertyId id) => Values.GetColor(id);

    public static Vector4 GetVector(PropertyId id) => Values.GetVector(id);

    public static Matrix4x4 GetMatrix(PropertyId id) => Values.GetMatrix(id);

    public static Texture? GetTexture(PropertyId id) => Values.GetTexture(id);

    public static void SetFloat(PropertyId id, float value) => Values.SetFloat(id, value);

    public static void SetColor(PropertyId id, Color value) => Values.SetColor(id, value);

    public static void SetVector(PropertyId id, Vector4 value) => Values.SetVector(id, value);

    public static void SetMatrix(PropertyId id, Matrix4x4 value) => Values.SetMatrix(id, value);

    public static void SetTexture(PropertyId id, Texture? value) => Values.SetTexture(id, value);

    public static bool IsKeywordEnabled(string keyword) => Enabled.Contains(keyword);

    public static void EnableKeyword(string keyword) => Enabled.Add(keyword);

    public static void DisableKeyword(string keyword) => Enabled.Remove(keyword);

    public static void SetKeyword(string keyword, bool enabled)
    {
        if (enabled)
            EnableKeyword(keyword);
        else
            DisableKeyword(keyword);
    }
}
