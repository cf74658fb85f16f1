using Quillmere.Engine.Scenes;

namespace Quillmere.Game.ValueAnimation;

/// <summary>Marks an object for the tracks that find their targets under a search parent when they start.</summary>
public sealed class AnimationTargetTracker : Component;
