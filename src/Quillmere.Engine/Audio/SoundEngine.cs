namespace Quillmere.Engine.Audio;

/// <summary>Plays named sound events on scene objects, with global parameters and buses.</summary>
public sealed class SoundEngine(World world) : WorldSystem(world);
