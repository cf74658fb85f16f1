using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Input.Touch;

/// <summary>Marks a screen authored for the handheld's resolution; the screen scaling already fits it, so it does nothing.</summary>
public sealed class PhoneResolutionFixer : Component;
