using Loftwick.Engine.Audio;
using Loftwick.Engine.UI;
using Loftwick.Tools;

namespace Loftwick.Tests.Presentation;

/// <summary>A started game with an empty canvas above its windows, on which a test places the widget it is about.</summary>
internal sealed class WidgetBench : IDisposable
{
    private readonly Node _canvas;

    public WidgetBench()
    {
        _canvas = Scenes.Persistent.Add(new Node("Bench").Add(new Canvas { SortOrder = 100 }).Node);
        Game.Run(1);
        AudioMixer.Started += (clip, _) => Sounds.Add(clip.Name);
    }

    public GameRig Game { get; } = GameRig.Start();

    /// <summary>The name of every clip that has been started since the game loaded.</summary>
    public List<string> Sounds { get; } = [];

    public static Node Box(float width = 200, float height = 100) => new() { SizeDelta = new Vector2(width, height) };

    /// <summary>Shows a copy, as a window would, so that wiring which does not survive copying fails the test.</summary>
    public T Show<T>(T template) where T : Component
    {
        var copy = template.Node.Root.Instantiate(_canvas).GetInChildren<T>(includeInactive: true)!;
        Game.Host.Step();
        return copy;
    }

    public int Heard(string sound) => Sounds.Count(name => name == sound);

    public void Dispose() => Game.Dispose();
}
