namespace Loftwick.Library.Tools;

/// <summary>The nested page of the inspector's tour: value editors, and how to act on a change.</summary>
public sealed class PlayerAndEditorGui_ExampleNested : Component, IVEXI
{
    public Light? lightSource;
    public Color SunColor = Color.Hex("#FFE9A8");
    public Color MoonColor = Color.Hex("#8FA8FF");
    public bool isDay = true;

    private int _nestedExamples = -1;

    public void Inspect()
    {
        if (!"Light".isEntered(ref _nestedExamples, 0).nl())
            return;

        // Editors report to the token by themselves. A button does so only when told to.
        var changes = vexi.ChangeTrackStart();
        "Sun".edit("Color of sunlight", 50, ref SunColor);
        if ("Set Day".Click().DirtyUnFocus().nl())
            isDay = true;

        "Moon".edit("Color of the Moon", 50, ref MoonColor);
        if ("Set Night".Click().DirtyUnFocus().nl())
            isDay = false;

        "Light Source".edit(ref lightSource).nl();
        if (lightSource.IsAlive())
        {
            if (changes)
                lightSource.Color = isDay ? SunColor : MoonColor;

            var current = lightSource.Color;
            if ("Current:".edit(ref current).nl())
                lightSource.Color = current;
        }

        "FOG".nl(VEXI_Styles.ListLabel);
        var fog = RenderSettings.FogColor;
        if ("Fog".edit(ref fog).nl())
            RenderSettings.FogColor = fog;
    }
}
