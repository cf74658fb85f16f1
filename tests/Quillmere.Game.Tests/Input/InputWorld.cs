using Quillmere.Engine;
using Quillmere.Engine.Input;
using Quillmere.Engine.Storage;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Input;

namespace Quillmere.Game.Tests.Input;

/// <summary>
/// A world with no window, on a desktop or a handheld platform, with the two input managers started on the
/// persistent object as start-up places them, and every announced device type recorded.
/// </summary>
internal sealed class InputWorld : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-input-" + Guid.NewGuid().ToString("N"));
    private readonly List<InputDeviceManager.InputDeviceType> _announced = [];

    public InputWorld(bool handheld = false)
    {
        var data = new DataFolder(_folder);
        World = new World(handheld ? new HandheldPlatform(data) : new HeadlessPlatform(data)) { RethrowFaults = true };
        GameEvents.OnInputDeviceTypeChanged.Add(_announced.Add);
        var globals = World.CreateObject("GlobalManagers");
        World.KeepAlive(globals);
        globals.AddComponent<InputBindingManager>();
        Devices = globals.AddComponent<InputDeviceManager>();
        Step();
    }

    public World World { get; }

    public InputFeed Feed => World.Input.Feed;

    public PlayerActions Actions => InputBindingManager.PlayerActions ?? throw new InvalidOperationException("No action set.");

    public InputDeviceManager Devices { get; }

    public IReadOnlyList<InputDeviceManager.InputDeviceType> Announced => _announced;

    public static InputDeviceManager.InputDeviceType Current => InputDeviceManager.CurrentInputDeviceType;

    public void Step()
    {
        World.Step(1f / 60f);
        World.EndFrame();
    }

    /// <summary>The names of the actions pressed this frame.</summary>
    public HashSet<string> Pressed() => [.. Actions.Actions.Where(a => a.IsPressed).Select(a => a.Name)];

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    private sealed class HandheldPlatform(DataFolder data) : Platform(data)
    {
        public override bool IsHandheld => true;
    }
}
