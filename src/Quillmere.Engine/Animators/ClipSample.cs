using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Animators;

/// <summary>
/// What a clip is asked to show: the animator's object, the clip's time in seconds and as a fraction of its length,
/// and its weight (1, except for the state being faded in, which should blend towards its pose by this much).
/// </summary>
public readonly record struct ClipSample(SceneObject Object, float Seconds, float Normalised, float Weight);
