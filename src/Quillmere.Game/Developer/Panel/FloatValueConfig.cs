using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;

namespace Quillmere.Game.Developer.Panel;

/// <summary>The parts of a slider row: the slider, its name and its value as text.</summary>
public sealed class FloatValueConfig : Component
{
    public UiSlider? Slider { get; set; }

    public UiLabel? NameDisplay { get; set; }

    public UiLabel? ValueDisplay { get; set; }
}
