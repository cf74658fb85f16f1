namespace Quillmere.Engine.Navigation;

/// <summary>The ground the player can walk on: storeys, stairs, areas, blockers and moving patches.</summary>
public sealed class WalkableGround(World world) : WorldSystem(world);
