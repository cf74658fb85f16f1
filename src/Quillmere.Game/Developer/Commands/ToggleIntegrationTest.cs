namespace Quillmere.Game.Developer.Commands;

/// <summary>Switches the simulated input on or off, and goes on in the same frame; the simulated values stay as they are.</summary>
public sealed class ToggleIntegrationTest : ScriptCommand
{
    public bool MockInputEnabled { get; set; }

    public override string Summary => MockInputEnabled ? "True" : "False";

    protected override void Enter()
    {
        IntegrationTestManager.MOCK_INPUT_ENABLED = MockInputEnabled;
        Continue();
    }
}
