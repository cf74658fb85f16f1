namespace Quillmere.Engine.Input;

/// <summary>A two-way axis: its positive action's value less its negative's, -1 to 1 for keys, sticks and triggers.</summary>
public sealed class InputAxis
{
    internal InputAxis(InputAction negative, InputAction positive)
    {
        Negative = negative;
        Positive = positive;
    }

    public InputAction Negative { get; }

    public InputAction Positive { get; }

    public float Value { get; private set; }

    /// <summary>True when the value differs from the last frame's.</summary>
    public bool HasChanged { get; private set; }

    internal void Update()
    {
        float value = Positive.Value - Negative.Value;
        HasChanged = value != Value;
        Value = value;
    }
}
