namespace Quillmere.Engine.Input;

/// <summary>
/// A group of named actions and the axes made from them, read afresh at the start of every frame. A game's own set
/// derives from this and makes its actions in its constructor.
/// </summary>
public class InputActionSet : IDisposable
{
    private readonly List<InputAction> _actions = [];
    private readonly List<InputAxis> _axes = [];

    public InputActionSet(InputSystem input)
    {
        Input = input;
        input.AddSet(this);
    }

    public InputSystem Input { get; }

    public IReadOnlyList<InputAction> Actions => _actions;

    public IReadOnlyList<InputAxis> Axes => _axes;

    /// <summary>The kind of device of the binding that most recently began to move one of the actions.</summary>
    public InputSource LastSource { get; private set; }

    public InputAction CreateAction(string name)
    {
        if (Find(name) is not null)
        {
            throw new ArgumentException($"The set already has an action named '{name}'.", nameof(name));
        }

        var action = new InputAction(name);
        _actions.Add(action);
        return action;
    }

    public InputAxis CreateAxis(InputAction negative, InputAction positive)
    {
        var axis = new InputAxis(negative, positive);
        _axes.Add(axis);
        return axis;
    }

    public InputAction? Find(string name) => _actions.Find(a => a.Name == name);

    /// <summary>Stops the set being read.</summary>
    public void Dispose()
    {
        Input.RemoveSet(this);
        GC.SuppressFinalize(this);
    }

    internal void Update()
    {
        foreach (var action in _actions)
        {
            var started = action.Update(Input);
            if (started != InputSource.None)
            {
                LastSource = started;
            }
        }

        foreach (var axis in _axes)
        {
            axis.Update();
        }
    }
}
