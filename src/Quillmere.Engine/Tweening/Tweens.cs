namespace Quillmere.Engine.Tweening;

/// <summary>Runs value tweens: values, moves, turns, scales and paths over time.</summary>
public sealed class Tweens(World world) : WorldSystem(world);
