namespace Quillmere.Engine.Input;

/// <summary>
/// The held state of a device's buttons this frame and at the frame's start. A button changes at most once a frame,
/// so a press and release that arrive together are seen over two frames.
/// </summary>
internal sealed class ButtonStates(int count)
{
    private readonly bool[] _held = new bool[count];
    private readonly bool[] _atStart = new bool[count];

    public int Count => _held.Length;

    public bool IsHeld(int i) => (uint)i < (uint)_held.Length && _held[i];

    public bool WentDown(int i) => (uint)i < (uint)_held.Length && _held[i] && !_atStart[i];

    public bool WentUp(int i) => (uint)i < (uint)_held.Length && !_held[i] && _atStart[i];

    public bool ChangedThisFrame(int i) => (uint)i < (uint)_held.Length && _held[i] != _atStart[i];

    public bool AnyHeld => Array.IndexOf(_held, true) >= 0;

    public void BeginFrame() => Array.Copy(_held, _atStart, _held.Length);

    /// <summary>Sets a button; false when it already changed this frame and the change must wait for the next.</summary>
    public bool TrySet(int i, bool down)
    {
        if ((uint)i >= (uint)_held.Length || _held[i] == down)
        {
            return true;
        }

        if (ChangedThisFrame(i))
        {
            return false;
        }

        _held[i] = down;
        return true;
    }

    public void Set(int i, bool down)
    {
        if ((uint)i < (uint)_held.Length)
        {
            _held[i] = down;
        }
    }

    public IEnumerable<int> Held()
    {
        for (int i = 0; i < _held.Length; i++)
        {
            if (_held[i])
            {
                yield return i;
            }
        }
    }
}
