using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Props.Tower;

/// <summary>
/// Sits on the shaft's door blocker and shows the cage's gate drawn across while the blocker stands, folded back
/// while it is down, so the gate always tells whether the player may step out.
/// </summary>
public sealed class CageGate : Component
{
    public SceneObject? Drawn { get; set; }

    public SceneObject? Folded { get; set; }

    protected override void OnEnabled() => Show(drawn: true);

    protected override void OnDisabled() => Show(drawn: false);

    private void Show(bool drawn)
    {
        Drawn?.SetActive(drawn);
        Folded?.SetActive(!drawn);
    }
}
