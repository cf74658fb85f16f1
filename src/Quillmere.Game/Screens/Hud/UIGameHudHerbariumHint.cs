using Quillmere.Engine.Animators;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Screens.Hud;

/// <summary>The herbarium's mark on the display, which plays its reveal or its "updated" flourish when scene data asks.</summary>
public class UIGameHudHerbariumHint : Component
{
    public Animator? Animator { get; set; }

    public string TriggerReveal { get; set; } = "Reveal";

    public string TriggerUpdated { get; set; } = "Updated";

    public void ShowHerbariumHint() => Animator?.SetTrigger(TriggerReveal);

    public void ShowHerbariumUpdated() => Animator?.SetTrigger(TriggerUpdated);
}
