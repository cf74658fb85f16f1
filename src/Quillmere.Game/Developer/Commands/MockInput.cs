using System.Collections;
using Quillmere.Engine;
using Quillmere.Engine.Timing;

namespace Quillmere.Game.Developer.Commands;

/// <summary>
/// Presses one simulated button: the flag goes up at once and down after the end of the following frame, so every
/// reader that polls each frame sees it in at least one whole frame; then the block goes on.
/// </summary>
public sealed class MockInput : ScriptCommand
{
    public enum InputAction
    {
        Interact = 0,
        Back = 1,
        Herbarium = 2,
        Continue = 3,
        PageRight = 4,
    }

    public InputAction MockInputAction { get; set; }

    public override string Summary => MockInputAction.ToString();

    protected override void Enter()
    {
        if (Setter(MockInputAction) is not { } set)
        {
            Log.Error($"{(int)MockInputAction} is no simulated button.", this);
            return;
        }

        StartRoutine(Press(set));
    }

    private static Action<bool>? Setter(InputAction action) => action switch
    {
        InputAction.Interact => v => IntegrationTestManager.INTERACT_WAS_PRESSED = v,
        InputAction.Back => v => IntegrationTestManager.BACK_WAS_PRESSED = v,
        InputAction.Herbarium => v => IntegrationTestManager.HERBARIUM_WAS_PRESSED = v,
        InputAction.Continue => v => IntegrationTestManager.CONTINUE_WAS_PRESSED = v,
        InputAction.PageRight => v => IntegrationTestManager.PAGE_RIGHT_WAS_PRESSED = v,
        _ => null,
    };

    private IEnumerator Press(Action<bool> set)
    {
        set(true);
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        set(false);
        Continue();
    }
}
