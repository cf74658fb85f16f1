namespace Quillmere.Engine.Input;

/// <summary>The devices and the named actions read from them.</summary>
public sealed class InputSystem(World world) : WorldSystem(world);
