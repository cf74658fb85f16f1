using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Input.Touch;

/// <summary>
/// Switches the on-screen control on its object off completely (no picture, no target) and back on. Every control
/// starts off until a group of the holder switches it on.
/// </summary>
public abstract class TouchWrapper : Component
{
    private bool _captured;
    private bool _switched;

    /// <summary>True between <see cref="Enable"/> and the next <see cref="Disable"/>.</summary>
    public bool IsEnabled { get; private set; }

    /// <summary>Shows and arms the control.</summary>
    public void Enable()
    {
        Capture();
        _switched = true;
        IsEnabled = true;
        Arm();
    }

    /// <summary>Hides and disarms the control.</summary>
    public void Disable()
    {
        Capture();
        _switched = true;
        IsEnabled = false;
        Disarm();
    }

    /// <summary>Remembers the control's pictures and targets as authored.</summary>
    protected abstract void Remember();

    protected abstract void Arm();

    protected abstract void Disarm();

    // A group switched on before this started keeps its state; otherwise the control starts off.
    protected override void OnStart()
    {
        Capture();
        if (!_switched)
        {
            Disable();
        }
    }

    private void Capture()
    {
        if (!_captured)
        {
            _captured = true;
            Remember();
        }
    }
}
