namespace Loftwick.Engine.Materials;

/// <summary>The scene's atmosphere. The flat renderer shades nothing by it.</summary>
public static class RenderSettings
{
    static RenderSettings() => RunState.OnReset(() => FogColor = Color.Gray);

    public static Color FogColor { get; set; } = Color.Gray;
}
